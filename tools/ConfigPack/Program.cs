using ConfigPack;

// Packs the authored tables of assets/ConfigSource into the enciphered packaged config assets and the version constant.
string? root = args.Length > 0 ? args[0] : RepoPaths.FindRepoRoot();
if (root == null)
{
    Console.Error.WriteLine("ConfigPack: no RuzudezIru.sln above " + Directory.GetCurrentDirectory());
    return 2;
}
return ConfigPacker.Run(root, Console.Out, Console.Error);

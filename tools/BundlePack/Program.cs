/*
 * Command line entry to BundleBuilder.Build: exits with 2 and a usage line when a folder argument
 * is missing, and with 0 after a completed build.
 */
using BundlePack;

// BundlePack <resources folder> <output folder> [platform] [version]
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: BundlePack <resources folder> <output folder> [platform, default Linux] [version, default 1.0.0]");
    return 2;
}
IReadOnlyList<string> names = BundleBuilder.Build(args[0], args[1], args.Length > 2 ? args[2] : OrvexCore.PlatformName.LINUX, args.Length > 3 ? args[3] : "1.0.0");
Console.WriteLine("BundlePack: wrote " + names.Count + " bundles under " + Path.GetFullPath(args[1]));
return 0;

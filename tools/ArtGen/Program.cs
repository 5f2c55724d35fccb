/*
 * Parses the command line, settles the resources root, runs the picture writers against one shared
 * ArtOutput and then builds the previews asked for. It returns 0 at the end, or 2 before anything
 * is written when no root is given or found.
 */
using ArtGen;

// Writes the game's pictures under assets/Resources. Usage: ArtGen [resourcesRoot] [--sheet blocks.png] [--scene screen.png] [--ui screens.png]
string? root = null;
string? sheet = null;
string? scene = null;
string? ui = null;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--sheet" && i + 1 < args.Length)
    {
        sheet = args[++i];
    }
    else if (args[i] == "--ui" && i + 1 < args.Length)
    {
        ui = args[++i];
    }
    else if (args[i] == "--scene" && i + 1 < args.Length)
    {
        scene = args[++i];
    }
    else
    {
        // An argument not taken as an option is the root; a later one replaces an earlier one.
        root = args[i];
    }
}
root ??= RepoPaths.FindResourcesRoot();
if (root == null)
{
    Console.Error.WriteLine("ArtGen: could not find assets/Resources above the working folder; pass it as the first argument");
    return 2;
}

var output = new ArtOutput(root);
BlockArt.Write(output);
BoardArt.Write(output);
PropArt.Write(output);
EffectArt.Write(output);
GuideArt.Write(output);
HudArt.Write(output);
UiArt.Write(output);
GiftArt.Write(output);
Console.WriteLine("ArtGen: wrote " + output.Written.Count + " pictures under " + root);
// Previews come after the writers because the scene preview loads the finished PNG files from the
// root.
if (sheet != null)
{
    ContactSheet.Write(root, sheet);
    Console.WriteLine("ArtGen: preview " + sheet);
}
if (scene != null)
{
    ScenePreview.Write(root, scene);
    Console.WriteLine("ArtGen: preview " + scene);
}
if (ui != null)
{
    UiPreview.Write(root, ui);
    Console.WriteLine("ArtGen: preview " + ui);
}
return 0;

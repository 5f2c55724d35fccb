/*
 * Draws the debugger page about the active scene, deriving the count, loaded and valid rows from
 * whether the host names an active scene.
 */
using Engine.DevGui;
using Engine.Hosting;

namespace OrvexCore;

public sealed class SceneInformationWindow : InformationWindow
{
    protected override string Title => "<b>Scene Information</b>";

    protected override void DrawRows(Gui gui)
    {
        EngineHost? host = EngineHost.Current;
        // No host and no active scene both end as an empty name, which makes the count 0 and the
        // loaded and valid rows "False".
        string name = host?.Scenes.ActiveSceneName ?? "";
        DrawItem(gui, "Scene Count", Text(name.Length > 0 ? 1 : 0));
        DrawItem(gui, "Scene Count In Build Settings", "");
        DrawItem(gui, "Active Scene Name", name);
        DrawItem(gui, "Active Scene Path", "");
        DrawItem(gui, "Active Scene Build Index", "");
        DrawItem(gui, "Active Scene Is Dirty", Text(false));
        DrawItem(gui, "Active Scene Is Loaded", Text(name.Length > 0));
        DrawItem(gui, "Active Scene Is Valid", Text(name.Length > 0));
        // Counts the roots of the host's world, independently of the scene name; 0 without a host.
        DrawItem(gui, "Active Scene Root Count", Text(host?.World.RootCount ?? 0));
    }
}

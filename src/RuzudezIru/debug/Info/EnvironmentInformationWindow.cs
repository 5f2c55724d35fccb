/*
 * Draws the debugger page about the application and its surroundings as a fixed list of label and
 * value rows inside the box the base class opens. Product facts, versions, frame rate,
 * reachability and focus are read from the engine at each pass, while the remaining rows show
 * constants or empty text. Nothing is cached between passes, so a changed setting shows at the
 * next one.
 */
using Engine.DevGui;
using Engine.Hosting;
using Engine.Platform;
using Engine.Timing;

namespace OrvexCore;

public sealed class EnvironmentInformationWindow : InformationWindow
{
    protected override string Title => "<b>Environment Information</b>";

    protected override void DrawRows(Gui gui)
    {
        PlatformFacts facts = PlatformInfo.Facts;
        // Read once, so the "Platform" row and the "Is Mobile Platform" row below judge the same
        // value.
        RuntimePlatform platform = PlatformInfo.Platform;
        DrawItem(gui, "Product Name", facts.ProductName);
        DrawItem(gui, "Company Name", "");
        DrawItem(gui, "Game Identifier", facts.Identifier);
        DrawItem(gui, "Framework Version", "1");
        DrawItem(gui, "Game Version", "1");
        DrawItem(gui, "Resource Version", "1");
        DrawItem(gui, "Application Version", PlatformInfo.AppVersion);
        DrawItem(gui, "Engine Version", PlatformInfo.EngineVersion);
        DrawItem(gui, "Platform", platform.ToString());
        DrawItem(gui, "System Language", PlatformInfo.DeviceLanguage);
        DrawItem(gui, "Cloud Project Id", "");
        DrawItem(gui, "Build Guid", "");
        DrawItem(gui, "Target Frame Rate", Text(FrameClock.TargetFrameRate));
        DrawItem(gui, "Internet Reachability", DeviceInfo.InternetReachability.ToString());
        DrawItem(gui, "Background Loading Priority", "");
        DrawItem(gui, "Is Playing", Text(true));
        DrawItem(gui, "Splash Screen Is Finished", Text(true));
        DrawItem(gui, "Run In Background", Text(EngineSettings.Current.RunInBackground));
        DrawItem(gui, "Install Name", "");
        DrawItem(gui, "Install Mode", "");
        DrawItem(gui, "Sandbox Type", "");
        // True for Android and IPhone only; every other platform value gives "False".
        DrawItem(gui, "Is Mobile Platform", Text(platform is RuntimePlatform.Android or RuntimePlatform.IPhone));
        DrawItem(gui, "Is Console Platform", Text(false));
        DrawItem(gui, "Is Editor", Text(PlatformInfo.IsEditor));
        // Without a current host the row reads "False" instead of failing.
        DrawItem(gui, "Is Focused", Text(EngineHost.Current?.IsFocused ?? false));
        DrawItem(gui, "Is Batch Mode", Text(false));
    }
}

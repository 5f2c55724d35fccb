/*
 * Draws the debugger page about quality as four boxes: the level, then rendering, shadows and
 * other settings. The base class opens the first box before DrawRows and closes one box after it,
 * so this class ends each box itself before starting the next section and leaves the last one
 * open. Anti-aliasing, LOD bias and VSync count are read live, and the other rows are constants.
 * The only state kept between passes is the toggle.
 */
using Engine.DevGui;
using Engine.Platform;
using Engine.Timing;

namespace OrvexCore;

/// <summary>The quality settings. The engine has one quality level, so picking in its grid changes nothing.</summary>
public sealed class QualityInformationWindow : InformationWindow
{
    /// <summary>
    /// Serves both as the text of the current level row and as the single entry of the grid, so the
    /// two cannot differ.
    /// </summary>
    public const string LEVEL_NAME = "Default";

    private static readonly System.Collections.Immutable.ImmutableArray<string> levels = [LEVEL_NAME];

    /// <summary>
    /// Holds the toggle between GUI passes: each pass hands the value in and stores what comes
    /// back, without which a click would be lost at the next pass.
    /// </summary>
    private bool applyExpensiveChanges;

    protected override string Title => "<b>Quality Level</b>";

    protected override void DrawRows(Gui gui)
    {
        EngineSettings settings = EngineSettings.Current;
        DrawItem(gui, "Current Quality Level", LEVEL_NAME);
        applyExpensiveChanges = gui.Toggle(applyExpensiveChanges, "Apply expensive changes on quality level change.");
        // Index 0 is passed in at every pass and the result is dropped, so the one entry stays
        // selected whatever is clicked.
        gui.SelectionGrid(0, levels, 3);
        // Ends the box the base class opened before DrawRows, so that the next title stands
        // outside it. Begin and end calls must stay paired: three sections are opened here and
        // three boxes ended, which leaves exactly one for the base class to end.
        gui.EndVertical();
        Section(gui, "<b>Rendering Information</b>");
        DrawItem(gui, "Active Color Space", "Gamma");
        DrawItem(gui, "Desired Color Space", "Gamma");
        DrawItem(gui, "Max Queued Frames", Text(0));
        DrawItem(gui, "Pixel Light Count", Text(0));
        DrawItem(gui, "Master Texture Limit", Text(0));
        DrawItem(gui, "Anisotropic Filtering", "");
        DrawItem(gui, "Anti Aliasing", Text(settings.AntiAliasing));
        // These rows share one value, so only their labels are listed; the array order is the row
        // order.
        foreach (string row in (string[])["Soft Particles", "Soft Vegetation", "Realtime Reflection Probes", "Billboards Face Camera Position"])
            DrawItem(gui, row, Text(false));
        DrawItem(gui, "Resolution Scaling Fixed DPI Factor", Text(1f));
        DrawItem(gui, "Texture Streaming Enabled", Text(false));
        DrawItem(gui, "Texture Streaming Add All Cameras", Text(false));
        DrawItem(gui, "Texture Streaming Memory Budget", Text(0f));
        foreach (string row in (string[])["Texture Streaming Renderers Per Frame", "Texture Streaming Max Level Reduction", "Texture Streaming Max File IO Requests"])
            DrawItem(gui, row, Text(0));
        gui.EndVertical();
        Section(gui, "<b>Shadows Information</b>");
        foreach (string row in (string[])["Shadowmask Mode", "Shadow Quality", "Shadow Resolution", "Shadow Projection"])
            DrawItem(gui, row, "");
        DrawItem(gui, "Shadow Distance", Text(0f));
        DrawItem(gui, "Shadow Near Plane Offset", Text(0f));
        DrawItem(gui, "Shadow Cascades", Text(0));
        DrawItem(gui, "Shadow Cascade 2 Split", Text(0f));
        DrawItem(gui, "Shadow Cascade 4 Split", "");
        gui.EndVertical();
        // No EndVertical follows this section's rows, because the base class ends the box once
        // DrawRows returns.
        Section(gui, "<b>Other Information</b>");
        DrawItem(gui, "Skin Weights", "");
        DrawItem(gui, "VSync Count", Text(FrameClock.VSyncCount));
        DrawItem(gui, "LOD Bias", Text(settings.LodBias));
        DrawItem(gui, "Maximum LOD Level", Text(0));
        DrawItem(gui, "Particle Raycast Budget", Text(0));
        DrawItem(gui, "Async Upload Time Slice", TextFormatter.Format("{0} ms", 0));
        DrawItem(gui, "Async Upload Buffer Size", TextFormatter.Format("{0} MB", 0));
        DrawItem(gui, "Async Upload Persistent Buffer", Text(false));
    }

    // closes nothing: the caller ends the box the section opens, the last one by the base
    private static void Section(Gui gui, string title)
    {
        // The title is drawn before the box begins, so it sits above the box like the page title
        // does.
        gui.Label(title);
        gui.BeginVertical(boxed: true);
    }
}

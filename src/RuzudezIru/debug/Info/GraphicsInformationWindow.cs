/*
 * Draws the debugger page about the graphics device. The rows come from one GraphicsFacts value
 * read at the start of the pass, mixed with fixed zeros, "False" and empty text for what is not
 * reported. Runs of rows that are all "False" are kept as label arrays and drawn in loops, and the
 * numeric rows between those loops keep the page's row order. Moving a label within or between the
 * arrays therefore moves its row on screen.
 */
using Engine.DevGui;
using Engine.Platform;

namespace OrvexCore;

/// <summary>The graphics device: what the windowed host reported, the rest empty or false.</summary>
public sealed class GraphicsInformationWindow : InformationWindow
{
    /// <summary>
    /// Labels drawn as "False" straight after "Graphics UV Starts At Top", in array order. A flag
    /// that gains a real value must leave the array and get its own DrawItem, since the loop gives
    /// one answer to all of them.
    /// </summary>
    private static readonly System.Collections.Immutable.ImmutableArray<string> unreported_flags =
    [
        "Min Constant Buffer Offset Alignment", "Has Hidden Surface Removal On GPU",
        "Has Dynamic Uniform Array Indexing In Fragment Shaders", "Has Mip Max Level", "Supports Sparse Textures",
        "Supports 3D Textures", "Supports Shadows", "Supports Raw Shadow Depth Sampling", "Supports Compute Shader",
        "Supports Instancing", "Supports 2D Array Textures", "Supports Motion Vectors", "Supports Cubemap Array Textures",
        "Supports 3D Render Textures",
    ];

    /// <summary>
    /// Kept apart from the first array because the numeric "Supports Texture Wrap Mirror Once" row
    /// is drawn between the two.
    /// </summary>
    private static readonly System.Collections.Immutable.ImmutableArray<string> unreported_late_flags =
    [
        "Supports Graphics Fence", "Supports Async Compute",
    ];

    /// <summary>
    /// The closing run of "False" rows, separated from the second array by the numeric "Supports
    /// Multisampled Textures" row.
    /// </summary>
    private static readonly System.Collections.Immutable.ImmutableArray<string> unreported_last_flags =
    [
        "Supports Async GPU Readback", "Supports 32bits Index Buffer", "Supports Hardware Quad Topology",
        "Supports Mip Streaming", "Supports Multisample Auto Resolve", "Supports Separated Render Targets Blend",
        "Supports Set Constant Buffer",
    ];

    protected override string Title => "<b>Graphics Information</b>";

    /// <summary>"Shader Model major.minor" from the level times ten (45: 4.5).</summary>
    public static string ShaderLevelText(int level) => TextFormatter.Format("Shader Model {0}.{1}", level / 10, level % 10);

    protected override void DrawRows(Gui gui)
    {
        // The reported rows below all read this one value, so they describe the same device within
        // a pass.
        GraphicsFacts g = SystemInfo.Graphics;
        DrawItem(gui, "Device ID", Text(0));
        DrawItem(gui, "Device Name", g.DeviceName);
        DrawItem(gui, "Device Vendor ID", Text(0));
        DrawItem(gui, "Device Vendor", g.DeviceVendor);
        DrawItem(gui, "Device Type", g.DeviceType);
        DrawItem(gui, "Device Version", g.DeviceVersion);
        DrawItem(gui, "Memory Size", TextFormatter.Format("{0} MB", g.MemorySize));
        DrawItem(gui, "Multi Threaded", Text(g.MultiThreaded));
        // The level is split by integer division and remainder: 50 gives 50 / 10 = 5 and 50 % 10 =
        // 0, shown as "Shader Model 5.0".
        DrawItem(gui, "Shader Level", ShaderLevelText(g.ShaderLevel));
        DrawItem(gui, "Global Maximum LOD", Text(0));
        DrawItem(gui, "Global Render Pipeline", "");
        DrawItem(gui, "Active Tier", "");
        DrawItem(gui, "Active Color Gamut", "");
        DrawItem(gui, "Preserve Frame Buffer Alpha", Text(false));
        DrawItem(gui, "NPOT Support", "");
        DrawItem(gui, "Max Texture Size", Text(g.MaxTextureSize));
        DrawItem(gui, "Supported Render Target Count", Text(0));
        DrawItem(gui, "Copy Texture Support", "");
        DrawItem(gui, "Uses Reversed ZBuffer", Text(false));
        DrawItem(gui, "Max Cubemap Size", Text(0));
        DrawItem(gui, "Graphics UV Starts At Top", Text(false));
        foreach (string flag in unreported_flags)
            DrawItem(gui, flag, Text(false));
        // A number and not a flag, so it shows "0" and cannot join the loops around it.
        DrawItem(gui, "Supports Texture Wrap Mirror Once", Text(0));
        foreach (string flag in unreported_late_flags)
            DrawItem(gui, flag, Text(false));
        DrawItem(gui, "Supports Multisampled Textures", Text(0));
        foreach (string flag in unreported_last_flags)
            DrawItem(gui, flag, Text(false));
    }
}

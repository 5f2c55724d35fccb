/*
 * Draws the debugger page about the profiler: its switches first, then memory sizes turned into
 * readable text by GetByteLengthString. The sizes come from a single ReadMemory call per pass,
 * whereas the switches are read straight from Profiler.
 */
using Engine.DevGui;
using Engine.Profiling;

namespace OrvexCore;

public sealed class ProfilerInformationWindow : InformationWindow
{
    protected override string Title => "<b>Profiler Information</b>";

    protected override void DrawRows(Gui gui)
    {
        // One reading feeds every size row, so the figures of a pass belong together and the
        // memory is not measured again per row.
        MemoryStats m = Profiler.ReadMemory();
        DrawItem(gui, "Supported", Text(Profiler.Supported));
        DrawItem(gui, "Enabled", Text(Profiler.Enabled));
        // The log file is named only while the binary log is on; otherwise the row is a bare
        // "False".
        DrawItem(gui, "Enable Binary Log", Profiler.EnableBinaryLog ? TextFormatter.Format("True, {0}", Profiler.LogFile) : "False");
        DrawItem(gui, "Area Count", Text(Profiler.AREA_COUNT));
        DrawItem(gui, "Max Used Memory", GetByteLengthString(m.MaxUsed));
        DrawItem(gui, "Managed Used Size", GetByteLengthString(m.ManagedUsed));
        DrawItem(gui, "Managed Heap Size", GetByteLengthString(m.ManagedHeapSize));
        // Shows the same figure as "Managed Used Size".
        DrawItem(gui, "Used Heap Size", GetByteLengthString(m.ManagedUsed));
        DrawItem(gui, "Total Allocated Memory", GetByteLengthString(m.TotalAllocated));
        DrawItem(gui, "Total Reserved Memory", GetByteLengthString(m.TotalReserved));
        DrawItem(gui, "Total Unused Reserved Memory", GetByteLengthString(m.TotalUnusedReserved));
        DrawItem(gui, "Allocated Memory For Graphics Driver", GetByteLengthString(m.GraphicsDriver));
        DrawItem(gui, "Temp Allocator Size", GetByteLengthString(m.TempAllocator));
    }
}

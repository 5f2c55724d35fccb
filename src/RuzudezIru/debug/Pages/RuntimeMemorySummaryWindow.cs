/*
 * Groups a snapshot of the loaded objects by type name and shows one row per type. The button
 * drawn by OnDrawScrollableWindow runs TakeSample, which adds each object to the grand totals and
 * to its type's MemoryRecord, then sorts the records. Later passes redraw those records without
 * collecting again.
 */
using System.Globalization;
using Engine.DevGui;
using Engine.Hosting;
using Engine.Profiling;

namespace OrvexCore;

/// <summary>The loaded objects summed by type when "Take Sample" is pressed: larger totals first, then fewer objects, then the name.</summary>
public sealed class RuntimeMemorySummaryWindow : ScrollableDebuggerWindow
{
    private readonly List<MemoryRecord> records = new();
    /// <summary>
    /// Filled and emptied within TakeSample, so collected entries are not held between samples.
    /// </summary>
    private readonly List<LoadedObject> objects = new();

    public IReadOnlyList<MemoryRecord> Records => records;

    /// <summary>Universal time of the sample; <see cref="DateTime.MinValue"/> before the first.</summary>
    public DateTime SampleTime { get; private set; } = DateTime.MinValue;

    public int SampleCount { get; private set; }

    public long SampleSize { get; private set; }

    public void TakeSample()
    {
        records.Clear();
        SampleTime = DateTimeUtil.Clock.UtcNow;
        SampleCount = 0;
        SampleSize = 0;
        objects.Clear();
        // With no current host the list stays empty, and the page shows a sample of 0 objects.
        EngineHost.Current?.Objects.Collect(objects);
        foreach (LoadedObject o in objects)
        {
            SampleCount++;
            SampleSize += o.Size;
            // A linear search by type name. MemoryRecord is a class, so the additions below change
            // the entry already in the list.
            MemoryRecord? record = records.Find(r => r.Name == o.TypeName);
            if (record == null)
            {
                record = new MemoryRecord(o.TypeName);
                records.Add(record);
            }
            record.Count++;
            record.Size += o.Size;
        }
        objects.Clear();
        // Of two types totalling 500 bytes, one with 2 objects comes before one with 5. Names are
        // unique among the records, so the last comparison settles every remaining tie.
        records.Sort(static (a, b) =>
        {
            int c = b.Size.CompareTo(a.Size);
            if (c != 0)
                return c;
            c = a.Count.CompareTo(b.Count);
            return c != 0 ? c : string.CompareOrdinal(a.Name, b.Name);
        });
    }

    protected override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label("<b>Runtime Memory Summary</b>");
        gui.BeginVertical(boxed: true);
        if (gui.Button("Take Sample", 0f, 30f))
            TakeSample();
        if (SampleTime == DateTime.MinValue)
        {
            gui.Label("<b>Please take sample first.</b>");
        }
        else
        {
            gui.Label(TextFormatter.Format("<b>{0} Objects ({1}) obtained at {2}.</b>", SampleCount, GetByteLengthString(SampleSize),
                DateTimeUtil.ToLocal(SampleTime).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
            Row(gui, "<b>Type</b>", "<b>Count</b>", "<b>Size</b>");
            foreach (MemoryRecord r in records)
                Row(gui, r.Name, r.Count.ToString(CultureInfo.InvariantCulture), GetByteLengthString(r.Size));
        }
        gui.EndVertical();
    }

    private static void Row(Gui gui, string name, string count, string size)
    {
        gui.BeginHorizontal();
        // The name column gets the width left by two 120 wide columns and their gaps, held at 0 or
        // more.
        gui.Label(name, Math.Max(0f, gui.AvailableWidth - 240f - 2f * GuiSkin.SPACING));
        gui.Label(count, 120f);
        gui.Label(size, 120f);
        gui.EndHorizontal();
    }
}

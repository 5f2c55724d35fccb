/*
 * Takes a snapshot of loaded objects on demand and shows it as a table. The constructor fixes the
 * kind; a press of the button drawn by OnDrawScrollableWindow runs TakeSample, which refills and
 * sorts the rows, then marks repeats and adds up the totals. Drawing reads only those stored
 * results, so the table stays the same until the next press. A SampleTime of DateTime.MinValue
 * means no sample has been taken.
 */
using System.Globalization;
using Engine.DevGui;
using Engine.Hosting;
using Engine.Profiling;

namespace OrvexCore;

/// <summary>
/// The loaded objects of one kind (or all) when "Take Sample" is pressed, largest first; an object with the name, type
/// and size of the one before it is marked as a likely duplicate. At most <see cref="SHOW_LIMIT"/> rows are drawn.
/// </summary>
public sealed partial class RuntimeMemoryInformationWindow : ScrollableDebuggerWindow
{
    public const int SHOW_LIMIT = 300;
    public const string ALL_TYPE_NAME = "Object";

    private readonly ObjectKind? kind;
    private readonly List<Sample> samples = new();
    /// <summary>
    /// Working list used only inside TakeSample; clearing it there drops the collected entries
    /// between samples but keeps the list's capacity for the next one.
    /// </summary>
    private readonly List<LoadedObject> objects = new();

    /// <param name="kind">The kind sampled; null for every loaded object.</param>
    public RuntimeMemoryInformationWindow(ObjectKind? kind)
    {
        this.kind = kind;
        TypeName = TypeNameOf(kind);
    }

    /// <summary>The short type name the page shows: the kind's, "Object" for every object.</summary>
    public string TypeName { get; }

    public IReadOnlyList<Sample> Samples => samples;

    public DateTime SampleTime { get; private set; } = DateTime.MinValue;

    public long SampleSize { get; private set; }

    /// <summary>
    /// Bytes of the highlighted rows only. The first row of a run of equals is not counted: three
    /// equal rows of 100 bytes give 200 here and a DuplicateSampleCount of 2.
    /// </summary>
    public long DuplicateSampleSize { get; private set; }

    public int DuplicateSampleCount { get; private set; }

    public static string TypeNameOf(ObjectKind? kind) => kind.HasValue ? ObjectRegistry.TypeNameOf(kind.Value) : ALL_TYPE_NAME;

    public void TakeSample()
    {
        SampleTime = DateTimeUtil.Clock.UtcNow;
        SampleSize = DuplicateSampleSize = 0;
        DuplicateSampleCount = 0;
        samples.Clear();
        objects.Clear();
        // Without a current host nothing is collected; the sample still counts as taken, with its
        // time set and no rows.
        EngineHost.Current?.Objects.Collect(objects, kind);
        foreach (LoadedObject o in objects)
        {
            SampleSize += o.Size;
            samples.Add(new Sample(o.Name, o.TypeName, o.Size));
        }
        objects.Clear();
        // Besides putting the largest first, the type and name tie-breaks bring equal rows next to
        // each other. The duplicate pass below compares neighbours only, so it would miss repeats
        // if any of the three keys were dropped.
        samples.Sort(static (a, b) =>
        {
            int c = b.Size.CompareTo(a.Size);
            if (c != 0)
                return c;
            c = string.CompareOrdinal(a.Type, b.Type);
            return c != 0 ? c : string.CompareOrdinal(a.Name, b.Name);
        });
        for (int i = 1; i < samples.Count; i++)
        {
            Sample s = samples[i], before = samples[i - 1];
            if (s.Name != before.Name || s.Type != before.Type || s.Size != before.Size)
                continue;
            s.Highlight = true;
            DuplicateSampleSize += s.Size;
            DuplicateSampleCount++;
        }
    }

    protected override void OnDrawScrollableWindow(Gui gui)
    {
        gui.Label(TextFormatter.Format("<b>{0} Runtime Memory Information</b>", TypeName));
        gui.BeginVertical(boxed: true);
        if (gui.Button(TextFormatter.Format("Take Sample for {0}", TypeName), 0f, 30f))
            TakeSample();
        // Tested after the button, so a press shows its result in the same pass.
        if (SampleTime == DateTime.MinValue)
        {
            gui.Label(TextFormatter.Format("<b>Please take sample for {0} first.</b>", TypeName));
            // The vertical group is already open and has to be closed on this early exit too.
            gui.EndVertical();
            return;
        }
        gui.Label(SummaryLine());
        if (samples.Count > 0)
        {
            Row(gui, TextFormatter.Format("<b>{0} Name</b>", TypeName), "<b>Type</b>", "<b>Size</b>");
            // The limit cuts only the drawing; the summary line's counts and sizes cover the whole
            // sample.
            for (int i = 0; i < samples.Count && i < SHOW_LIMIT; i++)
            {
                Sample s = samples[i];
                string size = GetByteLengthString(s.Size);
                if (s.Highlight)
                    Row(gui, Yellow(s.Name), Yellow(s.Type), Yellow(size));
                else
                    Row(gui, s.Name, s.Type, size);
            }
        }
        gui.EndVertical();
    }

    public string SummaryLine()
    {
        // The sample time is kept in universal time and turned into local time only for display.
        string time = DateTimeUtil.ToLocal(SampleTime).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        if (DuplicateSampleCount == 0)
            return TextFormatter.Format("<b>{0} {1}s ({2}) obtained at {3}.</b>", samples.Count, TypeName, GetByteLengthString(SampleSize), time);
        return TextFormatter.Format("<b>{0} {1}s ({2}) obtained at {3}, while {4} {1}s ({5}) might be duplicated.</b>",
            samples.Count, TypeName, GetByteLengthString(SampleSize), time, DuplicateSampleCount, GetByteLengthString(DuplicateSampleSize));
    }

    private static string Yellow(string text) => TextFormatter.Format("<color=yellow>{0}</color>", text);

    private static void Row(Gui gui, string name, string type, string size)
    {
        gui.BeginHorizontal();
        // The name takes what the 240 and 80 wide columns and the two gaps leave over, and never
        // less than 0 in a narrow window.
        gui.Label(name, Math.Max(0f, gui.AvailableWidth - 320f - 2f * GuiSkin.SPACING));
        gui.Label(type, 240f);
        gui.Label(size, 80f);
        gui.EndHorizontal();
    }
}

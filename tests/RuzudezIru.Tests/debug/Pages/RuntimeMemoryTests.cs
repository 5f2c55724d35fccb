/*
 * Checks the memory pages of the debugger console, which sample the objects the engine host tracks
 * and add up their sizes. Tests track textures and text assets of known size, call TakeSample or
 * click its button, and compare counts, sizes, order and marked duplicates. The fixed clock makes
 * the time in the summary line predictable. Two tests use a page object alone, while the one about
 * drawn rows puts a console on the same host.
 */
using Engine.Profiling;
using Engine.Rendering;
using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Core.Scenes;

namespace RuzudezIru.Tests.Debug.Pages;

public sealed class RuntimeMemoryTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Strong references keep the tracked objects from being garbage collected before a sample is
    /// taken.
    /// </summary>
    private readonly List<object> held = new();

    public RuntimeMemoryTests()
    {
        ProcessState.Reset();
        DateTimeUtil.UseClock(new FixedDeviceClock(new DateTime(2021, 7, 29, 14, 5, 9, DateTimeKind.Utc)));
    }

    public void Dispose() => host.Dispose();

    private void Track(object o)
    {
        held.Add(o);
        host.Host.Objects.Track(o);
    }

    [Fact]
    public void Equal_name_type_and_size_mark_every_later_one_as_a_duplicate()
    {
        // A 16 by 16 texture counts as 1024 bytes, 4 per pixel, so the four textures tracked in
        // the end make 4.00 KB.
        Track(new Texture("Block", null, 16, 16));
        Track(new Texture("Block", null, 16, 16));
        Track(new Texture("Other", null, 16, 16));
        var page = new RuntimeMemoryInformationWindow(ObjectKind.Texture);
        page.TakeSample();
        Assert.Equal(1, page.DuplicateSampleCount);
        // Only the second "Block" is marked; the first of a group counts as the original. A third
        // one therefore raises the count to 2, not 3.
        Assert.Equal([false, true, false], page.Samples.Select(s => s.Highlight));

        Track(new Texture("Block", null, 16, 16));
        page.TakeSample();

        Assert.Equal(2, page.DuplicateSampleCount);
        Assert.Equal(2L * 1024, page.DuplicateSampleSize);
        Assert.Equal("<b>4 Textures (4.00 KB) obtained at 2021-07-29 14:05:09, while 2 Textures (2.00 KB) might be duplicated.</b>", page.SummaryLine());
    }

    [Fact]
    public void A_page_of_350_textures_counts_them_all_and_draws_300_rows_in_yellow_where_duplicated()
    {
        // The remainder gives each of 175 names to two textures of equal size, which makes 175
        // duplicates.
        for (int i = 0; i < 350; i++)
            Track(new Texture("T" + (i % 175), null, 8, 8));
        using var console = new ConsoleHostOver(host);

        console.Open("Profiler/Memory/Texture");
        host.ClickGui("Take Sample for Texture");
        host.Step();

        string summary = console.Find(w => w.Text.StartsWith("<b>350 Textures (", StringComparison.Ordinal)).Text;
        Assert.Contains(" obtained at 2021-07-29 14:05:09, while 175 Textures", summary);
        int rows = console.Count(w => w.Text is "Texture" or "<color=yellow>Texture</color>");
        Assert.Equal(300, rows);
        // Equal textures stand next to each other in the list, so the 300 rows drawn hold 150
        // pairs with one yellow row each. In order of tracking, the first 175 rows would be plain
        // and just 125 yellow.
        Assert.Equal(150, console.Count(w => w.Text == "<color=yellow>Texture</color>"));
    }

    [Fact]
    public void The_summary_sums_by_type_and_puts_fewer_objects_first_at_equal_sizes()
    {
        Track(new Texture("a", null, 16, 16));
        // Two assets of 512 bytes equal the texture's 1024, so the tie is decided by the number of
        // objects and the single texture comes first.
        Track(new Engine.Assets.TextAsset("x", new byte[512]));
        Track(new Engine.Assets.TextAsset("y", new byte[512]));
        var page = new RuntimeMemorySummaryWindow();

        page.TakeSample();

        MemoryRecord texture = page.Records.Single(r => r.Name == "Texture");
        MemoryRecord text = page.Records.Single(r => r.Name == "TextAsset");
        Assert.Equal((1, 1024L), (texture.Count, texture.Size));
        Assert.Equal((2, 1024L), (text.Count, text.Size));
        Assert.True(page.Records.ToList().IndexOf(texture) < page.Records.ToList().IndexOf(text));
        Assert.Equal(page.SampleSize, page.Records.Sum(r => r.Size));
    }
}

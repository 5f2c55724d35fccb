/*
 * Runs the desktop executable with its UI check screen, saves a screenshot and compares regions of
 * it with the package data that describes the screen. Expected places are not written down here:
 * Place finds a child in the package and scales it to screen pixels, and PngFile reports the share
 * of a region's pixels that match a colour test. The text lines are also shaped directly, without
 * a window, to catch missing glyphs. The display comes from a class fixture and is shared by the
 * tests, while each test has its own folder.
 */
using Desktop.Tests.Text;
using Desktop.Text;
using Engine.Rendering;
using Engine.Text;
using Engine.Ui.Data;

namespace Desktop.Tests;

public sealed class UiCheckWindowTests : IClassFixture<DisplayFixture>, IDisposable
{
    private const int width = 540;
    private const int height = 960;
    /// <summary>
    /// 540 / 720 and 960 / 1280 both give 0.75, so one factor serves both axes. Changing width or
    /// height alone would break this and every expected rectangle.
    /// </summary>
    private const float scale = 0.75f;      // 540 x 960 over the 720 x 1280 design
    /// <summary>
    /// Edge pixels can blend two colours, which would spoil the high shares demanded below.
    /// </summary>
    private const int inset = 3;            // pixels kept off each edge where shapes meet
    private readonly DisplayFixture display;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ruzudeziru-ui-" + Guid.NewGuid().ToString("N"));
    private readonly UiPackageData package = UiCheckScreen.ReadPackage();

    public UiCheckWindowTests(DisplayFixture display)
    {
        this.display = display;
        Directory.CreateDirectory(folder);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_window_draws_the_button_the_progress_bar_the_list_and_both_text_lines()
    {
        string shot = Path.Combine(folder, "ui-check.png");

        (int exitCode, string output) = DesktopProcess.Run(display, folder,
            "--ui-check", "--frames", "20", "--screen", width + "x" + height, "--screenshot", shot);

        Assert.True(exitCode == 0, "exit code " + exitCode + "\n" + output);
        // An exit code of 0 is not enough: the run must also print nothing that contains "Error".
        Assert.DoesNotContain("Error", output);
        PngFile png = PngFile.Decode(File.ReadAllBytes(shot));
        Assert.Equal((width, height), (png.Width, png.Height));

        // the button: a blue face with its white title on it
        Rect button = Inner(Place("button"));
        // The share is well below 1 because the title covers part of the face.
        Assert.True(png.Share(button, IsBlue) > 0.6f, "the button's face is not blue");
        Assert.True(png.Share(button, IsBright) > 0.02f, "the button has no title");

        // the progress bar: green up to its value along the track, grey after it, the percentage beside it
        Rect bar = Place("progress");
        UiItemData barItem = ItemOf("progress");
        UiProgressBarData range = barItem.ProgressBar!;
        // The value comes from the child placed on the screen, while the range comes from the
        // progress bar item it refers to.
        float value = Child(Screen, "progress").Value!.Value;
        // inside the range, so both parts show
        Assert.InRange(value, range.Min + (range.Max - range.Min) * 0.1f, range.Max - (range.Max - range.Min) * 0.1f);
        float track = Child(barItem, "track").Width * scale;
        // For a range of 0 to 100, a value of 60 and a track of 200 pixels, 120 pixels are filled.
        // Subtracting Min keeps this right for ranges that do not start at 0.
        float filled = track * (value - range.Min) / (range.Max - range.Min);
        Rect green = Inner(new Rect(bar.X, bar.Y, filled, bar.Height));
        // Grey starts where green ends. Both rectangles are inset, so the boundary itself is not
        // sampled.
        Rect grey = Inner(new Rect(bar.X + filled, bar.Y, track - filled, bar.Height));
        Assert.True(png.Share(green, IsGreen) > 0.98f, "the filled part of the bar is not green");
        Assert.True(png.Share(grey, IsGrey) > 0.98f, "the empty part of the bar is not grey");
        UiChildData title = Child(barItem, "title");
        Rect percent = new(bar.X + title.X * scale, bar.Y, title.Width * scale, bar.Height);
        Assert.True(png.Share(percent, IsBright) > 0.03f, "the bar shows no percentage");

        // the list: its items one under another, orange with dark titles, background in the gaps
        UiChildData list = Child(Screen, "list");
        Rect listBox = Place("list");
        // The list names its row by URL, so the item is looked up by URL to get the row's width
        // and height.
        UiItemData row = package.Items.Find(i => Url(i) == list.DefaultItem)!;
        Assert.InRange(list.Items.Count, 3, 5);
        for (int i = 0; i < list.Items.Count; i++)
        {
            // Rows repeat every row height plus line gap in design units: a height of 80 and a gap
            // of 8 put row 2 at 176 units, or 132 pixels, below the list's top.
            float top = listBox.Y + i * (row.Height + list.LineGap) * scale;
            Rect item = Inner(new Rect(listBox.X, top, row.Width * scale, row.Height * scale));
            Assert.True(png.Share(item, IsOrange) > 0.7f, "list item " + i + " is not orange");
            Assert.True(png.Share(item, IsDark) > 0.005f, "list item " + i + " has no title");
            if (i == 0)
                continue;
            // One pixel is left out at the top and bottom of the gap, since row edges may blend
            // into it. A gap of 8 units is 6 pixels, of which 4 are checked, and all of them must
            // be background.
            var gap = new Rect(listBox.X, top - list.LineGap * scale + 1f, row.Width * scale, list.LineGap * scale - 2f);
            Assert.True(png.Share(gap, IsBackground) == 1f, "the gap above list item " + i + " is not background");
        }

        foreach (string name in new[] { "latin", "arabic" })
        {
            Rect band = Place(name);
            (int ink, float span) = png.Ink(band);
            // Ink amount and span are checked separately: a single dense blob could pass the first
            // but not the second.
            Assert.True(ink > band.Width * band.Height * 0.03f, name + " line drew almost nothing: " + ink + " pixels");
            Assert.True(span > band.Width * 0.25f, name + " line is too narrow: " + span + " px");
        }
    }

    [Theory]
    [InlineData("latin")]
    [InlineData("arabic")]
    public void The_text_lines_shape_without_missing_glyphs(string name)
    {
        string text = Child(Screen, name).Text!;
        using ShapedTextEngine engine = ShippedFonts.Engine();

        TextLayout layout = engine.Layout(text, new TextStyle("", 30f, Wrap: false), 0f);

        var glyphs = new List<ShapedGlyph>();
        ShapedTextEngine.GetGlyphs(layout, glyphs);
        Assert.NotEmpty(glyphs);
        Assert.DoesNotContain(glyphs, g => g.Id == 0);
    }

    private UiItemData Screen => package.Items.Find(i => i.Name == UiCheckScreen.SCREEN_ITEM)!;

    /// <summary>
    /// The package id and item id are joined without a separator, the form that Src and DefaultItem
    /// are compared with.
    /// </summary>
    private string Url(UiItemData item) => "ui://" + package.Id + item.Id;

    private static UiChildData Child(UiItemData owner, string name) => owner.Children.Find(c => c.Name == name)!;

    private UiItemData ItemOf(string child) => package.Items.Find(i => Url(i) == Child(Screen, child).Src)!;

    /// <summary>A child of the screen in screen pixels; -1 sizes are its item's.</summary>
    private Rect Place(string name)
    {
        UiChildData c = Child(Screen, name);
        UiItemData? source = c.Src == null ? null : ItemOf(name);
        // Width and height fall back separately. A child without a Src has no item to fall back
        // on, so it must give both sizes itself.
        float w = c.Width >= 0f ? c.Width : source!.Width, h = c.Height >= 0f ? c.Height : source!.Height;
        return new Rect(c.X * scale, c.Y * scale, w * scale, h * scale);
    }

    /// <summary>
    /// Takes the inset off both sides: a 30 pixel wide rectangle becomes 24 wide, starting 3
    /// further right.
    /// </summary>
    private static Rect Inner(Rect r) => new(r.X + inset, r.Y + inset, r.Width - 2 * inset, r.Height - 2 * inset);

    private static bool IsBlue((byte R, byte G, byte B, byte A) p) => p.B > 200 && p.R < 100 && p.G < 140;

    private static bool IsGreen((byte R, byte G, byte B, byte A) p) => p.G > 150 && p.R < 100 && p.B < 100;

    private static bool IsGrey((byte R, byte G, byte B, byte A) p) =>
        p.R is > 50 and < 90 && Math.Abs(p.R - p.G) < 6 && Math.Abs(p.R - p.B) < 6;

    private static bool IsOrange((byte R, byte G, byte B, byte A) p) => p.R > 200 && p.G is > 120 and < 200 && p.B < 100;

    private static bool IsBright((byte R, byte G, byte B, byte A) p) => PngFile.IsBright(p);

    /// <summary>
    /// The three channels must add up to less than 240, so (70, 80, 80) is dark and (80, 80, 80) is
    /// not.
    /// </summary>
    private static bool IsDark((byte R, byte G, byte B, byte A) p) => p.R + p.G + p.B < 3 * 80;

    // the screen's own background graph, #1b2433
    private static bool IsBackground((byte R, byte G, byte B, byte A) p) =>
        Math.Abs(p.R - 0x1b) <= 2 && Math.Abs(p.G - 0x24) <= 2 && Math.Abs(p.B - 0x33) <= 2;
}

namespace Desktop.Tests;

/// <summary>The game writes every block's number in plain white: each of the 25 faces must leave it readable.</summary>
public sealed class BlockFaceContrastTests
{
    public static TheoryData<int> Faces()
    {
        var faces = new TheoryData<int>();
        for (int i = 1; i <= 25; i++)
            faces.Add(i);
        return faces;
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_white_number_has_a_contrast_of_at_least_three_on_the_face(int face)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "assets", "Resources", "Sprite", "Block", "Block_s" + face + ".png");
        PngFile png = PngFile.Decode(File.ReadAllBytes(path));

        // where a two-digit number lands: the middle half across, the middle 54% down
        int x0 = png.Width / 4, x1 = png.Width - png.Width / 4;
        int y0 = (int)(png.Height * 0.23f), y1 = png.Height - (int)(png.Height * 0.23f);
        var luminances = new List<double>();
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                (byte r, byte g, byte b, byte a) = png.Pixel(x, y);
                if (a == 255)
                    luminances.Add(0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b));
            }
        luminances.Sort();
        // the lighter tenth of the area decides: a number must read over the light parts of a pattern too
        double light = luminances[(int)((luminances.Count - 1) * 0.9)];
        double ratio = (1.0 + 0.05) / (light + 0.05);

        Assert.True(ratio >= 3.0, "face " + face + ": contrast " + ratio.ToString("F2", System.Globalization.CultureInfo.InvariantCulture));
    }

    private static double Linear(byte channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}

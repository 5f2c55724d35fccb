/*
 * Checks on a tiny numbered frame how a screen rectangle is cut out, including the parts that lie
 * outside the screen.
 */
namespace Desktop.Tests;

public sealed class DesktopScreenCaptureTests
{
    // a 3 x 2 frame stored rows from the top, each pixel's three bytes all equal to its number
    private static readonly byte[] frame = Pixels(1, 2, 3, 4, 5, 6);

    /// <summary>
    /// For { 2, 1, 2, 2 } the upper row, y = 2, is above the frame and gives 0, 0; the lower, y =
    /// 1, is the frame's top row and gives 3, then 0 past its right edge.
    /// </summary>
    public static TheoryData<int, int, int, int, byte[]> Rectangles => new()
    {
        { 0, 0, 3, 2, Pixels(1, 2, 3, 4, 5, 6) },
        { 0, 0, 2, 1, Pixels(4, 5) },
        { 1, 1, 2, 1, Pixels(2, 3) },
        { 2, 1, 2, 2, Pixels(0, 0, 3, 0) },
        { -1, -1, 2, 2, Pixels(0, 4, 0, 0) },
        { 5, 0, 1, 1, Pixels(0) },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void A_rectangle_counts_from_the_bottom_left_comes_rows_from_the_top_and_is_black_off_screen(
        int x, int y, int width, int height, byte[] expected) =>
        Assert.Equal(expected, DesktopScreenCapture.Crop(frame, 3, 2, x, y, width, height));

    private static byte[] Pixels(params byte[] values) => values.SelectMany(v => new[] { v, v, v }).ToArray();
}

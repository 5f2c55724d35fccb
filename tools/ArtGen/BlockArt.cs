namespace ArtGen;

/// <summary>The 25 block pictures "Sprite/Block/Block_s1" to "Sprite/Block/Block_s25".</summary>
internal static class BlockArt
{
    public const int SIZE = 256;

    public static string Key(int index) => "Sprite/Block/Block_s" + index;

    public static void Write(ArtOutput output)
    {
        for (int i = 1; i <= BlockPalette.COUNT; i++)
        {
            BlockStyle style = BlockPalette.Get(i);
            output.Save(Key(i), SIZE, SIZE, canvas => BlockPainter.Draw(canvas, SIZE, style));
        }
    }
}

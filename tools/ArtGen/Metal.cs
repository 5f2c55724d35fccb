using SkiaSharp;

namespace ArtGen;

/// <summary>Gradient stops of the metal frames, light at the top, a dark band below the middle, a bright lip.</summary>
internal static class Metal
{
    private static readonly float[] positions = [0f, 0.45f, 0.8f, 1f];

    public static SKShader Shader(BlockRim rim, float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), Colors(rim), positions, SKShaderTileMode.Clamp);

    public static SKColor[] Colors(BlockRim rim) => rim switch
    {
        BlockRim.Gold => [Tint.Hex("#FFF3B0"), Tint.Hex("#F4C34A"), Tint.Hex("#B07A16"), Tint.Hex("#FFE38A")],
        BlockRim.Silver => [Tint.Hex("#FFFFFF"), Tint.Hex("#D3DAE3"), Tint.Hex("#8792A3"), Tint.Hex("#EEF2F6")],
        BlockRim.Rose => [Tint.Hex("#FFE6DC"), Tint.Hex("#EDA592"), Tint.Hex("#A65A4E"), Tint.Hex("#F8CDBF")],
        _ => [SKColors.White, SKColors.White, SKColors.White, SKColors.White],
    };

    /// <summary>The dark tone of the metal, for the side of the tile.</summary>
    public static SKColor Deep(BlockRim rim) => rim switch
    {
        BlockRim.Gold => Tint.Hex("#7A4E0C"),
        BlockRim.Silver => Tint.Hex("#4E5868"),
        BlockRim.Rose => Tint.Hex("#74372F"),
        _ => SKColors.Black,
    };
}

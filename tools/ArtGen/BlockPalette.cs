namespace ArtGen;

/// <summary>
/// The 25 block looks. Low numbers are plain glossy candy in clearly different hues; each later band adds a
/// decoration, then metal frames, then gem faces, so a higher number always looks richer.
/// </summary>
internal static class BlockPalette
{
    public const int COUNT = 25;

    private static readonly BlockStyle[] styles =
    [
        new(Tint.Hex("#F98F5C"), BlockPattern.Plain, BlockRim.Plain, false),     // 1 coral
        new(Tint.Hex("#2EA8DF"), BlockPattern.Plain, BlockRim.Plain, false),     // 2 sky
        new(Tint.Hex("#8C7FD0"), BlockPattern.Plain, BlockRim.Plain, false),     // 3 lavender
        new(Tint.Hex("#F29A0E"), BlockPattern.Plain, BlockRim.Plain, false),     // 4 amber
        new(Tint.Hex("#6FAE35"), BlockPattern.Plain, BlockRim.Plain, false),     // 5 leaf
        new(Tint.Hex("#C23596"), BlockPattern.Plain, BlockRim.Plain, false),     // 6 magenta
        new(Tint.Hex("#17A99A"), BlockPattern.Dots, BlockRim.Plain, false),      // 7 teal
        new(Tint.Hex("#E5483D"), BlockPattern.Dots, BlockRim.Plain, false),      // 8 tomato
        new(Tint.Hex("#3B5BD6"), BlockPattern.Dots, BlockRim.Plain, false),      // 9 royal blue
        new(Tint.Hex("#5FAE2A"), BlockPattern.Stripes, BlockRim.Plain, false),   // 10 grass
        new(Tint.Hex("#F0609E"), BlockPattern.Stripes, BlockRim.Plain, false),   // 11 pink
        new(Tint.Hex("#F27A1A"), BlockPattern.Stripes, BlockRim.Plain, false),   // 12 orange
        new(Tint.Hex("#8B5A3C"), BlockPattern.Checker, BlockRim.Plain, false),   // 13 chocolate
        new(Tint.Hex("#56708A"), BlockPattern.Checker, BlockRim.Plain, false),   // 14 slate
        new(Tint.Hex("#22BC86"), BlockPattern.Waves, BlockRim.Plain, false),     // 15 mint
        new(Tint.Hex("#7A3CC8"), BlockPattern.Stars, BlockRim.Plain, false),     // 16 purple
        new(Tint.Hex("#12B5D6"), BlockPattern.Argyle, BlockRim.Silver, false),   // 17 cyan
        new(Tint.Hex("#B3193A"), BlockPattern.Argyle, BlockRim.Gold, false),     // 18 crimson
        new(Tint.Hex("#E5A100"), BlockPattern.Rays, BlockRim.Gold, false),       // 19 gold
        new(Tint.Hex("#26306E"), BlockPattern.Starfield, BlockRim.Gold, false),  // 20 midnight
        new(Tint.Hex("#D9807F"), BlockPattern.Honeycomb, BlockRim.Rose, false),  // 21 rose gold
        new(Tint.Hex("#0F9460"), BlockPattern.Facets, BlockRim.Gold, true),      // 22 emerald
        new(Tint.Hex("#1C4FC4"), BlockPattern.Facets, BlockRim.Silver, true),    // 23 sapphire
        new(Tint.Hex("#C4122F"), BlockPattern.Facets, BlockRim.Gold, true),      // 24 ruby
        new(Tint.Hex("#8A4FE0"), BlockPattern.Rainbow, BlockRim.Gold, true),     // 25 rainbow
    ];

    /// <summary>Style of picture <paramref name="index"/>, 1 to 25.</summary>
    public static BlockStyle Get(int index) => styles[index - 1];
}

using SkiaSharp;

namespace ArtGen;

/// <summary>Look of one block picture: face colour, decoration, frame and corner gems.</summary>
internal readonly record struct BlockStyle(SKColor Face, BlockPattern Pattern, BlockRim Rim, bool Crowned);

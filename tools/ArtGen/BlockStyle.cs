using SkiaSharp;

namespace ArtGen;

/// <summary>
/// Look of one block picture: face colour, decoration, frame and corner gems; <see cref="Shade"/> (HSL lightness taken off)
/// deepens the colours of the face that do not come from <see cref="Face"/> (the rainbow's) as far as the face was.
/// </summary>
internal readonly record struct BlockStyle(SKColor Face, BlockPattern Pattern, BlockRim Rim, bool Crowned, float Shade = 0f);

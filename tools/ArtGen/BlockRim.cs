namespace ArtGen;

/// <summary>The frame round a block's face: plain for the low numbers, metal for the high ones.</summary>
internal enum BlockRim
{
    Plain,
    Silver,
    Gold,
    Rose,
}

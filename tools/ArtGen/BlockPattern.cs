namespace ArtGen;

/// <summary>The decoration laid over a block's face, under its gloss.</summary>
internal enum BlockPattern
{
    Plain,
    Dots,
    Stripes,
    Checker,
    Waves,
    Stars,
    Argyle,
    Rays,
    Starfield,
    Honeycomb,
    Facets,
    Rainbow,
}

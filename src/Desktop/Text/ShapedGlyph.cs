namespace Desktop.Text;

/// <summary>A shaped glyph: its id in its face (0 = missing), the plain-text index it starts at, its pen position and face file.</summary>
public readonly record struct ShapedGlyph(int Id, int Cluster, float X, float Y, string Face);

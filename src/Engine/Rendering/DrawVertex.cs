using System.Numerics;

namespace Engine.Rendering;

/// <summary>A vertex in screen pixels (y up from the bottom-left) with texture coordinates (v up) and a colour.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color Color);

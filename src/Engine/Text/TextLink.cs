namespace Engine.Text;

/// <summary>A link element: its target and the plain-text characters [<see cref="Start"/>, Start + <see cref="Length"/>) it covers.</summary>
public readonly record struct TextLink(string Href, int Start, int Length);

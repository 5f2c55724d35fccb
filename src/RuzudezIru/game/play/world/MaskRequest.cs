namespace RuzudezIru;

/// <summary>Open data of the common mask: the UI layer it covers, by name.</summary>
public sealed record MaskRequest(string maskLayer);

namespace RuzudezIru;

/// <summary>Open data of the common mask: the UI layer it covers, by its container's name (<c>UILayerNames</c>).</summary>
public sealed record MaskRequest(string maskLayer);

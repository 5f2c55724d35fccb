namespace RuzudezIru;

/// <summary>The install referrer.</summary>
public sealed class C2S_adwords_data
{
    public string? referrer;
}

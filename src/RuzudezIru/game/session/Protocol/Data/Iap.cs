namespace RuzudezIru;

/// <summary>A purchase or subscription on sale.</summary>
public sealed class Iap
{
    public int id;

    public Extend? extend;
}

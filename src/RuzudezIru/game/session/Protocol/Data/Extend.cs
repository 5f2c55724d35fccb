namespace RuzudezIru;

/// <summary>The store product of a purchase.</summary>
public sealed class Extend
{
    public string? product_id;
}

namespace RuzudezIru;

/// <summary>A way an exchange can be paid.</summary>
public sealed class Pay_methods
{
    public float amount;

    public string? type;
}

namespace RuzudezIru;

/// <summary>How an exchange is paid.</summary>
public sealed class Pay_method
{
    public float amount;

    public string? type;
}

namespace RuzudezIru;

/// <summary>The account that receives a gift-card exchange.</summary>
public sealed class Acct
{
    public string? name;

    public string? account;

    public string? pay_method;

    public string? email;
}

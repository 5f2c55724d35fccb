namespace RuzudezIru;

/// <summary>What a social-network spend event spent; its name is the text sent.</summary>
public enum SpendCurrencyKind
{
    Coin = 0,
    Credit = 1,
}

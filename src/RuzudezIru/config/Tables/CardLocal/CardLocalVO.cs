/*
 * Row giving a name, a set of code names, a value and a currency.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>A row of the "CardLocal" table.</summary>
public sealed class CardLocalVO : BaseVO
{
    public CardLocalVO()
    {
    }

    public CardLocalVO(VOModelBase? model)
        : base(model)
    {
    }

    public string? Name;

    /// <summary>
    /// Starts empty rather than null, unlike the text fields.
    /// </summary>
    public string[] Codename = [];

    public float Value;

    public string? currency;
}

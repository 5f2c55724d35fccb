/*
 * Describes one exchange item; pgs and conditions stay raw JSON, while payment ways and input
 * fields are typed arrays that may be null.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>Goods of an exchange.</summary>
public sealed class Goods
{
    public int id;

    public JToken? pgs;

    public int type;

    public string? title;

    public string? country;

    public string? remark;

    public float amount;

    public JToken? conditions;

    public Pay_methods[]? pay_methods;

    public int need_review;

    public string? method;

    public Sdk_params[]? sdk_params;
}

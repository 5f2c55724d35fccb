/*
 * Describes one exchange offer; its conditions stay raw JSON, and absent texts, lists or
 * conditions remain null.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>A gift-card exchange on sale.</summary>
public sealed class Exchange
{
    public int id;

    public int type;

    public string? title;

    public string? method;

    public float amount;

    public JToken? conditions;

    public Sdk_params[]? sdk_params;

    public Pay_methods[]? pay_methods;
}

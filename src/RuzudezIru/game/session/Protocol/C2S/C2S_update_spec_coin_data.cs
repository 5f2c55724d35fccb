using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>A change of the player's coins.</summary>
public sealed class C2S_update_spec_coin_data
{
    public string? type;

    public JToken? value;

    public object?[]? checkpos;

    public string? reason;
}

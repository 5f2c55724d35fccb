namespace RuzudezIru;

/// <summary>An advert event: the SDK, the advert and the revenue it earned.</summary>
public sealed class C2S_ad_event_data
{
    public string? sdk;

    public string? type;

    public string? id;

    public string? name;

    public string? @event;

    public double revenue;
}

using OrvexCore;

namespace RuzudezIru;

/// <summary>An advert event with its revenue, reported to the server. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_ad_event : C2SJsonProto<C2S_ad_event_data>
{
    public C2S_ad_event()
    {
        type = "C2S_ad_event";
    }
}

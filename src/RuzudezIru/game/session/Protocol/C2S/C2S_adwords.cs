using OrvexCore;

namespace RuzudezIru;

/// <summary>The install referrer the platform channel reported. It has no route of its own: sending it fails in the encoder and is reported as not sent.</summary>
public sealed class C2S_adwords : C2SJsonProto<C2S_adwords_data>
{
    public C2S_adwords()
    {
        type = "C2S_adwords";
    }
}

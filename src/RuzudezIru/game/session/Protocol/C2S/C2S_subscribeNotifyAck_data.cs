namespace RuzudezIru;

/// <summary>The shipped subscription.</summary>
public sealed class C2S_subscribeNotifyAck_data
{
    public int id;
}

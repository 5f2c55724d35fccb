namespace RuzudezIru;

/// <summary>The shipped order.</summary>
public sealed class C2S_iapNotifyAck_data
{
    public int id;
}

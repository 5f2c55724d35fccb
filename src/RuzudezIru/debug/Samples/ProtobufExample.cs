using Engine.Scene;
using RuzudezIru;

namespace OrvexCore;

/// <summary>A test-scene sample of the protocol messages: a goods list that arrives orders goods 17 for a test account.</summary>
public sealed class ProtobufExample : Component
{
    public const int GOODS_ID = 17;
    public const string ACCOUNT_NAME = "test";
    public const string ACCOUNT = "123";

    protected override void OnStarted() => SampleGuard.Allow(this);

    /// <summary>No reply logs an error and sends nothing.</summary>
    public void OnGoodsList(S2C_goodsList? reply)
    {
        if (reply == null)
        {
            LogUtil.LogError("S2C_goodsList is null");
            return;
        }
        SendExchangeOrder(reply);
    }

    public void OnOtherReply(object? reply)
    {
    }

    /// <summary>Sends the exchange order as a request; the list itself is not read. True when it reached the transport.</summary>
    public bool SendExchangeOrder(S2C_goodsList goodsList)
    {
        if (!Enabled)
            return false;
        var order = new C2S_exchangeOrder
        {
            data = new C2S_exchangeOrder_data { goods_id = GOODS_ID, recv_acct = new Acct { name = ACCOUNT_NAME, account = ACCOUNT } },
        };
        return order.Send(notify: false);
    }
}

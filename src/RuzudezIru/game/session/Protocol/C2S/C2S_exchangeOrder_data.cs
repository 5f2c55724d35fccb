using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>The goods to exchange and the account that receives them.</summary>
public sealed class C2S_exchangeOrder_data
{
    public int goods_id;

    public Acct? recv_acct;

    public string? pay_method;

    public string? task_id;

    public JToken? extend;
}

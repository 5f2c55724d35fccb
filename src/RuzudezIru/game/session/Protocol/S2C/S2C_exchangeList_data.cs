/*
 * Describes one exchange, joining its state and times to the goods and payment; the nested objects
 * may be null, and both times are plain strings.
 */
using Newtonsoft.Json.Linq;

namespace RuzudezIru;

/// <summary>One exchange of the player.</summary>
public sealed class S2C_exchangeList_data
{
    public int id;

    public int status;

    public string? status_desc;

    public Goods? goods;

    public float amount;

    public JToken? recv_acct;

    public Pay_method? pay_method;

    public ASWCode? extend;

    public string? create_time;

    public string? delivery_time;
}

using System.Globalization;
using Engine.Platform;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "CoinCtrl": keeps the login data's coin count (<c>acct.coin</c>) in step with the server's coin
/// pushes ("S2C_InvokeUpdateCoin", announced as <c>CtrlMsg.CoinsUpdated</c>), turns coins into money of the
/// player's currency (in <see cref="decimal"/>, so 0.01 × 1234 is 12.34), draws the next coin reward from the
/// "QVCoin" table and reports special coin changes. Main thread only.
/// </summary>
public sealed class CoinCtrl : BaseCtrl
{
    private const string tag = "[CoinCtrl] ";
    private const string update_tag = "[InfoCtrl] ";

    private readonly Action<BaseS2CJsonProto> onUpdateCoin;
    private LoginModel? loginModel;

    public CoinCtrl() => onUpdateCoin = OnUpdateCoin;

    public static CoinCtrl? Instance { get; private set; }

    static CoinCtrl() => ProcessState.Register(typeof(CoinCtrl), static () => Instance = null);

    /// <summary>The amount the previous <see cref="NextCoinReward"/> drew; 0 before the first.</summary>
    public int lastCoinReward;

    /// <summary>The login data's coin count; 0 without login data or account.</summary>
    public int Coins => loginModel?.loginData?.acct?.coin ?? 0;

    /// <summary>The coins' money value, cut (not rounded) to three decimals.</summary>
    public decimal CoinValue => Math.Floor((decimal)CommonGlobal.Instance.CoinRate * Coins * 1000m) / 1000m;

    /// <summary>The currency symbol followed by <see cref="CoinValue"/>.</summary>
    public string CoinValueText => FormatMoney(CoinValue);

    /// <summary>The currency symbol followed directly by <paramref name="amount"/> (invariant, no trailing zeros).</summary>
    public static string FormatMoney(decimal amount) =>
        CommonGlobal.Instance.CurrencySymbol + amount.ToString("0.############", CultureInfo.InvariantCulture);

    /// <summary>The first "QVCoin" row whose level is at least the coin count; null when none is.</summary>
    public QVCoinVO? CurrentCoinRow
    {
        get
        {
            int coins = Coins;
            foreach (QVCoinVO row in QVCoinVOModel.Instance.GetVOList())
                if (row.level >= coins)
                    return row;
            return null;
        }
    }

    /// <summary>
    /// A draw from the current row's range, kept near the previous draw: between it and the average when it lies
    /// on the average's side it was drawn on, else the whole range; rounded to the nearest whole number (halves to
    /// even) and kept in <see cref="lastCoinReward"/>. 0, nothing kept, without a row (or a row without a range).
    /// </summary>
    public int NextCoinReward()
    {
        QVCoinVO? row = CurrentCoinRow;
        if (row == null)
            return 0;
        if (row.rewardRange is not { Length: >= 2 })
        {
            LogUtil.LogError(tag + "QVCoin row " + row.id + " has no reward range");
            return 0;
        }
        float avg = row.rewardAverage;
        float low = row.rewardRange[0];
        float high = row.rewardRange[1];
        float from = low;
        float to = high;
        int c = lastCoinReward;
        if (low < avg && avg <= high && c != 0)
        {
            if (low < c && avg >= c)
                (from, to) = (c, avg);
            else if (avg < c && high >= c)
                (from, to) = (avg, c);
        }
        lastCoinReward = (int)Math.Round(EngineRandom.Range(from, to), MidpointRounding.ToEven);
        return lastCoinReward;
    }

    /// <summary>
    /// Tells the server of a special change of <paramref name="value"/> coins, with the row it came from and
    /// <paramref name="reason"/>; false (logged) without a row or when the send is refused.
    /// </summary>
    public bool SendSpecCoinUpdate(long value, BaseVO? row, string reason)
    {
        if (row == null)
        {
            LogUtil.LogError(tag + " vo is null.");
            return false;
        }
        var message = new C2S_update_spec_coin();
        message.data!.type = "coin";
        message.data.value = new JValue(value);
        message.data.checkpos = [row.GetVOModel()?.VOName, row.index, reason];
        return message.Send();
    }

    public bool SendSpecCoinUpdate(int value, BaseVO? row, string reason) => SendSpecCoinUpdate((long)value, row, reason);

    /// <summary>
    /// A coin push: its "coin" becomes the count, then <c>CtrlMsg.CoinsUpdated</c> (also when the count did not
    /// parse, logged). An error, no data or data that is no object is logged and announces nothing.
    /// </summary>
    public void OnUpdateCoin(BaseS2CJsonProto message)
    {
        if (!string.IsNullOrEmpty(message.err))
        {
            LogUtil.LogError(update_tag + "OnS2C_info is error, error = " + message.err);
            return;
        }
        JToken? data = (message as S2C_InvokeUpdateCoin)?.data;
        if (data == null || data.Type == JTokenType.Null)
        {
            LogUtil.LogError(update_tag + "updateCoinResp.data is null,");
            return;
        }
        if (data is not JObject body)
        {
            LogUtil.LogError(update_tag + "jObject is null,");
            return;
        }
        try
        {
            if (body.TryGetValue("coin", out JToken? coin))
            {
                int count = int.Parse(JsonText.Of(coin), NumberStyles.Integer, CultureInfo.InvariantCulture);
                S2C_reg_login_data? login = loginModel?.loginData;
                if (login == null)
                    LogUtil.LogError(tag + "No Login Data: The Coins Are Not Kept");
                else
                    (login.acct ??= new AcctGame()).coin = count;
            }
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
        ctrlDispatcher?.Dispatch(CtrlMsg.CoinsUpdated, null);
    }

    protected override void AddServerListeners() => wsNetDispatcher?.AddPriorityListener(ProtocolNames.S2C_InvokeUpdateCoin, onUpdateCoin);

    protected override void RemoveServerListeners() => wsNetDispatcher?.RemovePriorityListener(ProtocolNames.S2C_InvokeUpdateCoin, onUpdateCoin);

    protected override void OnInit()
    {
        Instance = this;
        loginModel = moduleMgr?.GetModel(ModelNames.LoginModel) as LoginModel;
    }

    protected override void OnDispose()
    {
        loginModel = null;
        if (Instance == this)
            Instance = null;
    }
}

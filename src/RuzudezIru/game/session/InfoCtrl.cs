using System.Globalization;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "InfoCtrl": applies the server's account-information pushes ("S2C_InvokeInfo") field by field to
/// the login data's <c>info</c>, announces the exchange switch (<c>CtrlMsg.UserInfoChanged</c>, with the switch also
/// in the record's <c>open_exchange</c>) and hands the network-optimisation setting to the platform channel, then
/// announces that account information was applied (<c>CtrlMsg.InfoUpdated</c>), also after a field that did not
/// parse. Main thread only.
/// </summary>
public sealed class InfoCtrl : BaseCtrl
{
    private const string tag = "[InfoCtrl] ";

    private readonly Action<BaseS2CJsonProto> onInvokeInfo;
    private LoginModel? loginModel;

    public InfoCtrl() => onInvokeInfo = OnInvokeInfo;

    public static InfoCtrl? Instance { get; private set; }

    static InfoCtrl() => ProcessState.Register(typeof(InfoCtrl), static () => Instance = null);

    /// <summary>
    /// Called when a login reply's data is stored: <c>CtrlMsg.UserInfoChanged</c> when the reply has account
    /// information, then <c>CtrlMsg.InfoUpdated</c>.
    /// </summary>
    public void OnLoginInfo(S2C_reg_login reply)
    {
        if (reply.data?.info != null)
            ctrlDispatcher?.Dispatch(CtrlMsg.UserInfoChanged, null);
        FinishApply();
    }

    /// <summary>Announces that account information was applied.</summary>
    public void FinishApply() => ctrlDispatcher?.Dispatch(CtrlMsg.InfoUpdated, null);

    /// <summary>
    /// An information push: each known key present sets its field from the value's text, in a fixed order (a value
    /// that does not parse is logged and ends the applying, the fields before it kept), then <see cref="FinishApply"/>.
    /// An error, no data or data that is no object is logged and announces nothing.
    /// </summary>
    public void OnInvokeInfo(BaseS2CJsonProto message)
    {
        if (!string.IsNullOrEmpty(message.err))
        {
            LogUtil.LogError(tag + "OnS2C_info is error, error = " + message.err);
            return;
        }
        JToken? data = (message as S2C_InvokeInfo)?.data;
        if (data == null || data.Type == JTokenType.Null)
        {
            LogUtil.LogError(tag + "infoResp.data is null,");
            return;
        }
        try
        {
            if (!Apply(data))
                return;
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + e);
        }
        FinishApply();
    }

    /// <summary>
    /// With the exchange open and a <c>pg_setting</c> in the login data, its "net_opt_v1" (else "net_opt") goes to the
    /// channel's <c>setNetOptConfig</c> with the player's uid.
    /// </summary>
    public void ApplyNetOptimisation(bool open)
    {
        S2C_reg_login_data? login = loginModel?.loginData;
        if (!open || login?.pg_setting == null || login.pg_setting.Type == JTokenType.Null)
            return;
        try
        {
            JObject setting = login.pg_setting as JObject ?? JObject.Parse(JsonText.Of(login.pg_setting));
            JToken? config = setting["net_opt_v1"] ?? setting["net_opt"];
            if (config != null)
                Channel.Current?.setNetOptConfig(JsonText.Of(config), login.uid.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            LogUtil.LogError("[LoginCtrl] OnGiftSwitchChange Exception: " + e);
        }
    }

    protected override void AddServerListeners() => wsNetDispatcher?.AddPriorityListener(ProtocolNames.S2C_InvokeInfo, onInvokeInfo);

    protected override void RemoveServerListeners() => wsNetDispatcher?.RemovePriorityListener(ProtocolNames.S2C_InvokeInfo, onInvokeInfo);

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

    // false: nothing to apply, nothing announced
    private bool Apply(JToken data)
    {
        LoginModel? model = loginModel;
        if (model == null)
        {
            LogUtil.LogError(tag + "No LoginModel: The Information Is Not Kept");
            return false;
        }
        if (model.loginData == null)
        {
            LogUtil.LogError(tag + "loginModel.loginData is null.");
            model.loginData = new S2C_reg_login_data();
        }
        if (model.loginData.info == null)
        {
            LogUtil.LogError(tag + "loginModel.loginData.info is null.");
            model.loginData.info = new Info();
        }
        if (data is not JObject body)
        {
            LogUtil.LogError(tag + "jObject is null.");
            return false;
        }
        Info info = model.loginData.info;
        if (Text(body, "channel", out string text))
            info.channel = text;
        if (Text(body, "invite_code", out text))
            info.invite_code = text;
        if (Text(body, "invite_url", out text))
            info.invite_url = text;
        if (Text(body, "invite_parent", out text))
            info.invite_parent = text;
        if (Text(body, "attribute_parent", out text))
            info.attribute_parent = text;
        if (Text(body, "login_time", out text))
            info.login_time = long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (Text(body, "reg_time", out text))
            info.reg_time = long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (Text(body, "reg_country", out text))
            info.reg_country = text;
        if (Text(body, "is_open_exchange", out text))
        {
            info.is_open_exchange = bool.Parse(text);
            PlayerPrefsData prefs = PlayerPrefsData.Instance;
            if (prefs.IsLoaded)
                prefs.open_exchange = info.is_open_exchange;
            ctrlDispatcher?.Dispatch(CtrlMsg.UserInfoChanged, null);
            ApplyNetOptimisation(info.is_open_exchange);
        }
        if (Text(body, "is_open_sensfunc", out text))
            info.is_open_sensfunc = SerializeUtil.FromJson<string[]>(text);
        if (Text(body, "is_grayscale", out text))
            info.is_grayscale = bool.Parse(text);
        if (Text(body, "logout_time", out text))
            info.logout_time = long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        return true;
    }

    private static bool Text(JObject body, string key, out string text)
    {
        if (!body.TryGetValue(key, out JToken? value))
        {
            text = "";
            return false;
        }
        text = JsonText.Of(value);
        return true;
    }
}

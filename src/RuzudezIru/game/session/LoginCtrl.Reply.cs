using System.Globalization;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru;

public sealed partial class LoginCtrl
{
    private const int upgrade_none = 1;
    private const int upgrade_forced = 3;

    /// <summary>
    /// One login reply, online or offline. A reply with an error (or without data) shows the login-error tip and
    /// changes nothing; otherwise it is counted (its <c>sequenceNumber</c>), a re-login that comes before the first
    /// login finished is dropped, and the rest goes through the update check and <see cref="LoginProcess"/>. An
    /// offline reply leaves the session's logged-in flag and connection state alone.
    /// </summary>
    public void OnLoginResp(S2C_reg_login reply)
    {
        if (!string.IsNullOrEmpty(reply.err) || reply.data == null)
        {
            LogUtil.LogError(tag + "Login Resp Error: " + (string.IsNullOrEmpty(reply.err) ? "the reply has no data" : reply.err));
            AppFacade.ShowTips("Login server error!");
            return;
        }
        bool offline = IsOffline;
        LogUtil.Log(tag + "Login Succeed");
        WSNetMgr net = WSNetMgr.Instance;
        if (!offline)
        {
            NetSessionFlags.SetLoggedIn(true);
            net.SetState(NetState.LoginSuccess);
        }
        int before = loginCount;
        loginCount++;
        reply.sequenceNumber = loginCount;
        if (!firstLoginDone && before != 0)
        {
            LogUtil.LogWarning(tag + "Login Reply " + loginCount + " Dropped: The First Login Is Still Running");
            return;
        }
        if (!offline && net.isConnected)
            Channel.Current?.onLoginSuccess(reply.data.uid, reply.data.token ?? "", net.CurrentUrl);
        if (reply.sequenceNumber == 1)
        {
            LaunchFunnelStats.OnLoginSucceed();
            ChannelMgr.Instance.EndEventTiming("login_succeed", login_timing_limit_ms, true);
            if (LaunchFunnelStats.IsNewUser)
                ChannelMgr.Instance.EndEventTiming("new_user_login_succeed", login_timing_limit_ms, true);
        }
        if (AppConst.IsCheckApkUpdate && CheckApkUpdate(reply))
            return;
        LoginProcess(reply);
    }

    /// <summary>
    /// True when the reply's upgrade request holds the login: a forced update (mode 3) always, an optional one only
    /// on the first reply of the run before the game was shown (closing its notice runs <see cref="LoginProcess"/>).
    /// </summary>
    public bool CheckApkUpdate(S2C_reg_login reply)
    {
        Update? update = reply.data?.upgrade;
        if (update == null || update.mode == upgrade_none)
            return false;
        if (update.mode == upgrade_forced)
        {
            LogUtil.Log(tag + "Must Need Update Apk");
            isUpdatingApk = true;
            ProtocolUpdateEvents.ShowForcedUpdate(update);
            return true;
        }
        if (NetSessionFlags.MainSceneShown || reply.sequenceNumber != 1)
            return false;
        LogUtil.Log(tag + "Need Update Apk");
        isUpdatingApk = true;
        ProtocolUpdateEvents.ShowOptionalUpdate(update, () => LoginProcess(reply));
        return true;
    }

    /// <summary>
    /// Applies an accepted reply: the login cache (identity, operation configuration; an offline reply stores
    /// nothing), the current user, the platform channel, the login model, <c>CtrlMsg.LoginReplyHandled</c>, then
    /// the game settings step and <see cref="LoginFinish"/>.
    /// </summary>
    public void LoginProcess(S2C_reg_login reply)
    {
        S2C_reg_login_data data = reply.data!;
        bool offline = IsOffline;
        LogUtil.Log(tag + "LoginProcess SequenceNumber: " + reply.sequenceNumber.ToString(CultureInfo.InvariantCulture));
        if (data.info == null)
            LogUtil.LogWarning(tag + "LoginProcess: The Reply Has No Info");
        else
            LogUtil.Log(tag + "InvitedCode: " + data.info.invite_code);
        isUpdatingApk = false;
        if (AppEnv.WeakNetworkEnabled)
            WeakNetworkCtrl.Instance?.OnLoginReply(reply);
        string uid = data.uid.ToString(CultureInfo.InvariantCulture);
        AppFacade.currentUser = new CurrentUser { userId = uid };
        if (offline)
        {
            LoginLocalCache.FillOperationConfig(data);
        }
        else
        {
            LoginLocalCache.SetLocalUid(data.uid);
            LoginLocalCache.SetToken(data.token);
            LoginLocalCache.UpdateOperationConfig(reply);
        }
        InitSDK(reply);
        InitModelData(reply);
        ctrlDispatcher?.Dispatch(CtrlMsg.LoginReplyHandled, null);
        if (offline)
        {
            LoginFinish(reply);
            return;
        }
        if (WSNetMgr.Instance.IsAllSecure)
            LoginWssConfig.ApplyLoginConfig(reply, () => LoginFinish(reply));
        else
            LoginObsoleteConfig.DownloadConfig(reply, () => LoginFinish(reply));
    }

    /// <summary>Hands the reply's identity, lifetime value and operation configuration to the platform channel; failures are logged.</summary>
    public void InitSDK(S2C_reg_login reply)
    {
        try
        {
            BaseChannel? channel = Channel.Current;
            S2C_reg_login_data? data = reply.data;
            if (channel == null || data == null)
                return;
            string uid = data.uid.ToString(CultureInfo.InvariantCulture);
            channel.sendUID(uid);
            channel.onProfileSignIn(data.info?.invite_code ?? "");
            if (!JsonText.IsAbsent(data.ltv_24h))
                channel.onUpdateLtv24HJson(JsonText.Of(data.ltv_24h));
            if (JsonText.IsAbsent(data.pg_setting) || AsObject(data.pg_setting!) is not JObject setting)
                return;
            if (setting["ads_video"] is JToken ads)
                channel.setAdsNewConfig(JsonText.Of(ads));
            if (setting["ads_icon"] is JToken icons)
                channel.setAdsIconConfig(JsonText.Of(icons));
            if (setting["adjust_event"] is JToken events)
                channel.setTrackEventTokenMap(JsonText.Of(events));
            if (data.info == null || !data.info.is_open_exchange)
                return;
            if (setting["net_opt_v1"] is JToken netOptV1)
                channel.setNetOptConfig(JsonText.Of(netOptV1), uid);
            else if (setting["net_opt"] is JToken netOpt)
                channel.setNetOptConfig(JsonText.Of(netOpt), uid);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "InitSDK Exception: " + e.Message);
        }
    }

    /// <summary>Fills the login model (failures logged, the login goes on), then announces the account information.</summary>
    public void InitModelData(S2C_reg_login reply)
    {
        try
        {
            long localMs = (long)(DateTimeUtil.Now - DateTimeUtil.LocalEpoch).TotalMilliseconds;
            loginModel?.Fill(reply.data!, localMs);
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "InitModelData Exception: " + e.Message);
        }
        InfoCtrl.Instance?.OnLoginInfo(reply);
    }

    /// <summary>
    /// The login's last step: <c>CtrlMsg.WeakNetworkLoginSucceed</c> for an offline login, <c>CtrlMsg.LoginSucceed</c>
    /// for the first reply, else <c>CtrlMsg.ReloginSucceed</c> with the login count. Either of the first two marks
    /// the first login done, so a later online reply is applied as a re-login. Then whether a later offline start
    /// would be possible is checked ("Can Offline Mode").
    /// </summary>
    public void LoginFinish(S2C_reg_login reply)
    {
        if (IsOffline)
        {
            LogUtil.Log(tag + "WeakNetworkLogin");
            firstLoginDone = true;
            ctrlDispatcher?.Dispatch(CtrlMsg.WeakNetworkLoginSucceed, null);
        }
        else if (reply.sequenceNumber == 1)
        {
            firstLoginDone = true;
            ctrlDispatcher?.Dispatch(CtrlMsg.LoginSucceed, null);
        }
        else
        {
            ctrlDispatcher?.Dispatch(CtrlMsg.ReloginSucceed, loginCount);
        }
        if (WeakNetworkCtrl.Instance?.CheckOfflineModeAvailable() ?? false)
            LogUtil.Log(tag + "Can Offline Mode");
    }

    private static bool IsOffline => WeakNetworkCtrl.Instance?.IsInWeakNetworkMode ?? false;

    // pg_setting may come as an object or as its JSON text
    private static JToken? AsObject(JToken setting) =>
        setting.Type == JTokenType.String ? SerializeUtil.ParseJsonToken((string)setting!) : setting;
}

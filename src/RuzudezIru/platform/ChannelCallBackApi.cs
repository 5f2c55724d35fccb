using System.Globalization;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;

namespace OrvexCore;

/// <summary>
/// Receives the phone's answers on the "[Channel]" object: each named method takes the native side's one text and
/// posts one <see cref="ChannelRawMsg"/> event on <see cref="ChannelDispatcher"/>, whose listeners get it at the
/// dispatcher's next frame step. The method names are the contract with the native side. On the desktop channel
/// it also watches the engine's reachability every <see cref="NET_CHECK_FRAMES"/> frames. Main thread only.
/// </summary>
public sealed partial class ChannelCallBackApi : Component
{
    public const string TAG = "[ChannelCB]";

    /// <summary>The desktop channel's reachability is read on every frame whose count is a multiple of this.</summary>
    public const int NET_CHECK_FRAMES = 15;

    private string channelDefine = "";
    private WatchedValue<NetworkReachability>? currEngineNetState;

    /// <summary>The name of the channel that owns this receiver.</summary>
    public string ChannelName => channelDefine;

    /// <summary>True only on the desktop channel, which has no native side to report the network.</summary>
    public bool WatchesReachability => currEngineNetState != null;

    public void InitCallBack(string channelName)
    {
        channelDefine = channelName;
        InitEngineNetState();
    }

    private void InitEngineNetState()
    {
        if (channelDefine != ChannelNames.BASE)
            return;
        currEngineNetState = new WatchedValue<NetworkReachability>(DeviceInfo.InternetReachability, OnEngineNetChange);
        currEngineNetState.Value = DeviceInfo.InternetReachability;
    }

    private void OnEngineNetChange(NetworkReachability oldValue, NetworkReachability newValue) =>
        networkStatusChanged(newValue != NetworkReachability.NotReachable ? "true" : "false");

    protected override void OnFrame()
    {
        if (currEngineNetState != null && FrameClock.FrameCount % NET_CHECK_FRAMES == 0)
            currEngineNetState.Value = DeviceInfo.InternetReachability;
    }

    /// <summary>"true" or "false" in any letter case; the payload is the channel's current network answer.</summary>
    public void networkStatusChanged(string param)
    {
        if (!TryParseBool(nameof(networkStatusChanged), param, out bool connected))
            return;
        LogUtil.Log(TAG + "响应网络连接状态变化:" + (connected ? "已连接" : "已断开"));
        Raise(connected ? ChannelRawMsg.NetConnected : ChannelRawMsg.NetDisconnected, Channel.Current?.isNetworkAvailable ?? false);
    }

    public void onSdkChannel(string sdkChannel)
    {
        LogUtil.Log(TAG + "响应SDK渠道回调 sdkChannel: " + sdkChannel);
        Raise(ChannelRawMsg.SdkChannel, sdkChannel);
    }

    public void onAccountKitMobile(string mobile)
    {
        LogUtil.Log(TAG + "响应验证手机号 mobile: " + mobile);
        Raise(ChannelRawMsg.AccountKitMobile, mobile);
    }

    /// <summary>The JSON of a <see cref="FirebaseUserInfo"/>; not logged, it holds a token.</summary>
    public void onLoginBindToken(string info)
    {
        LogUtil.Log(TAG + "响应登入后绑定Token info: ");
        Raise(ChannelRawMsg.LoginBindToken, info);
    }

    public void onAndroidLifecycleListener(string name)
    {
    }

    /// <summary>"true" or "false" in any letter case.</summary>
    public void shareSuccess(string s)
    {
        if (!TryParseBool(nameof(shareSuccess), s, out bool shared))
            return;
        LogUtil.Log(TAG + "响应是否分享成功 isSuccess:" + (shared ? "True" : "False"));
        Raise(ChannelRawMsg.ShareResult, shared);
    }

    /// <summary>The token is not logged.</summary>
    public void onFirebaseToken(string s) => LogUtil.Log(TAG + "响应FirebaseToken s:");

    public void updatePersonInfo(string s) => LogUtil.Log(TAG + "响应更新用户信息 s:" + s);

    public void updateAppLists(string s) => LogUtil.Log(TAG + "响应更新应用列表 s:" + s);

    public void sendAdwords()
    {
        LogUtil.Log(TAG + "响应发送Adwords");
        Raise(ChannelRawMsg.SendAdwords, null);
    }

    /// <summary>The purchase JSON; not logged, it holds a purchase token.</summary>
    public void onHandlePurchase(string originalJson)
    {
        LogUtil.Log(TAG + "订阅回调 onHandlePurchase originalJson:");
        Raise(ChannelRawMsg.HandlePurchase, originalJson);
    }

    /// <summary>A whole number: 0 bought, anything else not (the player cancelled, or the store failed).</summary>
    public void onBillingPurchasesResult(string resultCode)
    {
        if (!int.TryParse(resultCode, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int code))
        {
            LogUtil.LogError(TAG + "onBillingPurchasesResult is not a whole number: " + resultCode);
            return;
        }
        LogUtil.Log(TAG + "IAP结果回调 onBillingPurchasesResult:" + resultCode);
        Raise(ChannelRawMsg.BillingPurchasesResult, code);
    }

    /// <summary>The purchase JSON; not logged.</summary>
    public void onBillingSubscribePurchased(string originalJson)
    {
        LogUtil.Log(TAG + "订阅回调 onBillingSubscribePurchased originalJson:");
        Raise(ChannelRawMsg.BillingSubscribePurchased, originalJson);
    }

    /// <summary>The purchase JSON; not logged.</summary>
    public void onBillingIapPurchased(string iapJson)
    {
        LogUtil.Log(TAG + "内购回调 onBillingIapPurchased:");
        Raise(ChannelRawMsg.BillingIapPurchased, iapJson);
    }

    private static bool TryParseBool(string callback, string text, out bool value)
    {
        if (bool.TryParse(text, out value))
            return true;
        LogUtil.LogError(TAG + callback + " is not true or false: " + text);
        return false;
    }

    /// <summary>Dropped at once when nobody listens for the id; otherwise delivered at the dispatcher's next step.</summary>
    private static void Raise(uint id, object? payload) => ChannelDispatcher.Instance?.Dispatch(id, payload);
}

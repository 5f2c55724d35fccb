/*
 * Listens to the phone's raw answers and turns them into game actions: some are handled here or by
 * the ad code, others are parsed from JSON and dispatched again as typed messages. CreateHandlers
 * builds the delegates, AddHandlers subscribes them and RemoveHandlers takes the same ones off, so
 * they must run in that order. A referrer that could not be sent is kept in memory and tried again
 * at a login.
 */
using RuzudezIru;

namespace OrvexCore;

// the phone's answers: ads, the SDK channel, the referrer, purchases, error reports; and the toast
public sealed partial class ChannelMgr
{
    /// <summary>
    /// Kept as a field so that adding and removing walk the same id and delegate pairs; empty until
    /// CreateHandlers ran.
    /// </summary>
    private (uint Id, Action<object?> Handler)[] channelHandlers = [];
    private Action<object?>? onToast;
    private Action<object?>? onLogin;
    private string? unsentReferrer;

    /// <summary>The install referrer the session refused; sent again at the next login.</summary>
    public string? UnsentReferrer => unsentReferrer;

    /// <summary>
    /// Must run before AddHandlers, which passes onToast and onLogin on as non-null.
    /// </summary>
    private void CreateHandlers()
    {
        // The empty handlers keep their ids listened to without acting on them. Handlers that need
        // the channel read Channel.Current when the answer arrives, so they follow a channel that
        // was replaced after this ran.
        channelHandlers =
        [
            (ChannelRawMsg.ReportError, p => { if (Text(p) is { } t) Channel.Current?.reportError(t); }),
            (ChannelRawMsg.SdkChannel, p => OnSdkChannel(Text(p))),
            (ChannelRawMsg.LoginBindToken, p => Forward<FirebaseUserInfo>(p, ChannelMsg.LoginBindToken)),
            (ChannelRawMsg.SendAdwords, _ => OnSendAdwords()),
            (ChannelRawMsg.InterstitialAdClose, _ => OnInterstitialClosed()),
            (ChannelRawMsg.VideoAdLoadStart, static _ => { }),
            (ChannelRawMsg.VideoAdLoaded, static _ => { }),
            (ChannelRawMsg.VideoAdFailedToLoad, _ => OnVideoFailedToLoad()),
            (ChannelRawMsg.VideoAdOpen, _ => OnVideoOpen()),
            (ChannelRawMsg.VideoAdClick, static _ => { }),
            (ChannelRawMsg.VideoAdRewarded, _ => OnVideoRewarded()),
            (ChannelRawMsg.VideoAdClosed, _ => OnVideoClosed()),
            (ChannelRawMsg.AdEvent, static _ => { }),
            (ChannelRawMsg.HandlePurchase, p => Forward<PurchaseData>(p, ChannelMsg.HandlePurchase)),
            (ChannelRawMsg.BillingSubscribePurchased, p => Forward<PurchaseData>(p, ChannelMsg.BillingSubscribePurchased)),
            (ChannelRawMsg.BillingIapPurchased, p => Forward<IapPurchaseData>(p, ChannelMsg.BillingIapPurchased)),
        ];
        onToast = p => { if (Text(p) is { } t) Channel.Current?.toast(t); };
        onLogin = _ => SendUnsentReferrer();
    }

    /// <summary>
    /// Without a channel dispatcher only the phone's answers are lost; the toast and login
    /// listeners below are still added.
    /// </summary>
    private void AddHandlers()
    {
        ChannelDispatcher? dispatcher = ChannelDispatcher.Instance;
        if (dispatcher != null)
        {
            foreach ((uint id, Action<object?> handler) in channelHandlers)
                dispatcher.AddListener(id, handler);
        }
        else
        {
            LogUtil.LogError(TAG + "No channel dispatcher: the phone's answers are not heard");
        }
        AppDispatcher.Instance.AddListener(AppMsg.ShowToast, onToast!);
        CtrlDispatcher.Instance.AddListener(CtrlMsg.LoginSucceed, onLogin!);
        // A first login and a relogin share one delegate, so either of them retries the kept
        // referrer.
        CtrlDispatcher.Instance.AddListener(CtrlMsg.ReloginSucceed, onLogin!);
    }

    /// <summary>
    /// A channel dispatcher that is already gone is passed over silently, and the other listeners
    /// still come off.
    /// </summary>
    private void RemoveHandlers()
    {
        if (ChannelDispatcher.Instance is { } dispatcher)
        {
            foreach ((uint id, Action<object?> handler) in channelHandlers)
                dispatcher.RemoveListener(id, handler);
        }
        AppDispatcher.Instance.RemoveListener(AppMsg.ShowToast, onToast!);
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.LoginSucceed, onLogin!);
        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.ReloginSucceed, onLogin!);
    }

    /// <summary>A payload that is no text counts as none.</summary>
    private static string? Text(object? payload) => payload as string;

    /// <summary>
    /// An empty name or "organic" in any letter case changes nothing: "Organic" leaves an earlier
    /// stored channel in place, while "abc" is stored and then applied.
    /// </summary>
    private void OnSdkChannel(string? sdkChannel)
    {
        if (string.IsNullOrEmpty(sdkChannel) || string.Equals(sdkChannel, "organic", StringComparison.OrdinalIgnoreCase))
            return;
        PrefsUtil.WriteString(SDK_CHANNEL_KEY, sdkChannel);
        ApplySdkChannel();
    }

    /// <summary>
    /// The event brings no payload, so the referrer text is fetched from the channel here; with no
    /// channel or an empty text nothing is sent, and a kept referrer stays.
    /// </summary>
    private void OnSendAdwords()
    {
        string? adwords = Channel.Current?.getAdWords();
        if (string.IsNullOrEmpty(adwords))
            return;
        SendReferrer(adwords);
    }

    private void SendUnsentReferrer()
    {
        if (unsentReferrer is { } referrer)
            SendReferrer(referrer);
    }

    /// <summary>
    /// Keeps only the latest refused text. If "A" is refused and then "B" is refused too, "B"
    /// replaces it; the next login sends "B", and success clears the field.
    /// </summary>
    private void SendReferrer(string adwords)
    {
        var message = new C2S_adwords { data = new C2S_adwords_data { referrer = adwords } };
        if (Sender.Send(message, false))
        {
            unsentReferrer = null;
            LogUtil.Log(TAG + "OnSendAdwords adwords:" + adwords);
            return;
        }
        // Tested before the field is set below, so repeated refusals warn once until a send
        // succeeds.
        if (unsentReferrer == null)
            LogUtil.LogWarning(TAG + "OnSendAdwords refused, sent again at the next login");
        unsentReferrer = adwords;
    }

    /// <summary>The payload's JSON parsed as <typeparamref name="T"/>, re-sent as <paramref name="id"/>; text that does not parse is logged and dropped.</summary>
    private static void Forward<T>(object? payload, uint id) where T : class
    {
        string? json = Text(payload);
        if (string.IsNullOrEmpty(json))
        {
            LogUtil.LogError(TAG + "No payload for " + typeof(T).Name);
            return;
        }
        T? parsed;
        try
        {
            // Only JSON errors are caught; any other exception leaves this method.
            parsed = SerializeUtil.FromJson<T>(json);
        }
        catch (Newtonsoft.Json.JsonException e)
        {
            // the payload may hold a token or a receipt: only the reason is logged
            LogUtil.LogError(TAG + "Unreadable " + typeof(T).Name + ": " + e.Message);
            return;
        }
        // The JSON text "null" parses without an error yet gives no object, so it is dropped here
        // and listeners never get a null payload.
        if (parsed == null)
        {
            LogUtil.LogError(TAG + "Empty " + typeof(T).Name);
            return;
        }
        // Goes out on the same dispatcher under the second id, so its listeners receive the parsed
        // object, not the text.
        ChannelDispatcher.Instance?.Dispatch(id, parsed);
    }
}

/*
 * Takes the native side's interstitial and reward video reports and posts each one as a raw
 * channel event with the SDK text as its payload. The callbacks keep no state and decide nothing:
 * all but the general ad event go through AdAnswer, which logs and then raises. What an answer
 * means for a waiting player is settled by the listeners.
 */
namespace OrvexCore;

public sealed partial class ChannelCallBackApi
{
    public void onInterstitialAdLoadStart(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdLoadStart, "响应插屏广告开始加载 sdk:", sdk);

    public void onInterstitialAdLoaded(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdLoaded, "响应插屏广告开始成功 sdk:", sdk);

    public void onInterstitialAdFailedToLoad(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdFailedToLoad, "响应插屏广告加载失败 sdk:", sdk);

    public void onInterstitialAdOpen(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdOpen, "响应插屏广告展示 sdk:", sdk);

    public void onInterstitialAdClick(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdClick, "响应插屏广告点击 sdk:", sdk);

    public void onInterstitialAdClose(string sdk) => AdAnswer(ChannelRawMsg.InterstitialAdClose, "响应插屏广告结束 sdk:", sdk);

    public void onVideoAdLoadStart(string sdk) => AdAnswer(ChannelRawMsg.VideoAdLoadStart, "响应视频广告开始加载 sdk:", sdk);

    public void onVideoAdLoaded(string sdk) => AdAnswer(ChannelRawMsg.VideoAdLoaded, "响应视频广告加载成功 sdk:", sdk);

    /// <summary>The native side calls it by exactly this name.</summary>
    public void onVideoAdFaiToLoaded(string sdk) => AdAnswer(ChannelRawMsg.VideoAdFailedToLoad, "响应视频广告加载失败 sdk:", sdk);

    public void onVideoAdOpen(string sdk) => AdAnswer(ChannelRawMsg.VideoAdOpen, "响应开始播放视频广告 sdk:", sdk);

    public void onVideoAdClick(string sdk) => AdAnswer(ChannelRawMsg.VideoAdClick, "响应点击了视频广告 sdk:", sdk);

    /// <summary>
    /// Raised apart from the close, and the two may arrive in either order; only this one makes
    /// ChannelMgr answer a pending video with true.
    /// </summary>
    public void onVideoAdRewarded(string sdk) => AdAnswer(ChannelRawMsg.VideoAdRewarded, "响应视频广告看完得到奖励 sdk:", sdk);

    public void onVideoAdClosed(string sdk) => AdAnswer(ChannelRawMsg.VideoAdClosed, "响应视频广告关闭 sdk:", sdk);

    /// <summary>
    /// Goes straight to Raise, so its text does not appear in the log.
    /// </summary>
    public void onAdEvent(string s) => Raise(ChannelRawMsg.AdEvent, s);

    /// <summary>
    /// Logs first, so the answer is on record even when Raise drops it for want of a listener.
    /// </summary>
    private static void AdAnswer(uint id, string line, string sdk)
    {
        LogUtil.Log(TAG + line + sdk);
        Raise(id, sdk);
    }
}

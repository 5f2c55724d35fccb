/*
 * Supplies the string keys under which ModuleRegistry.RegisterCtrls adds its ctrls to ModuleMgr,
 * one key per ctrl. Each value repeats the class name of the ctrl stored under it. Being
 * constants, they hold no state and run no code.
 */
namespace OrvexCore;

/// <summary>The registration names of the game's ctrls, in registration order.</summary>
public static class CtrlNames
{
    /// <summary>
    /// The order of these declarations has no effect at run time: the sequence of AddCtrl calls in
    /// RegisterCtrls decides, so reordering has to be done there.
    /// </summary>
    public const string QVAdCtrl = "QVAdCtrl";
    public const string QVCtrl = "QVCtrl";
    public const string GiftCtrl = "GiftCtrl";
    public const string ChannelMsg_CommonCtrl = "ChannelMsg_CommonCtrl";
    public const string CommonInitCtrl = "CommonInitCtrl";
    public const string PreferencesDataReadyCtrl = "PreferencesDataReadyCtrl";
    public const string CoinCtrl = "CoinCtrl";
    public const string HeartBeatCtrl = "HeartBeatCtrl";
    public const string IAPCtrl = "IAPCtrl";
    public const string InfoCtrl = "InfoCtrl";
    public const string InterstitialCtrl = "InterstitialCtrl";
    public const string LangueConfigCtrl = "LangueConfigCtrl";
    public const string LangueCtrl = "LangueCtrl";
    public const string LangueGameCtrl = "LangueGameCtrl";
    public const string LoginCtrl = "LoginCtrl";
    public const string NetTimerCtrl = "NetTimerCtrl";
    public const string NetworkErrorCtrl = "NetworkErrorCtrl";
    public const string OfflineTimeCtrl = "OfflineTimeCtrl";
    public const string ReconnectCtrl = "ReconnectCtrl";
    public const string StatisticCtrl = "StatisticCtrl";
    public const string UserSessionCtrl = "UserSessionCtrl";
    public const string WeakNetworkCtrl = "WeakNetworkCtrl";
}

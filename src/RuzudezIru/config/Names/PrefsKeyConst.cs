/*
 * Names under which settings are stored, gathered as compile-time constants so that the code that
 * writes a setting and the code that reads it use the same text. The prefix before the underscore
 * keeps equal setting names of different owners apart.
 */
namespace RuzudezIru;

/// <summary>Saved-setting keys, each "&lt;owner&gt;_&lt;setting&gt;".</summary>
public static class PrefsKeyConst
{
    public const string App_isNewInstall = "App_isNewInstall";
    public const string App_haveBeenGameStart = "App_haveBeenGameStart";
    public const string ChannelMgr_sdkChannel = "ChannelMgr_sdkChannel";
    /// <summary>
    /// The value, spelling included, is the stored key: after a change, what was saved under the
    /// old text is no longer found.
    /// </summary>
    public const string LoginCtrl_operationConfigLocalVerision = "LoginCtrl_operationConfigLocalVerision";
    public const string LoginCtrl_wssGameConfigLocalHash = "LoginCtrl_wssGameConfigLocalHash";
    public const string LoginCtrl_configLocalUrl = "LoginCtrl_configLocalUrl";
    public const string LoginCtrl_beforeVerName = "LoginCtrl_beforeVerName";
    public const string LoginCtrl_beforeVerCode = "LoginCtrl_beforeVerCode";
    public const string LoginCtrl_localUid = "LoginCtrl_localUid";
    public const string LoginCtrl_token = "LoginCtrl_token";
    public const string UserSessionCtrl_status = "UserSessionCtrl_status";
    public const string UserSessionCtrl_events = "UserSessionCtrl_events";
    public const string IAPCtrl_uncheckedSdkGoodOrderDict = "IAPCtrl_uncheckedSdkGoodOrderDict";
    public const string IAPCtrl_shippedIapGoodOrders = "IAPCtrl_shippedIapGoodOrders";
    public const string IAPCtrl_statisticList = "IAPCtrl_statisticList";
    public const string Common_isOpenVibration = "Common_isOpenVibration";
}

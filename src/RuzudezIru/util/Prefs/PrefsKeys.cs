/*
 * Names the entries of the preference store in one place, so that the code that writes a setting
 * and the code that reads it use the same text. The text is itself the stored key: after a change
 * to it, values saved earlier read as missing.
 */
namespace OrvexCore;

/// <summary>The framework's preference key names.</summary>
public static class PrefsKeys
{
    public const string App_isNewInstall = "App_isNewInstall";
    public const string Application_isHDMode = "Application_isHDMode";
    public const string Application_isHFRMode = "Application_isHFRMode";
    public const string VersionUpdateMgr_beforeInstallCode = "VersionUpdateMgr_beforeInstallCode";
    public const string UIMgr_switchLanguage = "UIMgr_switchLanguage";
    public const string AudioMgr_isOpenBGM = "AudioMgr_isOpenBGM";
    public const string AudioMgr_isOpenEffect = "AudioMgr_isOpenEffect";
    public const string Channel_newAidTest = "Channel_newAidTest";
    public const string RedDotDispatcher_beforeRedDotRecords = "RedDotDispatcher_beforeRedDotRecords";
    public const string Common_isOpenVibration = "Common_isOpenVibration";
    /// <summary>
    /// PrefsUtil counts this key as sensitive and logs its value only as a length.
    /// </summary>
    public const string NetInfoUtil_installId = "NetInfoUtil_installId";
}

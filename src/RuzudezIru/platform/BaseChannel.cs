using System.Globalization;
using Engine.Platform;
using Engine.Scene;
using Engine.Storage;

namespace OrvexCore;

/// <summary>
/// The game's one contract with the phone; this base is the desktop channel. Each operation logs what it was asked
/// (after "[BaseChannel]"), answers a fixed test value, and where the game waits for the phone (a login, a finished
/// ad, a share) answers through <see cref="CallBack"/> at once; the answer reaches listeners at the channel
/// dispatcher's next step, as a phone's would. It also supplies the storage cipher of encrypted files and texts.
/// Main thread only.
/// </summary>
public partial class BaseChannel : PlatformObject, IStorageCipher
{
    public const string TAG = "[BaseChannel]";

    protected string name = "";
    protected SceneObject? root;
    protected ChannelCallBackApi? callBack;
    private string? shortLang;

    public string Name => name;

    public ChannelCallBackApi? CallBack => callBack;

    /// <summary>
    /// <see cref="lang"/> with "-" as "_", cut before its first "_" unless that stands first ("zh-CN" gives "zh",
    /// "_ab" stays whole). Cached once a language was read; an empty language is not cached.
    /// </summary>
    public string ShortLang
    {
        get
        {
            if (shortLang != null)
                return shortLang;
            string language = lang;
            if (string.IsNullOrEmpty(language))
                return language ?? "";
            string joined = language.Replace('-', '_');
            int cut = joined.IndexOf('_');
            shortLang = cut > 0 ? joined[..cut] : joined;
            return shortLang;
        }
    }

    /// <summary>Names the channel, binds the platform, then puts the callback receiver on <paramref name="rootObject"/>.</summary>
    public void Init(SceneObject rootObject)
    {
        InitName();
        InitPlatform();
        root = rootObject;
        callBack = rootObject.AddComponent<ChannelCallBackApi>();
        callBack.InitCallBack(name);
    }

    protected virtual void InitName() => name = ChannelNames.BASE;

    protected virtual void InitPlatform()
    {
    }

    /// <summary>The engine's device language (the desktop's is the user's culture); the default language when empty.</summary>
    public virtual string lang
    {
        get
        {
            string device = PlatformInfo.DeviceLanguage;
            return string.IsNullOrEmpty(device) ? AppConst.DefaultLanguage : device;
        }
    }

    public virtual string dev_fac => "dell";

    public virtual int sdk_int => 26;

    public virtual string dev_model => "alien";

    public virtual bool isRoot => false;

    public virtual bool isProxy => true;

    public virtual bool isVPN => true;

    /// <summary>The package name.</summary>
    public virtual string pg => AppConst.PackageName;

    public virtual int ver_code => AppConst.VersionCode;

    /// <summary>The app version text; "null" until the app constants are filled at start.</summary>
    public virtual string ver => AppConst.AppVersion;

    public virtual string os_ver => AppConst.PlatformName;

    public virtual string channel => "";

    public virtual string imsi => AppConst.Carrier;

    /// <summary>
    /// The device id kept under "Channel_newAidTest": the first read of a new install stores the random install id
    /// of <see cref="NetInfoUtil.GetDeviceId"/> there, so it stays the same across runs and differs between devices.
    /// </summary>
    public virtual string aid
    {
        get
        {
            string id = PrefsUtil.ReadString(PrefsKeys.Channel_newAidTest);
            if (id.Length > 0)
                return id;
            id = NetInfoUtil.GetDeviceId();
            PrefsUtil.WriteString(PrefsKeys.Channel_newAidTest, id);
            // written through at once: a second id after a crash would make this a new device
            Prefs.Save();
            return id;
        }
    }

    public virtual string umid => aid;

    public virtual string idfa => "";

    /// <summary>A JSON object of text pairs on a phone; empty here.</summary>
    public virtual string ids => "";

    public virtual string hash => "";

    /// <summary>Whether the build is a debug build; decides the server mode.</summary>
    public virtual bool debug => true;

    /// <summary>0 release, 1 debug, 2 formal debug, 3 all (<see cref="BuildMode"/>).</summary>
    public virtual int buildType => (int)AppConst.BuildMode;

    public virtual string network => "wifi";

    /// <summary>False only while the engine reports the internet as not reachable.</summary>
    public virtual bool isNetworkAvailable => DeviceInfo.InternetReachability != NetworkReachability.NotReachable;

    string IStorageCipher.EncryptText(string path, string text, string key) => encryptFileText(path, text, key);

    string IStorageCipher.DecryptText(string path, string stored, string key) => decryptFileText(path, stored, key);

    /// <summary>Put before every log line of the channel.</summary>
    protected virtual string Tag => TAG;

    protected void Log(string line) => LogUtil.Log(Tag + line);

    /// <summary>Plain decimal, whatever the player's culture.</summary>
    protected static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    protected static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);

    protected void LogFormat(string format, params object?[] args) => LogUtil.LogFormat(Tag + format, args);
}

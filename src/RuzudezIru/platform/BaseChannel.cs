using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// The game's one contract with the phone; this base is the desktop channel, which simulates the phone's answers.
/// It also supplies the storage cipher of encrypted files and texts (<see cref="IStorageCipher"/>).
/// Main thread only.
/// </summary>
public class BaseChannel : PlatformObject, IStorageCipher
{
    protected string name = "";
    protected SceneObject? root;
    protected ChannelCallBackApi? callBack;

    public string Name => name;

    public ChannelCallBackApi? CallBack => callBack;

    /// <summary>Whether the build is a debug build; decides the server mode.</summary>
    public virtual bool debug => true;

    /// <summary>0 release, 1 debug, 2 formal debug, 3 all.</summary>
    public virtual int buildType => 1;

    /// <summary>The desktop has no reachability probe and always answers true.</summary>
    public virtual bool isNetworkAvailable => true;

    /// <summary>Names the channel, binds the platform, then puts the callback receiver on <paramref name="rootObject"/>.</summary>
    public void Init(SceneObject rootObject)
    {
        InitName();
        InitPlatform();
        root = rootObject;
        callBack = rootObject.AddComponent<ChannelCallBackApi>();
        callBack.InitCallBack(name);
    }

    /// <summary>Milliseconds and amplitude are the phone's; the desktop plays the default haptic instead.</summary>
    public virtual void vibrate(long milliseconds, int amplitude) => VibrationUtil.Haptic();

    public virtual void virateCancel() => LogUtil.Log("[BaseChannel]取消震动");

    /// <summary>The stored text of <paramref name="text"/>; path and key are ignored (the configured AES key and IV apply).</summary>
    public virtual string encryptFileText(string path, string text, string key) => JsonEncryptUtil.EncryptText(path, text, key);

    /// <summary>The plain text of a stored text; bad Base64 or a broken cipher length throws to the caller.</summary>
    public virtual string decryptFileText(string path, string cipherText, string key) => JsonEncryptUtil.DecryptText(path, cipherText, key);

    /// <summary>The device language text.</summary>
    public virtual string lang() => "en";

    /// <summary>The app version text.</summary>
    public virtual string ver() => AppConst.AppVersion;

    /// <summary>The device id.</summary>
    public virtual string aid() => "";

    /// <summary>Hides the native splash screen; the desktop has none.</summary>
    public virtual void hideSplashPage() => LogUtil.Log("[BaseChannel]隐藏闪屏");

    /// <summary>Counts a plain statistics event.</summary>
    public virtual void onEvent(string key) => LogUtil.Log("[BaseChannel]onEvent:" + key);

    /// <summary>Reports a statistics event with a value.</summary>
    public virtual void onEventValue(string key, int value, bool withLog)
    {
        if (withLog)
            LogUtil.Log("[BaseChannel]onEventValue:" + key + " | " + value);
    }

    /// <summary>Sends an event to the social-network SDK.</summary>
    public virtual void onFBEvent(string key) => LogUtil.Log("[BaseChannel]onFBEvent:" + key);

    string IStorageCipher.EncryptText(string path, string text, string key) => encryptFileText(path, text, key);

    string IStorageCipher.DecryptText(string path, string stored, string key) => decryptFileText(path, stored, key);

    protected virtual void InitName() => name = "Base";

    protected virtual void InitPlatform()
    {
    }
}

using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// The channel of Android phones, used when none is configured: each operation calls one method of the Java side's
/// bridge object, named by the product prefix, "_" and the operation ("pindora_lang"). A failed call (off Android
/// there is no bridge object) is logged and answers false, 0 or no text: no operation throws to the game. The Java
/// side's slow answers (logins, ads, purchases) come back through the callback receiver. Where the engine has no
/// Java side at all (no <see cref="IJavaBridge"/>: every build here) each operation keeps the base channel's
/// behaviour, so a desk-top run of the phone build plays. Main thread only.
/// </summary>
public partial class AndroidChannel : BaseChannel
{
    public new const string TAG = "[AndroidChannel]";
    public const string BRIDGE_INIT_METHOD = "init";
    public const string ACTIVITY_FIELD = "currentActivity";
    public const string INSTANCE_FIELD = "Instance";
    public const string DEV_PACKAGE_SUFFIX = ".dev";

    private readonly IJavaBridge? bridge;
    private readonly Dictionary<string, string> apiNames = new();

    /// <summary>The Java bridge of a channel made without one; null where the engine has no Java side (every build here).</summary>
    public static IJavaBridge? DefaultBridge { get; set; }

    static AndroidChannel() => ProcessState.Register(typeof(AndroidChannel), static () => DefaultBridge = null);

    public AndroidChannel()
        : this(DefaultBridge)
    {
    }

    public AndroidChannel(IJavaBridge? bridge) => this.bridge = bridge;

    public string bridgeClassName { get; private set; } = "";

    public string apiPrefix { get; private set; } = "";

    /// <summary>Where every call goes; null off Android or when the binding failed.</summary>
    public IJavaObject? bridgeObject { get; private set; }

    // without a Java side the base channel's behaviour and log lines serve
    protected override string Tag => bridge == null ? base.Tag : TAG;

    protected override void InitName() => name = ChannelNames.ANDROID;

    /// <summary>
    /// Binds the bridge object on Android: the class's "currentActivity" when the class is the engine's player
    /// class, else its "Instance", whose "init" is then called. A missing class or field, or a throwing "init", is
    /// logged and leaves no bridge object: the start-up goes on.
    /// </summary>
    protected override void InitPlatform()
    {
        bridgeClassName = AppConst.AndroidPlayerClass;
        apiPrefix = AppEnv.NativeCallPrefix;
        if (PlatformInfo.Platform != RuntimePlatform.Android)
            return;
        // no Java side in this engine: the base channel's behaviour serves
        if (bridge == null)
            return;
        try
        {
            if (bridgeClassName.Contains(AppConst.ANDROID_PLAYER_CLASS, StringComparison.Ordinal))
            {
                bridgeObject = bridge.GetStaticObject(bridgeClassName, ACTIVITY_FIELD);
                return;
            }
            IJavaObject? instance = bridge.GetStaticObject(bridgeClassName, INSTANCE_FIELD);
            instance?.Call(BRIDGE_INIT_METHOD);
            bridgeObject = instance;
        }
        catch (Exception e)
        {
            bridgeObject = null;
            LogUtil.LogError(TAG + "Bind Bridge Exception: " + bridgeClassName + ": " + e.Message);
        }
    }

    /// <summary>The full method name of <paramref name="op"/>, built once per operation.</summary>
    public string GetApiName(string op)
    {
        if (apiNames.TryGetValue(op, out string? full))
            return full;
        full = apiPrefix + "_" + op;
        apiNames[op] = full;
        return full;
    }

    protected void CallVoidApi(string op, params object[] args)
    {
        try
        {
            Bridge().Call(GetApiName(op), args);
        }
        catch (Exception e)
        {
            LogUtil.LogError(TAG + "CallVoidApi Exception: " + e.Message);
        }
    }

    /// <summary>The default of <typeparamref name="T"/> (false, 0, null) when the call failed.</summary>
    protected T? CallReturnApi<T>(string op, params object[] args)
    {
        try
        {
            return Bridge().Call<T>(GetApiName(op), args);
        }
        catch (Exception e)
        {
            LogUtil.LogError(TAG + "CallReturnApi Exception: " + e.Message);
            return default;
        }
    }

    protected string CallText(string op, params object[] args) => CallReturnApi<string>(op, args) ?? "";

    private IJavaObject Bridge() => bridgeObject ?? throw new InvalidOperationException("no Java bridge object (" + PlatformInfo.Platform + ")");
}

using System.Text.RegularExpressions;
using Engine.Assets;
using Engine.Hosting;

namespace OrvexCore;

/// <summary>
/// Finds, deciphers and reads the config of one table and calls back once with itself when its side's raw config
/// is ready: at once when an earlier table of the same side already read it. Local tables read the packaged asset;
/// client tables read the file the server sent unless its hash is the build's. The raw configs are shared by side
/// until the config manager releases them. Main thread only.
/// </summary>
public sealed partial class JsonConfigParser : IDisposable
{
    public const string PARSE_ERROR_EVENT = "config_parseerror";
    public const string SERIALIZE_ERROR_EVENT = "config_serializeerror";

    private const string tag = "[JsonConfigParser] ";
    private const string downloaded_ext = ".bytes";

    private static RawConfig? localRawConfig;
    private static RawConfig? clientRawConfig;
    // a missing server config fails every client table; the failure is announced once per phase, not once per table
    private static bool missingConfigReported;

    private readonly string assetPath;
    private readonly string configName;
    private readonly bool isLocal;
    private string readPath;
    private Action<JsonConfigParser>? onConfigParser;
    // a failure reported where it happened (the rows) is not reported again by the step that catches it
    private bool errorReported;

    /// <summary>Starts loading at once; <paramref name="onConfigParser"/> may run before the constructor returns.</summary>
    public JsonConfigParser(string assetPath, string configName, bool isLocal, Action<JsonConfigParser> onConfigParser)
    {
        this.assetPath = assetPath;
        this.configName = configName;
        this.isLocal = isLocal;
        this.onConfigParser = onConfigParser;
        readPath = assetPath;
        Start();
    }

    public string AssetPath => assetPath;

    /// <summary>Where the config was actually read: the packaged asset or the downloaded file.</summary>
    public string ReadPath => readPath;

    public string ConfigName => configName;

    public bool IsLocal => isLocal;

    internal static RawConfig? LocalRawConfig => localRawConfig;

    internal static RawConfig? ClientRawConfig => clientRawConfig;

    private RawConfig? Shared
    {
        get => isLocal ? localRawConfig : clientRawConfig;
        set
        {
            if (isLocal)
                localRawConfig = value;
            else
                clientRawConfig = value;
        }
    }

    /// <summary>
    /// This table's rows from the side's raw config. A missing table or rows that do not fit <typeparamref name="T"/>
    /// are reported as a serialize error and thrown on.
    /// </summary>
    public List<T>? GetList<T>()
    {
        RawConfig? raw = Shared;
        try
        {
            if (raw?.dict == null || !raw.dict.TryGetValue(configName, out object? rows))
                throw new KeyNotFoundException("No table " + configName + " in config " + (raw?.path ?? ""));
            return SerializeUtil.FromJson<List<T>>(SerializeUtil.ToJson(rows));
        }
        catch (Exception e)
        {
            ReportError(e, serialize: true);
            throw;
        }
    }

    public void Dispose() => onConfigParser = null;

    public static void ReleaseLocalRawConfig()
    {
        Release(localRawConfig, "LocalConfigJson");
        localRawConfig = null;
    }

    public static void ReleaseClientRawConfig()
    {
        Release(clientRawConfig, "ClientConfigJson");
        clientRawConfig = null;
    }

    /// <summary>A new client phase announces a missing server config again.</summary>
    internal static void ResetMissingConfigReport() => missingConfigReported = false;

    static JsonConfigParser() => ProcessState.Register(typeof(JsonConfigParser), ResetShared);

    /// <summary>Forgets both raw configs and the once-per-phase failure flag.</summary>
    internal static void ResetShared()
    {
        localRawConfig = null;
        clientRawConfig = null;
        missingConfigReported = false;
    }

    /// <summary>Base64, then AES-128-CBC with zero padding under the configured key and IV, then UTF-8 cut at the first NUL.</summary>
    public static string Decipher(string text) => AesUtil.Decrypt(Base64Util.FromBase64Bytes(text.Trim()));

    /// <summary>The inverse of <see cref="Decipher"/>, as the packing tool and the login's config download write files.</summary>
    public static string Encipher(string plainText) => Base64Util.ToBase64(AesUtil.Encrypt(plainText));

    /// <summary>Whether deciphered text starts as a JSON object or array would: a wrong key gives noise instead.</summary>
    private static bool IsJsonText(string plain)
    {
        ReadOnlySpan<char> start = plain.AsSpan().TrimStart("\uFEFF \t\r\n");
        return start.Length > 0 && start[0] is '{' or '[';
    }

    private static void Release(RawConfig? raw, string side)
    {
        LogUtil.LogFormat("[JsonConfigParser]" + side + " AssetPath: {0}", raw?.path ?? "");
        LogUtil.LogFormat("[JsonConfigParser]" + side + " Raw Count: {0}", raw?.dict?.Count ?? 0);
    }

    private void Start()
    {
        if (Shared != null)
        {
            DeliverShared();
            return;
        }
        if (isLocal)
            LoadPackaged();
        else
            EngineLoadConfig();
    }

    private void LoadPackaged()
    {
        readPath = assetPath;
        ParseReadConfig(LoadPackagedText(readPath), passOn: false);
    }

    // through the resource manager's permanent loader, synchronously: one read serves every table of the side
    private static string? LoadPackagedText(string path) => ResMgr.Instance.GetPermanentLoader().SyncLoadTextAsset(path)?.Text;

    private void EngineLoadConfig()
    {
        try
        {
            if (string.Equals(AppConst.ConfigServerHash, AppConst.BuildConfigHash, StringComparison.Ordinal))
            {
                LoadPackaged();
                return;
            }
            string? path = DownloadedPath();
            if (path != null && File.Exists(path))
            {
                readPath = path;
                ParseReadConfig(File.ReadAllText(path), passOn: true);
                return;
            }
            if (AppConst.ConfigServerHash == null)
                LogUtil.LogError("[JsonConfigParser]EngineLoadConfig Exception: AppConst.ConfigServerHash is null");
        }
        catch (Exception e)
        {
            LogUtil.LogError("[JsonConfigParser]EngineLoadConfig Exception: " + e.Message);
        }
        FallBack();
    }

    // the server's files of the secure websocket servers and of the others are kept apart
    private static string? DownloadedPath()
    {
        string? version = AppConst.ClientConfigServerVersion;
        if (version == null)
            return null;
        if (!ServerVersionPattern().IsMatch(version))
        {
            LogUtil.LogErrorFormat("[JsonConfigParser]Refused Server Config Version: {0}", version);
            return null;
        }
        return (WSNetMgr.Instance.IsAllSecure ? PathConst.WssConfigDir : PathConst.ObsoleteConfigDir) + version + downloaded_ext;
    }

    private void FallBack()
    {
        if (AppConst.IsConfigRollback)
        {
            LogUtil.Log("[JsonConfigParser]Read Rollback Config");
            LoadPackaged();
            return;
        }
        LogUtil.LogError("[JsonConfigParser]Error: No Read Any Config!");
        if (missingConfigReported)
            return;
        missingConfigReported = true;
        WSNetMgr.Instance.SetState(NetState.ConfigParseError);
        AppDispatcher.Instance.Dispatch(AppMsg.ConfigParseError, null);
    }

    /// <summary>
    /// Makes a new raw config this side's shared one, fills it and calls back. A failure, in the callback too, is
    /// logged and reported; <paramref name="passOn"/> throws it on to the caller's guard.
    /// </summary>
    private void ParseReadConfig(string? text, bool passOn)
    {
        var raw = new RawConfig();
        Shared = raw;
        try
        {
            if (text == null)
                throw new FileNotFoundException("No config asset at " + readPath);
            string plain = Decipher(text);
            if (!IsJsonText(plain))
            {
                string problem = readPath + " does not decipher with the configured key (the settings AesKey and AesIv)";
                if (readPath == assetPath && EngineHost.Current is EngineHost host)
                {
                    // the build's own tables: there is nothing to fall back on, so the start-up stops here
                    host.Fail("the shipped config " + problem);
                    return;
                }
                throw new FormatException(problem);
            }
            raw.path = readPath;
            raw.dict = isLocal || readPath == assetPath ? SerializeUtil.ToDicLocal(plain) : SerializeUtil.ToDicClient(plain);
            Deliver();
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "ParseReadConfig is error, assetPath = " + readPath);
            ReportError(e, serialize: false);
            if (passOn)
                throw;
        }
    }

    // a table failing on rows another table already read stays unparsed; the failure stops here, not in the
    // manager's loop over the remaining tables
    private void DeliverShared()
    {
        try
        {
            Deliver();
        }
        catch (Exception e)
        {
            LogUtil.LogError(tag + "Parse is error, assetPath = " + readPath);
            ReportError(e, serialize: false);
        }
    }

    private void Deliver()
    {
        Action<JsonConfigParser>? callback = onConfigParser;
        onConfigParser = null;
        callback?.Invoke(this);
    }

    private void ReportError(Exception e, bool serialize)
    {
        if (errorReported)
            return;
        errorReported = true;
        LogUtil.LogErrorFormat(
            serialize ? "[JsonConfigParser]ConfigPath: {0} ConfigName: {1} SerializeError: {2}" : "[JsonConfigParser]ConfigPath: {0} ConfigName: {1} ParseError: {2}",
            readPath, configName, e.Message);
        WSNetMgr.Instance.SetState(serialize ? NetState.ConfigSerializeError : NetState.ConfigParseError);
        AppDispatcher.Instance.Dispatch(AppMsg.ConfigParseError, null);
        ChannelMgr.Instance.SendEvent(serialize ? SERIALIZE_ERROR_EVENT : PARSE_ERROR_EVENT);
    }

    [GeneratedRegex("^W[0-9A-Za-z]{1,64}$")]
    private static partial Regex ServerVersionPattern();
}

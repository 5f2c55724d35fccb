using System.Security.Cryptography;
using System.Text;
using Engine.Platform;
using Engine.Testing;
using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Config;

/// <summary>
/// A headless host over a private resources folder where a test writes packaged config files, with one timeline of
/// log lines and app messages ("AppMsg:&lt;id&gt;") in the order they happened. Puts the process state back on dispose.
/// </summary>
internal sealed class ConfigFixture : IDisposable
{
    public const string VERSION = "0123456789abcdef0123456789abcdef";
    public const string KEY = "Tq8Rn2LcWy5Hx7Pd";
    public const string IV = "Zb4Mv9Kf3Ns6Gt1J";

    private static readonly uint[] watched = [AppMsg.LocalConfigParseComplete, AppMsg.ClientConfigParseComplete, AppMsg.ConfigParseError, AppMsg.NetStateChanged];

    private readonly string resources;
    private readonly List<IVOModel> used = [];
    private readonly LogListener logListener;
    private readonly List<Action<object?>> msgListeners = [];
    private readonly bool packagedConfig;
    private TestHost? host;

    /// <summary>With <paramref name="packagedConfig"/> the build's committed config is in place and the host starts at once.</summary>
    public ConfigFixture(bool packagedConfig = false)
    {
        ProcessState.Reset();
        this.packagedConfig = packagedConfig;
        resources = Path.Combine(Path.GetTempPath(), "ruzudeziru-cfg-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(resources);
        logListener = (_, message, _) => Timeline.Add(message);
        if (packagedConfig)
        {
            RepoAssets.CopyPackagedConfig(resources);
            Start();
        }
    }

    public TestHost Host => host ?? throw new InvalidOperationException("Start the fixture first");

    /// <summary>Starts the host over the resources written so far (the host indexes them once).</summary>
    public ConfigFixture Start()
    {
        host = new TestHost(new TestHostOptions { ResourcesRoot = resources });
        OrvexCore.Channel.Init(Channel);
        PathConst.Refresh();
        AppConst.SetConfigVersion(packagedConfig ? ConfigVOVersion.InternalVersion : VERSION);
        EngineLog.Logger.AddListener(logListener);
        foreach (uint id in watched)
        {
            Action<object?> listener = arg => Timeline.Add("AppMsg:" + id + (arg is NetState state ? " " + state : ""));
            msgListeners.Add(listener);
            AppDispatcher.Instance.AddListener(id, listener);
        }
        return this;
    }

    public List<string> Timeline { get; } = [];

    /// <summary>The platform channel of the run: it keeps the statistics events that reach it.</summary>
    public RuzudezIru.Tests.Util.Time.RecordingChannel Channel { get; } = new();

    public int Count(string line) => Timeline.Count(l => l == line);

    /// <summary>Index of the first line equal to <paramref name="line"/> at or after <paramref name="from"/>; -1 when none.</summary>
    public int IndexOf(string line, int from = 0) => Timeline.IndexOf(line, from);

    /// <summary>Writes "Data/Config/Local_" (or "Client_") + version in the packaged layout {"value":{name: rows}}.</summary>
    public void WritePackaged(bool local, string tablesJson) =>
        WriteResource((local ? "Data/Config/Local_" : "Data/Config/Client_") + VERSION + ".bytes", Encipher("{\"value\":" + tablesJson + "}"));

    public void WriteResource(string relative, string text)
    {
        string path = Path.Combine(resources, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Writes the server's config file for <paramref name="hash"/> and makes it the login's hash.</summary>
    public string WriteDownloaded(string hash, string plainJson)
    {
        Directory.CreateDirectory(PathConst.WssConfigDir);
        string path = PathConst.WssConfigDir + "W" + hash + ".bytes";
        File.WriteAllText(path, Encipher(plainJson));
        return path;
    }

    /// <summary>Parses <paramref name="model"/> now; it is cleared on dispose.</summary>
    public T Parse<T>(T model)
        where T : IVOModel
    {
        used.Add(model);
        model.Parse();
        return model;
    }

    public void Track(IVOModel model) => used.Add(model);

    /// <summary>Base64 of AES-128-CBC with zero padding of the UTF-8 text, written without the game's helpers.</summary>
    public static string Encipher(string plain)
    {
        using Aes aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(KEY);
        byte[] cipher = aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), Encoding.UTF8.GetBytes(IV), PaddingMode.Zeros);
        return Convert.ToBase64String(cipher);
    }

    public static string Rows(params object[] rows) => new JArray(rows.Select(r => JObject.FromObject(r))).ToString(Newtonsoft.Json.Formatting.None);

    public void Dispose()
    {
        foreach (IVOModel model in used)
            model.Clear();
        if (host != null)
        {
            EngineLog.Logger.RemoveListener(logListener);
            for (int i = 0; i < msgListeners.Count; i++)
                AppDispatcher.Instance.RemoveListener(watched[i], msgListeners[i]);
            host.Dispose();
        }
        else
        {
            ProcessState.Reset();
        }
        try
        {
            Directory.Delete(resources, recursive: true);
        }
        catch (IOException)
        {
            // left for the OS to clean
        }
    }
}

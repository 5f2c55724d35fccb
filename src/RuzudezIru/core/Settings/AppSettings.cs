using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Engine.Platform;

namespace OrvexCore;

/// <summary>
/// Every setting of the game with its default. Read from an optional "appsettings.json" beside the executable,
/// then from environment variables "RUZUDEZIRU_" + the upper-case property name, which win over the file.
/// </summary>
public sealed class AppSettings
{
    public const string FILE_NAME = "appsettings.json";
    public const string ENV_PREFIX = "RUZUDEZIRU_";

    private static AppSettings current = new();

    /// <summary>The settings in use; defaults until <see cref="Use"/> is called at launch.</summary>
    public static AppSettings Current => current;

    /// <summary>AES-128 key of the stored-text cipher (16 ASCII characters).</summary>
    public string AesKey { get; set; } = "Tq8Rn2LcWy5Hx7Pd";

    /// <summary>AES-128 IV of the stored-text cipher (16 ASCII characters).</summary>
    public string AesIv { get; set; } = "Zb4Mv9Kf3Ns6Gt1J";

    /// <summary>
    /// Base64 of the RSA public-key blob (CryptoAPI public-key blob layout) that turns server-made blocks back into
    /// text. Decoded text is not proof of who made it.
    /// </summary>
    public string RsaBlockKey { get; set; } =
        "BgIAAACkAABSU0ExAAQAAAEAAQClWXh8tQSIeRGfHdkmHgf1YWTBG1nd0coSOBAaNKMHnYyRByCfyVbB3qOHMXAeALkGs6uWWwJ4xFxRpMmOYWUNlxf0ZDkqIhDGqIemG8If57rtTMaBH7LGZqxq7A+1opLZI0namse/LUnhokbRPoYV5K6dQbYEp5aKxzptLV+3lw==";

    /// <summary>Ordinary (information) log lines are written; warnings and errors always are.</summary>
    public bool EnableLog { get; set; } = true;

    /// <summary>A release build keeps writing ordinary log lines; off, they stop once the app information says release.</summary>
    public bool ReleaseLogs { get; set; }

    /// <summary>The launcher creates the on-screen log viewer.</summary>
    public bool UseLogViewer { get; set; } = true;

    /// <summary>Circle gestures that open the on-screen log viewer.</summary>
    public int LogViewerCircles { get; set; } = 10;

    /// <summary>The in-game debugger console is made at start-up (a development build only: a release build never has one).</summary>
    public bool DebuggerConsole { get; set; }

    /// <summary>The performance overlay (frame rate and memory, bottom-left) is made at start-up.</summary>
    public bool AppProfiler { get; set; }

    /// <summary>On the desktop, the Home and Escape keys act as the Android home and back keys.</summary>
    public bool SimulateAndroidKeys { get; set; }

    /// <summary>Crash-report app id of the Android build.</summary>
    public string AndroidCrashAppId { get; set; } = "3e91b0c4d2";

    /// <summary>Crash-report app id of the iOS build.</summary>
    public string IosCrashAppId { get; set; } = "5f07a2e8b1";

    /// <summary>The device id is the first network hardware address instead of the stored install id.</summary>
    public bool DeviceIdFromMac { get; set; }

    /// <summary>
    /// Websocket base addresses of the game servers ("wss://" and a host), comma-separated, the main one first; the
    /// game adds the server path. Empty: no server is configured.
    /// </summary>
    public string ServerUrls { get; set; } = "";

    /// <summary>Test login account; not read by the game.</summary>
    public string TestAccount { get; set; } = "";

    /// <summary>Hex text of the 12 key bytes of <see cref="ByteScrambler"/>; obfuscation only, not a secret.</summary>
    public string ByteScramblerKey { get; set; } = "5A3C9E17B2D4680F1C7EA39B";

    /// <summary>
    /// Address of the downloadable game settings, used at login when some server address is not a secure websocket
    /// one. Empty: the download is skipped.
    /// </summary>
    public string ConfigUrl { get; set; } = "";

    /// <summary>
    /// Base address of the asset server the hot update reads ("https://" and a host, optionally a path). Empty: no
    /// asset server, the hot update checks nothing.
    /// </summary>
    public string AssetServerUrl { get; set; } = "";

    /// <summary>Bytes the bundle build writes in front of a prefixed ("Pak" and packed) bundle file; skipped when one opens.</summary>
    public int BundlePrefixLength { get; set; } = 16;

    /// <summary>
    /// Developer aids: the desktop's social logins answer as logged in with the test account. Honoured only in a
    /// development build (never when the app information says release).
    /// </summary>
    public bool DeveloperMode { get; set; }

    public static void Use(AppSettings settings) => current = settings;

    static AppSettings() => ProcessState.Register(typeof(AppSettings), ResetToDefaults);

    public static void ResetToDefaults() => current = new AppSettings();

    /// <summary>Loads defaults, then the file at <paramref name="jsonPath"/> when it exists, then the environment.</summary>
    public static AppSettings Load(string? jsonPath, IDictionary? environment)
    {
        var settings = new AppSettings();
        if (jsonPath != null && File.Exists(jsonPath))
        {
            try
            {
                using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(jsonPath));
                foreach (JsonProperty p in doc.RootElement.EnumerateObject())
                {
                    string text = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() ?? "" : p.Value.GetRawText();
                    settings.TrySet(p.Name, text, jsonPath);
                }
            }
            catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
            {
                EngineLog.Error($"[AppSettings]Load {jsonPath} failed, using defaults: {e.Message}");
            }
        }
        if (environment != null)
        {
            foreach (DictionaryEntry entry in environment)
            {
                if (entry.Key is string key && key.StartsWith(ENV_PREFIX, StringComparison.Ordinal) && entry.Value is string value)
                    settings.TrySet(key[ENV_PREFIX.Length..], value, "environment");
            }
        }
        return settings;
    }

    private void TrySet(string name, string text, string source)
    {
        PropertyInfo? property = typeof(AppSettings).GetProperty(name,
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
        if (property == null || !property.CanWrite)
        {
            EngineLog.Warning($"[AppSettings]unknown setting {name} in {source}");
            return;
        }
        try
        {
            object value = Convert.ChangeType(text, property.PropertyType, CultureInfo.InvariantCulture);
            property.SetValue(this, value);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            EngineLog.Error($"[AppSettings]bad value for {name} in {source}: {e.Message}");
        }
    }
}

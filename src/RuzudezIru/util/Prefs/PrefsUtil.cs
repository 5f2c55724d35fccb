using System.Collections.Immutable;
using System.Globalization;
using Engine.Storage;
using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>
/// Typed access to the engine's preference store. Booleans are stored as 1 (true) or 2 (false), objects as compact
/// JSON text. Every read and write is logged at information level; values of sensitive keys (identifiers, tokens,
/// passwords) are logged as "&lt;redacted, N chars&gt;". Main thread only; the store writes itself to disk.
/// </summary>
public static class PrefsUtil
{
    public const int TRUE_VALUE = 1;
    public const int FALSE_VALUE = 2;

    private static readonly ImmutableArray<string> sensitive_keys = ["LoginCtrl_localUid", "LoginCtrl_token", PrefsKeys.NetInfoUtil_installId, PrefsKeys.Channel_newAidTest];
    private static readonly ImmutableArray<string> sensitive_parts = ["Uid", "Token", "token", "Pwd", "Password"];

    public static void WriteBool(string key, bool value)
    {
        Prefs.SetInt(key, value ? TRUE_VALUE : FALSE_VALUE);
        LogAccess("[PrefsUtil WriteBool]Key: {0}\n{1}", key, value ? "True" : "False");
    }

    public static void WriteInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        LogAccess("[PrefsUtil WriteInt]Key: {0}\n{1}", key, value.ToString(CultureInfo.InvariantCulture));
    }

    public static void WriteString(string key, string value)
    {
        Prefs.SetString(key, value);
        LogAccess("[PrefsUtil WriteString]Key: {0}\n{1}", key, value);
    }

    /// <summary>Stores the compact JSON of <paramref name="value"/> as text.</summary>
    public static void WriteObject(string key, object? value)
    {
        string json = SerializeUtil.ToJson(value);
        Prefs.SetString(key, json);
        LogLength("[PrefsUtil WriteObject]Key: {0}, {1} characters", key, json);
    }

    public static int ReadInt(string key, int defaultValue = 0)
    {
        int value = Prefs.GetInt(key, defaultValue);
        LogAccess("[PrefsUtil ReadInt]Key: {0}\n{1}", key, value.ToString(CultureInfo.InvariantCulture));
        return value;
    }

    /// <summary>A missing key gives <paramref name="defaultValue"/> without a log line; any stored value but 1 reads false.</summary>
    public static bool ReadBool(string key, bool defaultValue)
    {
        if (!Prefs.HasKey(key))
            return defaultValue;
        bool value = Prefs.GetInt(key, 0) == TRUE_VALUE;
        LogAccess("[PrefsUtil ReadBool]Key: {0}\n{1}", key, value ? "True" : "False");
        return value;
    }

    /// <summary>An empty text when the key is missing.</summary>
    public static string ReadString(string key)
    {
        string value = Prefs.GetString(key, "");
        LogAccess("[PrefsUtil ReadString]Key: {0}\n{1}", key, value);
        return value;
    }

    /// <summary>
    /// The object stored as JSON under <paramref name="key"/>; default when the key is missing, its text empty, or the
    /// text damaged (the last logs an error with the key instead of throwing).
    /// </summary>
    public static T? ReadObject<T>(string key)
    {
        if (!Prefs.HasKey(key))
        {
            LogUtil.LogFormat("[PrefsUtil ReadObject]Key: {0}, Not Has Key", key);
            return default;
        }
        string text = Prefs.GetString(key, "");
        if (string.IsNullOrEmpty(text))
        {
            LogUtil.LogFormat("[PrefsUtil ReadObject]Key: {0}, Data Is Null", key);
            return default;
        }
        LogLength("[PrefsUtil ReadObject]Key: {0}, {1} characters", key, text);
        try
        {
            return SerializeUtil.FromJson<T>(text);
        }
        catch (JsonException e)
        {
            LogUtil.LogErrorFormat("[PrefsUtil ReadObject]Key: {0}, Damaged Data: {1}", key, e.Message);
            return default;
        }
    }

    /// <summary>Where <see cref="ReadObjectKeepingDamaged{T}"/> keeps text it could not read.</summary>
    public static string DamagedKey(string key) => key + "_damaged";

    /// <summary>
    /// As <see cref="ReadObject{T}"/>, but text that does not read as a <typeparamref name="T"/> (damaged, or JSON of
    /// another shape) is first copied under <see cref="DamagedKey"/>, so a later write of the key loses nothing, and
    /// one error names both keys. The text itself is never logged.
    /// </summary>
    public static T? ReadObjectKeepingDamaged<T>(string key)
    {
        if (!Prefs.HasKey(key))
            return default;
        string text = Prefs.GetString(key, "");
        if (string.IsNullOrEmpty(text))
            return default;
        try
        {
            return SerializeUtil.FromJson<T>(text);
        }
        catch (JsonException e)
        {
            Prefs.SetString(DamagedKey(key), text);
            // the exception's message may quote the text
            LogUtil.LogErrorFormat("[PrefsUtil ReadObject]Key: {0}, Damaged Data Kept As {1}: {2}", key, DamagedKey(key), e.GetType().Name);
            return default;
        }
    }

    public static bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>A missing key is ignored.</summary>
    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>True for keys whose values must never reach the log in the clear.</summary>
    public static bool IsSensitive(string key)
    {
        foreach (string k in sensitive_keys)
            if (key == k)
                return true;
        foreach (string part in sensitive_parts)
            if (key.Contains(part, StringComparison.Ordinal))
                return true;
        return false;
    }

    // stored JSON never reaches the log: it may be long and hold the player's data; its length tells enough
    private static void LogLength(string format, string key, string value)
    {
        if (LogUtil.IsEnableLog)
            LogUtil.LogFormat(format, key, value.Length.ToString(CultureInfo.InvariantCulture));
    }

    private static void LogAccess(string format, string key, string value)
    {
        if (!LogUtil.IsEnableLog)
            return;
        LogUtil.LogFormat(format, key, IsSensitive(key) ? "<redacted, " + value.Length + " chars>" : value);
    }
}

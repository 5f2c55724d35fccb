using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using OrvexCore;

namespace RuzudezIru;

// a re-login that found a newer copy on the server, and the keys of a batch the server refused
public sealed partial class PlayerPrefsData
{
    private static readonly ImmutableArray<FieldInfo> record_fields = [.. typeof(Preferences).GetFields(BindingFlags.Public | BindingFlags.Instance)];

    private static readonly FrozenDictionary<string, FieldInfo> record_field_by_name =
        record_fields.ToFrozenDictionary(static f => f.Name, StringComparer.Ordinal);

    /// <summary>
    /// Fronts <paramref name="server"/> in place of the current record (a re-login found a newer copy on the
    /// server): the queued changes and the unsent batch are applied on top of it and stay in the batch, so they
    /// still reach the server with the next tick, and every field that ends up different from the record fronted
    /// before raises its change events. Collections handed out before belong to the old record. Before the record
    /// is loaded this is <see cref="Use"/>. Returns <paramref name="server"/>.
    /// </summary>
    public Preferences Reload(Preferences server)
    {
        ArgumentNullException.ThrowIfNull(server);
        if (!loaded)
        {
            Use(server, localCache);
            return server;
        }
        FlushPendingChanges();
        Preferences old = record;
        string[] keys = [.. outgoing.Keys];
        foreach (string key in keys)
        {
            if (key == PreferenceKeys.data_ver || !record_field_by_name.TryGetValue(key, out FieldInfo? field))
                continue;
            object? value = outgoing[key].ToObject();
            if (IsCollection(field))
            {
                // a copy: the batch's collection is the old record's, which game code may still hold
                value = value == null ? null : SerializeUtil.FromJson(SerializeUtil.ToJson(value), field.FieldType);
                outgoing[key] = PreferenceValue.FromObject(value);
            }
            field.SetValue(server, value);
        }
        record = server;
        AnnounceDifferences(old, server);
        if (old.isVibration != server.isVibration)
            VibrationUtil.SetOpenVibration(server.isVibration);
        return server;
    }

    /// <summary>
    /// Puts <paramref name="keys"/> back into the outgoing batch with the record's values of now (a key the batch
    /// holds already keeps its newer value), so the next tick sends them again with a new version.
    /// </summary>
    public void SendAgain(IEnumerable<string> keys)
    {
        if (!loaded)
            return;
        foreach (string key in keys)
        {
            if (key == PreferenceKeys.data_ver || outgoing.ContainsKey(key))
                continue;
            if (record_field_by_name.TryGetValue(key, out FieldInfo? field))
                outgoing[key] = PreferenceValue.FromObject(field.GetValue(record));
            else
                LogUtil.LogWarning(tag + "No field " + key + " to send again");
        }
    }

    private static bool IsCollection(FieldInfo field) => !field.FieldType.IsValueType && field.FieldType != typeof(string);

    private static void AnnounceDifferences(Preferences old, Preferences now)
    {
        foreach (FieldInfo field in record_fields)
        {
            object? was = field.GetValue(old);
            object? value = field.GetValue(now);
            string eventName = EVENT_PREFIX + field.Name;
            if (IsCollection(field))
            {
                if (SerializeUtil.ToJson(was) == SerializeUtil.ToJson(value))
                    continue;
                ValueChangedDispatcher<object>.Instance.Dispatch(eventName, null!);
                PrefsChangeDispatcher.Instance.Dispatch(eventName, null);
                continue;
            }
            if (Equals(was, value))
                continue;
            switch (value)
            {
                case int number when field.Name == PreferenceKeys.gGuide:
                    Announce(eventName, (GiftGuide)(int)was!, (GiftGuide)number);
                    break;
                case int number:
                    Announce(eventName, (int)was!, number);
                    break;
                case long number:
                    Announce(eventName, (long)was!, number);
                    break;
                case double number:
                    Announce(eventName, (double)was!, number);
                    break;
                case bool flag:
                    Announce(eventName, (bool)was!, flag);
                    break;
                case GiftRewardType game:
                    Announce(eventName, (GiftRewardType)was!, game);
                    break;
                default:
                    Announce(eventName, (string)was!, (string)value!);
                    break;
            }
        }
    }
}

using System.Reflection;

namespace OrvexCore;

/// <summary>
/// Turns "Family.Name" texts into message ids and back, and dispatches by name. Only the nine dispatchable families
/// are known (<see cref="ViewMsg"/> and <see cref="CtrlCommonMsg"/> are not); unknown families, names and ids give
/// 0 or null and dispatch nothing. Main thread, except that queued families may be dispatched from any thread.
/// </summary>
public static class MessageIdResolver
{
    private static readonly Dictionary<Type, MsgMember[]> memberCache = new();
    private static readonly object cacheLock = new();

    /// <summary>The id of "Family.Name" (text after a second "." is ignored), or 0.</summary>
    public static uint ParseMsgId(string? text) =>
        TrySplit(text, out string family, out string name) ? GetMsgId(family, name) : 0;

    public static uint GetMsgId(string? familyName, string? name) => GetMsgId(GetMsgFamily(familyName), name);

    /// <summary>The value of the first member named <paramref name="name"/> in declaration order, or 0.</summary>
    public static uint GetMsgId(Type? family, string? name)
    {
        TryGetMsgId(family, name, out uint id);
        return id;
    }

    /// <summary>The family class of an exact (case-sensitive) family name, or null.</summary>
    public static Type? GetMsgFamily(string? familyName) => familyName switch
    {
        "MainThreadMsg" => typeof(MainThreadMsg),
        "AppMsg" => typeof(AppMsg),
        "ChannelRawMsg" => typeof(ChannelRawMsg),
        "UICtrlMsg" => typeof(UICtrlMsg),
        "ChannelMsg" => typeof(ChannelMsg),
        "GameMsg" => typeof(GameMsg),
        "ModelMsg" => typeof(ModelMsg),
        "CtrlMsg" => typeof(CtrlMsg),
        "RedDotMsg" => typeof(RedDotMsg),
        _ => null,
    };

    public static string? GetMsgFamilyName(Type? family)
    {
        if (family == typeof(MainThreadMsg))
            return MainThreadMsg.familyName;
        if (family == typeof(AppMsg))
            return AppMsg.familyName;
        if (family == typeof(ChannelRawMsg))
            return ChannelRawMsg.familyName;
        if (family == typeof(UICtrlMsg))
            return UICtrlMsg.familyName;
        if (family == typeof(ChannelMsg))
            return ChannelMsg.familyName;
        if (family == typeof(GameMsg))
            return GameMsg.familyName;
        if (family == typeof(ModelMsg))
            return ModelMsg.familyName;
        if (family == typeof(CtrlMsg))
            return CtrlMsg.familyName;
        if (family == typeof(RedDotMsg))
            return RedDotMsg.familyName;
        return null;
    }

    public static string? GetMsgIdName(string? familyName, uint id) => GetMsgIdName(GetMsgFamily(familyName), id);

    /// <summary>"Family.Name" of the first member with the value, in declaration order (<c>BaseId</c> first), or null.</summary>
    public static string? GetMsgIdName(Type? family, uint id)
    {
        MsgMember[] members = GetMembers(family);
        for (int i = 0; i < members.Length; i++)
        {
            if (members[i].Value == id)
                return GetMsgFamilyName(family) + "." + members[i].Name;
        }
        return null;
    }

    /// <summary>
    /// Dispatches the id of "Family.Name" with the empty argument. A text without ".", or a name the family does
    /// not have, dispatches nothing (rather than id 0).
    /// </summary>
    public static void DispatchMsgByName(string? text)
    {
        if (TrySplit(text, out string family, out string name) && TryGetMsgId(GetMsgFamily(family), name, out uint id))
            DispatchMsg(family, id);
    }

    public static void DispatchMsg(Type? family, uint id) => DispatchMsg(GetMsgFamilyName(family), id);

    /// <summary>
    /// Dispatches on the family's dispatcher with the empty argument. Main-thread and channel ids are queued and
    /// arrive at the dispatcher's next frame step; any other family name dispatches nothing.
    /// </summary>
    public static void DispatchMsg(string? familyName, uint id)
    {
        switch (familyName)
        {
            case "AppMsg":
                AppDispatcher.Instance.Dispatch(id, null);
                break;
            case "MainThreadMsg":
                MainThreadDispatcher.Instance?.Dispatch(id, null);
                break;
            case "ChannelRawMsg":
            case "ChannelMsg":
                ChannelDispatcher.Instance?.Dispatch(id, null);
                break;
            case "CtrlMsg":
                CtrlDispatcher.Instance.Dispatch(id, null);
                break;
            case "UICtrlMsg":
                UICtrlDispatcher.Instance.Dispatch(id, null);
                break;
            case "ModelMsg":
                ModelDispatcher.Instance.Dispatch(id, null);
                break;
            case "GameMsg":
                GameDispatcher.Instance.Dispatch(id, null);
                break;
            case "RedDotMsg":
                RedDotDispatcher.Instance.Notify(id);
                break;
        }
    }

    /// <summary>
    /// The family's public unsigned members (<c>BaseId</c> first, then the ids) in declaration order, built on the
    /// first lookup and kept for the process; empty for anything that is not one of the nine families.
    /// </summary>
    public static IReadOnlyList<MsgMember> GetMsgMembers(Type? family) => GetMembers(family);

    private static bool TryGetMsgId(Type? family, string? name, out uint id)
    {
        id = 0;
        if (name == null)
            return false;
        MsgMember[] members = GetMembers(family);
        for (int i = 0; i < members.Length; i++)
        {
            if (string.Equals(members[i].Name, name, StringComparison.Ordinal))
            {
                id = members[i].Value;
                return true;
            }
        }
        return false;
    }

    private static MsgMember[] GetMembers(Type? family)
    {
        if (family == null || GetMsgFamilyName(family) == null)
            return [];
        lock (cacheLock)
        {
            if (!memberCache.TryGetValue(family, out MsgMember[]? members))
            {
                members = BuildMembers(family);
                memberCache.Add(family, members);
            }
            return members;
        }
    }

    private static MsgMember[] BuildMembers(Type family)
    {
        FieldInfo[] fields = family.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly);
        // metadata order is declaration order
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        var members = new List<MsgMember>(fields.Length);
        foreach (FieldInfo field in fields)
        {
            if (field.FieldType != typeof(uint))
                continue;
            members.Add(new MsgMember(field.Name, (uint)field.GetValue(null)!));
        }
        return members.ToArray();
    }

    private static bool TrySplit(string? text, out string family, out string name)
    {
        family = name = "";
        if (text == null)
            return false;
        int dot = text.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
            return false;
        family = text[..dot];
        int end = text.IndexOf('.', dot + 1);
        name = end < 0 ? text[(dot + 1)..] : text[(dot + 1)..end];
        return true;
    }
}

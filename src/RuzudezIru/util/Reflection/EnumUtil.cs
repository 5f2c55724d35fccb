using System.ComponentModel;
using System.Reflection;

namespace OrvexCore;

public static class EnumUtil
{
    /// <summary>The text of the value's <see cref="DescriptionAttribute"/>, or null when it has none or is not a declared name.</summary>
    public static string? GetDescription(Enum value)
    {
        FieldInfo? field = value.GetType().GetField(value.ToString(), BindingFlags.Public | BindingFlags.Static);
        return field?.GetCustomAttribute<DescriptionAttribute>(false)?.Description;
    }

    public static Type GetUnderlyingType(Type enumType) => Enum.GetUnderlyingType(enumType);

    /// <summary>The value names in declaration order (not sorted by value).</summary>
    public static string[] GetNames(Type enumType)
    {
        if (!enumType.IsEnum)
            throw new ArgumentException("[EnumUtil]GetNames needs an enumeration type, got " + enumType, nameof(enumType));
        FieldInfo[] fields = enumType.GetFields(BindingFlags.Public | BindingFlags.Static);
        Array.Sort(fields, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        string[] names = new string[fields.Length];
        for (int i = 0; i < fields.Length; i++)
            names[i] = fields[i].Name;
        return names;
    }

    /// <summary>
    /// The value named by the text, case-sensitive; a number text or a comma-separated list of flag names also
    /// parses. An unknown name fails with <see cref="ArgumentException"/>.
    /// </summary>
    public static T Parse<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, false);
}

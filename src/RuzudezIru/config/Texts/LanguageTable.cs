using System.Collections.Immutable;

namespace RuzudezIru;

/// <summary>The 20 offered languages: display name i belongs to code i; English first.</summary>
public static class LanguageTable
{
    public static readonly ImmutableArray<string> DisplayNames =
    [
        "English", "繁體中文", "简体中文", "Español", "français", "日本語", "Deutsch", "русский", "Português",
        "Bahasa Indonesia", "हिन्दी", "Tiếng Việt", "Türkçe", "العربية", "język polski", "ไทย", "한국어", "Українська",
        "Română", "Malay",
    ];

    /// <summary>Each is also a column name of the language tables and a value of <c>AppConst.CurLanguage</c>.</summary>
    public static readonly ImmutableArray<string> Codes =
    [
        "en", "zh", "zh_CN", "es", "fr", "ja", "de", "ru", "pt", "@in", "hi_IN", "vi", "tr", "ar", "pl", "th", "ko", "uk",
        "ro", "ms",
    ];
}

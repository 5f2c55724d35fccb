namespace Engine.Text;

/// <summary>The writing system of a character, as far as fonts and line breaking care.</summary>
public enum TextScript
{
    /// <summary>Digits, punctuation, spaces and symbols: take the script of their neighbours.</summary>
    Common,
    Latin,
    Greek,
    Cyrillic,
    Arabic,
    Hebrew,
    Thai,
    Devanagari,

    /// <summary>Chinese characters (also used in Japanese and Korean text).</summary>
    Han,

    /// <summary>Japanese hiragana and katakana.</summary>
    Kana,

    /// <summary>Korean.</summary>
    Hangul,
}

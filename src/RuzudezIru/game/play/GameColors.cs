/*
 * Holds six shared colours as static properties that Init fills by parsing HTML colour strings;
 * before Init runs, and again after the reset registered with ProcessState, they hold the default
 * Color, so Init must come before the first read.
 */
using Engine.Rendering;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The game's named colours, parsed once per application enable.</summary>
public static class GameColors
{
    public static Color White { get; private set; }

    public static Color HalfWhite { get; private set; }

    public static Color Black { get; private set; }

    public static Color Red { get; private set; }

    public static Color Green { get; private set; }

    public static Color Blue { get; private set; }

    static GameColors() => ProcessState.Register(typeof(GameColors), static () =>
    {
        White = default;
        HalfWhite = default;
        Black = default;
        Red = default;
        Green = default;
        Blue = default;
    });

    public static void Init()
    {
        White = Parse("#FFFFFFFF");
        // The last pair of digits is alpha: hex 80 is 128 of 255, about half opaque.
        HalfWhite = Parse("#FFFFFF80");
        Black = Parse("#000000FF");
        Red = Parse("#ff4348");
        Green = Parse("#7dfc46");
        Blue = Parse("#27bbe5FF");
    }

    private static Color Parse(string html)
    {
        ColorConst.ParseHtml(html, out Color color);
        return color;
    }
}

/*
 * Turns a code point into a font file path by building a one-character query, letting fontconfig
 * complete it from its rules and defaults, and reading the file property of the best match. The
 * configuration is loaded on the first lookup and shared by later ones, while the query objects
 * live for a single call. FontFaces calls FileFor when Skia's font manager yields no face, then
 * opens the returned path itself. A missing library or entry point comes back as null, not as an
 * exception.
 */
using System.Runtime.InteropServices;

namespace Desktop.Text;

/// <summary>
/// Asks the system's fontconfig for the font file that best covers a character. The drawing library is built without
/// fontconfig, so this goes to the system library itself; without one it finds nothing.
/// </summary>
internal static partial class Fontconfig
{
    private const string library = "libfontconfig.so.1";
    private const int match_pattern = 0;
    private const int result_match = 0;

    /// <summary>
    /// Init runs once, and a zero result is kept as well, so where the library is absent later
    /// lookups return null without trying to load it again.
    /// </summary>
    private static readonly Lazy<IntPtr> config = new(Init);

    /// <summary>The path of a font file with a glyph for <paramref name="codePoint"/>, or null.</summary>
    public static string? FileFor(int codePoint)
    {
        try
        {
            IntPtr cfg = config.Value;
            if (cfg == IntPtr.Zero)
                return null;
            IntPtr pattern = FcPatternCreate();
            IntPtr charset = FcCharSetCreate();
            try
            {
                FcCharSetAddChar(charset, (uint)codePoint);
                FcPatternAddCharSet(pattern, "charset", charset);
                // The configured rules go in first and the defaults fill what is still unset;
                // FcFontMatch expects a pattern that has been through both.
                FcConfigSubstitute(cfg, pattern, match_pattern);
                FcDefaultSubstitute(pattern);
                // The match is the nearest font, which may still lack the character, so FontFaces
                // tests the opened face with Has before using it.
                IntPtr font = FcFontMatch(cfg, pattern, out int result);
                if (font == IntPtr.Zero)
                    return null;
                try
                {
                    if (result != result_match || FcPatternGetString(font, "file", 0, out IntPtr file) != result_match)
                        return null;
                    // The native string belongs to the matched pattern, so it is copied into a
                    // managed string before the finally block destroys that pattern.
                    return Marshal.PtrToStringUTF8(file);
                }
                finally
                {
                    FcPatternDestroy(font);
                }
            }
            finally
            {
                // The pattern keeps its own reference to the charset, so both handles are released
                // here whichever way the inner block exits.
                FcCharSetDestroy(charset);
                FcPatternDestroy(pattern);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static IntPtr Init()
    {
        try
        {
            return FcInitLoadConfigAndFonts();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return IntPtr.Zero;
        }
    }

    [LibraryImport(library)]
    private static partial IntPtr FcInitLoadConfigAndFonts();

    [LibraryImport(library)]
    private static partial IntPtr FcPatternCreate();

    [LibraryImport(library)]
    private static partial void FcPatternDestroy(IntPtr pattern);

    [LibraryImport(library)]
    private static partial IntPtr FcCharSetCreate();

    [LibraryImport(library)]
    private static partial void FcCharSetDestroy(IntPtr charset);

    [LibraryImport(library)]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial int FcCharSetAddChar(IntPtr charset, uint ucs4);

    [LibraryImport(library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddCharSet(IntPtr pattern, string name, IntPtr charset);

    [LibraryImport(library)]
    private static partial int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [LibraryImport(library)]
    private static partial void FcDefaultSubstitute(IntPtr pattern);

    [LibraryImport(library)]
    private static partial IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [LibraryImport(library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(IntPtr pattern, string name, int index, out IntPtr value);
}

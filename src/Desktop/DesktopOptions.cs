/*
 * Turns the argument array into one options object, or into a one-line error at the first argument
 * it refuses. TryParse walks the arguments once: it refuses unknown and repeated names, sets the
 * flags itself, and passes an option that takes a value, together with the next argument, to
 * Apply, which checks and stores it. Rules between two options are checked after the walk, so
 * their order on the command line does not matter. The properties are set only during this parse;
 * paths are not opened and servers not contacted here.
 */
using System.Globalization;

namespace Desktop;

/// <summary>The command line of the desktop executable.</summary>
public sealed class DesktopOptions
{
    /// <summary>Largest virtual screen side in pixels; the screen is one render texture of that size.</summary>
    public const int MAX_SCREEN_SIDE = 4096;

    /// <summary>
    /// Written by hand, apart from the list of names in TryParse: an option added or changed there
    /// needs its text changed here as well.
    /// </summary>
    public const string HELP_TEXT =
        """
        Usage: RuzudezIru.Desktop [options]

          --frames N          run N frames, then quit cleanly and exit
          --screenshot FILE   save a PNG of the last frame (at the virtual screen size) before exit
          --screen WxH        virtual device screen in pixels, portrait (W no more than H; default from
                              assets/project.json, 1080x2340)
          --input-script FILE replace the mouse by the steps of FILE, one a line:
                              "<frame> press|move|release <x> <y>" in screen pixels, origin bottom-left
          --render-check      draw the renderer check scene (a sprite and a line of text per script) and
                              print the frame rate at exit
          --ui-check          draw the UI check screen (a button, a progress bar, a list and text in two
                              scripts, built from a UI package)
          --fixed-step        every frame advances the game by exactly 1/60 s, whatever the wall clock
                              (the same frames then always show the same game)
          --clipboard-check T once the game has started, copy the text T through the platform channel and
                              print what the system clipboard holds
          --server URL        play online against the game server at URL ("wss://host:port" or "ws://...";
                              several, comma-separated, the main one first) instead of the ServerUrls setting
          --stats             at exit, print the frame budget of the last frames (up to 1200): game logic,
                              draw-list build and GPU submit, mean and 99th percentile in milliseconds
          --help              show this help and exit
        """;

    /// <summary>Frames to run before quitting; null runs until the window is closed.</summary>
    public int? Frames { get; private set; }

    /// <summary>
    /// Null when no screenshot was asked for; otherwise not empty and not starting with "--".
    /// </summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>Virtual screen from <c>--screen</c>; null keeps the project's.</summary>
    public int? ScreenWidth { get; private set; }

    /// <summary>
    /// Set together with ScreenWidth, so both are null or both hold a value, with the width no
    /// larger than the height.
    /// </summary>
    public int? ScreenHeight { get; private set; }

    public bool ShowHelp { get; private set; }

    public bool RenderCheck { get; private set; }

    public bool UiCheck { get; private set; }

    /// <summary>Each frame advances game and real time by one fixed step instead of the wall clock's frame time.</summary>
    public bool FixedStep { get; private set; }

    /// <summary>The text of <c>--clipboard-check</c>; null when not asked.</summary>
    public string? ClipboardCheckText { get; private set; }

    /// <summary>The game servers' base addresses of <c>--server</c>, for this run; null keeps the <c>ServerUrls</c> setting.</summary>
    public string? ServerUrls { get; private set; }

    /// <summary>At exit the desktop prints the frame budget of the last frames (<c>--stats</c>).</summary>
    public bool Stats { get; private set; }

    /// <summary>File of scripted mouse steps from <c>--input-script</c>; null uses the device.</summary>
    public string? InputScriptPath { get; private set; }

    /// <summary>
    /// Parses <paramref name="args"/>; on failure <paramref name="error"/> is one line naming the bad option or value.
    /// </summary>
    public static bool TryParse(string[] args, out DesktopOptions options, out string error)
    {
        // Assigned before anything can fail, so after a false return it holds whatever was parsed
        // up to the error; use it only when the result is true.
        options = new DesktopOptions();
        error = "";
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // This list is the gate for Apply, whose default case takes any name it does not know
            // as --screen. A new option that takes a value needs an entry here and its own case
            // there. Names match exactly, case included.
            if (name is not ("--frames" or "--screenshot" or "--screen" or "--help" or "--render-check" or "--ui-check"
                or "--input-script" or "--fixed-step" or "--clipboard-check" or "--stats" or "--server"))
            {
                error = "unknown option '" + name + "'";
                return false;
            }
            if (!seen.Add(name))
            {
                error = "option " + name + " given more than once";
                return false;
            }
            if (name == "--help")
            {
                // Parsing goes on after --help, so "--help --bogus" still fails with the unknown
                // option.
                options.ShowHelp = true;
                continue;
            }
            if (name == "--render-check")
            {
                options.RenderCheck = true;
                continue;
            }
            if (name == "--ui-check")
            {
                options.UiCheck = true;
                continue;
            }
            if (name == "--fixed-step")
            {
                options.FixedStep = true;
                continue;
            }
            if (name == "--stats")
            {
                options.Stats = true;
                continue;
            }
            if (i + 1 >= args.Length)
            {
                error = "option " + name + " needs a value";
                return false;
            }
            // Takes the next argument whatever it looks like and steps past it, so it is not read
            // as an option. In "--frames --stats" the value is "--stats", which Apply refuses as a
            // number.
            string value = args[++i];
            if (!options.Apply(name, value, out error))
                return false;
        }
        if (options.RenderCheck && options.UiCheck)
        {
            error = "--render-check and --ui-check draw different scenes; give one";
            return false;
        }
        return true;
    }

    private bool Apply(string name, string value, out string error)
    {
        error = "";
        switch (name)
        {
            case "--frames":
                // NumberStyles.None accepts digits only: "+5", "-1" and " 5" fail, and so does
                // 2147483648, which overflows an int. "0" parses and is refused by the lower
                // bound.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                {
                    error = "--frames needs a whole number of at least 1, not '" + value + "'";
                    return false;
                }
                Frames = frames;
                return true;
            case "--screenshot":
                // A value starting with "--" is most likely the next option after a forgotten file
                // name. A file really named that way can be given as "./--name".
                if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                {
                    error = "--screenshot needs a file name, not '" + value + "'";
                    return false;
                }
                ScreenshotPath = value;
                return true;
            case "--clipboard-check":
                // Any text is accepted, even an empty one or one that starts with "--".
                ClipboardCheckText = value;
                return true;
            case "--server":
                if (!TryParseServers(value))
                {
                    error = "--server needs ws:// or wss:// addresses of a host (and port), comma-separated, not '" + value + "'";
                    return false;
                }
                // Keeps the text as typed, commas and spaces included; the split made for checking
                // is thrown away, so whoever reads the setting has to split and trim it again.
                ServerUrls = value;
                return true;
            case "--input-script":
                if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal))
                {
                    error = "--input-script needs a file name, not '" + value + "'";
                    return false;
                }
                InputScriptPath = value;
                return true;
            default:
                if (!TryParseSize(value, out int width, out int height))
                {
                    error = "--screen needs WxH with each side from 1 to " + MAX_SCREEN_SIDE + ", not '" + value + "'";
                    return false;
                }
                // Equal sides pass: 1080x1080 is accepted, 1081x1080 is not.
                if (width > height)
                {
                    // the game and its screens are laid out for a portrait phone; a landscape screen would stretch them
                    error = "--screen " + value + " is landscape; the game is portrait, so give a width no larger than the height";
                    return false;
                }
                ScreenWidth = width;
                ScreenHeight = height;
                return true;
        }
    }

    private static bool TryParseServers(string value)
    {
        string[] urls = value.Split(',', StringSplitOptions.TrimEntries);
        foreach (string url in urls)
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("ws" or "wss") || uri.Host.Length == 0
                || uri.AbsolutePath != "/" || uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.UserInfo.Length > 0)
                return false;
        }
        return urls.Length > 0;
    }

    private static bool TryParseSize(string value, out int width, out int height)
    {
        // The chain below stops at its first failing test and may not reach both parses, so the
        // out values need a start value. After a false return they mean nothing; width may already
        // be set.
        width = height = 0;
        // Splits at the first x of either case. "1080x2340" gives index 4, so 1080 and 2340;
        // "x2340" gives 0 and a text without x gives -1, both refused before the spans are cut.
        // "10x20x30" fails because "20x30" is not a number.
        int x = value.IndexOf('x', StringComparison.OrdinalIgnoreCase);
        return x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 1 and <= MAX_SCREEN_SIDE
            && height is >= 1 and <= MAX_SCREEN_SIDE;
    }
}

using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Text;

namespace Desktop.Input;

/// <summary>
/// Mouse input read from a file instead of the device: one step a line, "&lt;frame&gt; press|move|release &lt;x&gt; &lt;y&gt;",
/// frames counted from 0, points in virtual screen pixels (origin bottom-left, y up). Empty lines and lines starting
/// with '#' are skipped. While a script runs it replaces the device's pointer in every frame.
/// </summary>
public sealed class InputScript
{
    /// <summary>Largest script file read; a step is a short line, so this is tens of thousands of them.</summary>
    public const int MAX_FILE_BYTES = 1024 * 1024;

    private const int shown_line_length = 60;

    private readonly List<Step> steps;
    private int next;
    private bool held;
    private Vector2 position = new(-1f, -1f);

    private InputScript(List<Step> steps) => this.steps = steps;

    private enum Action
    {
        Press,
        Move,
        Release,
    }

    private readonly record struct Step(int Frame, Action Action, Vector2 Position);

    public int StepCount => steps.Count;

    /// <summary>
    /// Reads and parses the script file at <paramref name="path"/>; on failure <paramref name="error"/> is one line
    /// saying why (missing, not a regular file, over <see cref="MAX_FILE_BYTES"/>, a bad line). Never blocks on a pipe.
    /// </summary>
    public static bool TryLoad(string path, out InputScript? script, out string error)
    {
        script = null;
        byte[] bytes;
        try
        {
            using FileStream file = RegularFile.OpenExisting(path, FileAccess.Read);
            bytes = RegularFile.ReadAtMost(file, MAX_FILE_BYTES + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = "--input-script " + path + ": " + e.Message;
            return false;
        }
        if (bytes.Length > MAX_FILE_BYTES)
        {
            error = "--input-script " + path + ": it is larger than " + MAX_FILE_BYTES / 1024 + " KiB";
            return false;
        }
        if (TryParse(System.Text.Encoding.UTF8.GetString(bytes), out script, out error))
            return true;
        error = "--input-script " + path + ": " + error;
        return false;
    }

    /// <summary>Parses the text; on failure <paramref name="error"/> names the line.</summary>
    public static bool TryParse(string text, out InputScript? script, out string error)
    {
        script = null;
        error = "";
        var steps = new List<Step>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#')
                continue;
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Action action = default;
            bool ok = parts.Length == 4
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame)
                && TryAction(parts[1], out action)
                && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                && float.TryParse(parts[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float y);
            if (!ok)
            {
                error = "line " + (i + 1) + " is not '<frame> press|move|release <x> <y>': '" + PrintableText.Of(line, shown_line_length) + "'";
                return false;
            }
            int f = int.Parse(parts[0], CultureInfo.InvariantCulture);
            if (steps.Count > 0 && f < steps[^1].Frame)
            {
                error = "line " + (i + 1) + " goes back in time (frame " + f + ")";
                return false;
            }
            steps.Add(new Step(f, action, new Vector2(float.Parse(parts[2], CultureInfo.InvariantCulture), float.Parse(parts[3], CultureInfo.InvariantCulture))));
        }
        script = new InputScript(steps);
        return true;
    }

    /// <summary>Writes the pointer of frame <paramref name="frame"/> (the steps due by then) over what the device gave.</summary>
    public void Apply(int frame, InputFrame input)
    {
        input.LeftPressed = false;
        input.LeftReleased = false;
        while (next < steps.Count && steps[next].Frame <= frame)
        {
            Step s = steps[next++];
            position = s.Position;
            if (s.Action == Action.Press)
            {
                held = true;
                input.LeftPressed = true;
            }
            else if (s.Action == Action.Release)
            {
                held = false;
                input.LeftReleased = true;
            }
        }
        input.MousePosition = position;
        input.LeftHeld = held;
    }

    private static bool TryAction(string word, out Action action)
    {
        switch (word)
        {
            case "press":
                action = Action.Press;
                return true;
            case "move":
                action = Action.Move;
                return true;
            case "release":
                action = Action.Release;
                return true;
            default:
                action = default;
                return false;
        }
    }
}

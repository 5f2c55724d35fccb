using System.Numerics;
using Engine.Hosting;

namespace Engine.Input;

/// <summary>
/// Static reads of this frame's input (as taken in the input step). The mouse is the one touch; button 0 is the
/// left button. Without a host everything reads as idle.
/// </summary>
public static class GameInput
{
    private static InputFrame? Frame => EngineHost.Current?.Input.Current;

    /// <summary>Virtual screen pixels, y up.</summary>
    public static Vector2 MousePosition => Frame?.MousePosition ?? Vector2.Zero;

    public static Vector2 MouseScrollDelta => new(0f, Frame?.Wheel ?? 0f);

    /// <summary>1 while the touch is down or went up this frame, else 0.</summary>
    public static int TouchCount => Frame is InputFrame f && (f.LeftHeld || f.LeftPressed || f.LeftReleased) ? 1 : 0;

    public static bool GetMouseButtonDown(int button) => button == 0 && (Frame?.LeftPressed ?? false);

    public static bool GetMouseButton(int button) => button == 0 && (Frame?.LeftHeld ?? false);

    public static bool GetMouseButtonUp(int button) => button == 0 && (Frame?.LeftReleased ?? false);

    public static bool GetKeyDown(KeyCode key) => Frame?.WasKeyPressed(key) ?? false;

    /// <summary>Virtual buttons by name: "Submit" is Enter, "Cancel" is Escape.</summary>
    public static bool GetButtonDown(string name) => name switch
    {
        "Submit" => GetKeyDown(KeyCode.Enter),
        "Cancel" => GetKeyDown(KeyCode.Escape),
        _ => false,
    };

    /// <summary>The text typed this frame (a new string; not for per-frame polling without input).</summary>
    public static string InputString
    {
        get
        {
            InputFrame? f = Frame;
            if (f == null || f.TextLength == 0)
                return "";
            var chars = new char[f.TextLength];
            for (int i = 0; i < chars.Length; i++)
                chars[i] = f.GetText(i);
            return new string(chars);
        }
    }

    /// <summary>The pointer is over or pressed on the GUI windows or the UI stage.</summary>
    public static bool IsPointerOverUi => EngineHost.Current?.Input.IsPointerOverUi ?? false;
}

using System.Numerics;

namespace Engine.Input;

/// <summary>
/// One frame of raw input as the platform hands it over: the mouse (the one touch) in virtual screen pixels with
/// y up, the left button's state and edges, the wheel, typed text, keys that went down, and window facts.
/// The platform fills <see cref="InputSystem.Next"/>; the input step (frame step 4) copies it to
/// <see cref="InputSystem.Current"/> and clears the edges and queues of the next one.
/// </summary>
public sealed class InputFrame
{
    private readonly List<KeyCode> keysDown = new(8);
    private readonly List<char> text = new(16);

    public Vector2 MousePosition { get; set; }

    /// <summary>The left button went down during the frame.</summary>
    public bool LeftPressed { get; set; }

    public bool LeftHeld { get; set; }

    /// <summary>The left button went up during the frame.</summary>
    public bool LeftReleased { get; set; }

    /// <summary>Wheel notches of the frame; positive away from the user.</summary>
    public float Wheel { get; set; }

    public bool Focused { get; set; } = true;

    public bool Minimized { get; set; }

    /// <summary>The window changed size during the frame.</summary>
    public bool Resized { get; set; }

    public int KeyDownCount => keysDown.Count;

    public KeyCode GetKeyDown(int index) => keysDown[index];

    public int TextLength => text.Count;

    public char GetText(int index) => text[index];

    public void AddKeyDown(KeyCode key) => keysDown.Add(key);

    public void AddText(char c) => text.Add(c);

    public bool WasKeyPressed(KeyCode key) => keysDown.Contains(key);

    /// <summary>Pointer goes down at <paramref name="position"/> (a test or a touch).</summary>
    public void Press(Vector2 position)
    {
        MousePosition = position;
        LeftPressed = true;
        LeftHeld = true;
    }

    public void Move(Vector2 position) => MousePosition = position;

    public void Release(Vector2 position)
    {
        MousePosition = position;
        LeftReleased = true;
        LeftHeld = false;
    }

    internal void CopyFrom(InputFrame other)
    {
        MousePosition = other.MousePosition;
        LeftPressed = other.LeftPressed;
        LeftHeld = other.LeftHeld;
        LeftReleased = other.LeftReleased;
        Wheel = other.Wheel;
        Focused = other.Focused;
        Minimized = other.Minimized;
        Resized = other.Resized;
        keysDown.Clear();
        keysDown.AddRange(other.keysDown);
        text.Clear();
        text.AddRange(other.text);
    }

    /// <summary>Drops what happened during the frame; positions and held states stay.</summary>
    internal void ClearEdges()
    {
        LeftPressed = false;
        LeftReleased = false;
        Wheel = 0f;
        Resized = false;
        keysDown.Clear();
        text.Clear();
    }
}

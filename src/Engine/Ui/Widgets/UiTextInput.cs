namespace Engine.Ui;

/// <summary>An editable text; <see cref="UiEventType.Changed"/> is raised when typing changes it.</summary>
public class UiTextInput : UiTextField
{
    /// <summary>Shown while the text is empty.</summary>
    public string PromptText { get; set; } = "";

    /// <summary>0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Editable { get; set; } = true;

    public UiEventListener OnChanged => GetListener(UiEventType.Changed);

    /// <summary>True while typed keys go to this input (from a touch on it until a touch elsewhere or Enter).</summary>
    public bool IsFocused => UiToolkit.Current?.Stage?.FocusedInput == this;

    /// <summary>Text typed by the player (or a test): cut to <see cref="MaxLength"/>, then <see cref="OnChanged"/>.</summary>
    public void Type(string typed)
    {
        if (!Editable)
            return;
        string next = Text + typed;
        if (MaxLength > 0 && next.Length > MaxLength)
            next = next[..MaxLength];
        SetTyped(next);
    }

    /// <summary>Removes the last character, then <see cref="OnChanged"/>.</summary>
    public void Backspace()
    {
        if (Editable && Text.Length > 0)
            SetTyped(Text[..^1]);
    }

    private void SetTyped(string next)
    {
        if (next == Text)
            return;
        Text = next;
        DispatchEvent(UiEventType.Changed);
    }
}

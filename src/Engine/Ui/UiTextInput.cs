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

    /// <summary>Text typed by the player (or a test): cut to <see cref="MaxLength"/>, then <see cref="OnChanged"/>.</summary>
    public void Type(string typed)
    {
        if (!Editable)
            return;
        string next = Text + typed;
        if (MaxLength > 0 && next.Length > MaxLength)
            next = next[..MaxLength];
        if (next == Text)
            return;
        Text = next;
        DispatchEvent(UiEventType.Changed);
    }
}

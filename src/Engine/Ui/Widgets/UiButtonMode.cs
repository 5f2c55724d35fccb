namespace Engine.Ui;

public enum UiButtonMode
{
    /// <summary>Pressed only while touched.</summary>
    Common,

    /// <summary>Each click toggles <see cref="UiButton.Selected"/>.</summary>
    Check,

    /// <summary>A click selects; only code or the related controller deselects.</summary>
    Radio,
}

namespace Engine.Ui;

/// <summary>Toolkit-wide settings; change them at start-up.</summary>
public sealed class UiConfig
{
    /// <summary>Font used by texts that name none.</summary>
    public string DefaultFont { get; set; } = "";

    /// <summary>Played on every button click unless the button has its own sound: an item URL or an engine clip; null for none.</summary>
    public object? ButtonSound { get; set; }

    public float ButtonSoundVolumeScale { get; set; } = 1f;

    /// <summary>Multiplies every toolkit sound.</summary>
    public float GlobalSoundVolume { get; set; } = 1f;

    public bool SoundEnabled { get; set; } = true;

    public UiColor ModalLayerColor { get; set; } = new(0f, 0f, 0f, 0.4f);

    public bool BringWindowToFrontOnClick { get; set; } = true;

    public bool EnhancedTextOutlineEffect { get; set; }

    /// <summary>A touch that moved further than this (design pixels) is no click.</summary>
    public float ClickDragSensitivity { get; set; } = 20f;

    /// <summary>Null: the stage's own sound sources play the sounds (through the engine's audio).</summary>
    public IUiSoundPlayer? SoundPlayer { get; set; }
}

namespace Engine.Ui;

/// <summary>Plays the toolkit's sounds: button clicks and transition sound items. Set on <see cref="UiConfig.SoundPlayer"/> by the audio layer.</summary>
public interface IUiSoundPlayer
{
    /// <summary><paramref name="sound"/> is an item URL (a string) or an engine clip; <paramref name="volume"/> is 0 to 1, already scaled.</summary>
    void Play(object sound, float volume);
}

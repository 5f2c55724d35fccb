using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>
/// The UI toolkit of one engine host: packages, the class factory, fonts, settings, timers and the stage.
/// Made on first use through <see cref="EngineHost.Ui"/>; lives as long as its host.
/// </summary>
public sealed class UiToolkit
{
    public const float DESIGN_WIDTH = 720f;
    public const float DESIGN_HEIGHT = 1280f;

    internal UiToolkit(EngineHost host)
    {
        Host = host;
        Packages = new UiPackageRegistry(this);
    }

    /// <summary>The running host's toolkit, or null without a host.</summary>
    public static UiToolkit? Current => EngineHost.Current?.Ui;

    public EngineHost Host { get; }

    public UiPackageRegistry Packages { get; }

    public UiObjectFactory Classes { get; } = new();

    public UiFontRegistry Fonts { get; } = new();

    public UiConfig Config { get; } = new();

    public UiTimers Timers { get; } = new();

    /// <summary>The stage while one exists (see <see cref="UiStage.Ensure"/>).</summary>
    public UiStage? Stage { get; internal set; }

    public static UiToolkit Require() =>
        Current ?? throw new InvalidOperationException("no engine host is running, so there is no UI toolkit");

    /// <summary>Size of the stage root, or the design size before a stage exists.</summary>
    public static Vector2 RootSize()
    {
        UiStage? stage = Current?.Stage;
        return stage != null && stage.IsAlive ? stage.Root.Size : new Vector2(DESIGN_WIDTH, DESIGN_HEIGHT);
    }

    /// <summary>Screen pixels per design pixel: the stage's, or 1 before a stage exists.</summary>
    public static float ContentScale()
    {
        UiStage? stage = Current?.Stage;
        return stage != null && stage.IsAlive ? stage.ContentScaleFactor : 1f;
    }

    /// <summary>Plays a button click: the button's own sound, else the configured one.</summary>
    public void PlayButtonSound(string? buttonSound, float volumeScale)
    {
        object? sound = buttonSound ?? Config.ButtonSound;
        if (sound != null)
            Play(sound, volumeScale * Config.ButtonSoundVolumeScale);
    }

    /// <summary>Plays a sound item URL at <paramref name="volume"/> (times the global volume); nothing while sound is off.</summary>
    public void PlaySound(string? url, float volume)
    {
        if (!string.IsNullOrEmpty(url))
            Play(url, volume);
    }

    internal void Install()
    {
        Host.Resources.Loaders.Register(ResourceKind.UiPackage,
            static entry => UiPackageReader.Read(File.ReadAllText(entry.FullPath)));
        Host.AddSystem(EnginePhase.Timers, Timers);
    }

    private void Play(object sound, float volume)
    {
        IUiSoundPlayer? player = Config.SoundPlayer ?? (Stage is { IsAlive: true } stage ? stage.Sounds : null);
        if (Config.SoundEnabled && player != null && Config.GlobalSoundVolume > 0f)
            player.Play(sound, Math.Clamp(volume * Config.GlobalSoundVolume, 0f, 1f));
    }
}

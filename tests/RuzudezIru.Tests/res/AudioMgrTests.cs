/*
 * Covers the sound manager's separate ways of playing: background music, one shared effect source,
 * a growing list of dynamic effect sources, and sources that callers own. Each test runs over a
 * world fixture whose StepFor moves game time, so clips advance and finish without real waiting.
 * The on/off switches decide whether a sound starts, and the music switch is also stored in Prefs.
 * State read from a source, such as Clip, Time and Pitch, shows what the manager did.
 */
using Engine.Audio;
using Engine.Storage;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class AudioMgrTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture exists by the time
    /// AudioMgr.Instance is read and initialised.
    /// </summary>
    private readonly Game.Play.WorldFixture f = new();
    private readonly AudioMgr audio;

    public AudioMgrTests()
    {
        audio = AudioMgr.Instance!;
        audio.Init();
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_music_playing_goes_on_and_music_switched_off_keeps_its_clip_for_the_switch()
    {
        audio.PlayBGM("bgm_MainScene", true);
        f.StepFor(1f);
        float at = audio.bgmSource!.Time;
        audio.PlayBGM("bgm_MainScene", true);
        // An unchanged Time shows that asking for the music already playing does not restart it.
        Assert.Equal(at, audio.bgmSource.Time);
        Assert.True(audio.bgmSource.IsPlaying);

        audio.StopBGM();
        audio.IsOpenBGM = false;
        audio.PlayBGM("bgm_MainScene", true);
        // With music off the clip is set but not started, which lets the switch resume it at once.
        // Prefs stores 2 for off and 1 for on; 0 here is only the default for a missing key.
        Assert.NotNull(audio.bgmSource.Clip);
        Assert.False(audio.bgmSource.IsPlaying);
        Assert.Equal(2, Prefs.GetInt(AudioMgr.KEY_BGM, 0));

        audio.IsOpenBGM = true;
        Assert.True(audio.bgmSource.IsPlaying);
        Assert.Equal(1, Prefs.GetInt(AudioMgr.KEY_BGM, 0));
    }

    [Fact]
    public void With_effects_off_a_dynamic_effect_makes_no_source()
    {
        audio.IsOpenEffect = false;
        Assert.Null(audio.PlayDynamicEffect("move"));
        Assert.Empty(audio.dynamicEffectSources);
        Assert.Equal(0f, audio.UiSoundVolume);
    }

    /// <summary>
    /// After one second the short "move" clip at index 1 has finished while the music clip at index
    /// 0 still runs, so the fifth effect takes s[1] and the list stays at four.
    /// </summary>
    [Fact]
    public void Four_overlapping_effects_use_four_sources_and_a_fifth_reuses_the_first_finished()
    {
        SoundSource?[] s =
        [
            audio.PlayDynamicEffect("bgm_MainScene"), audio.PlayDynamicEffect("move"),
            audio.PlayDynamicEffect("bgm_MainScene"), audio.PlayDynamicEffect("add_block"),
        ];
        Assert.Equal(4, audio.dynamicEffectSources.Count);
        Assert.Equal(4, s.Distinct().Count());
        f.StepFor(1f);

        SoundSource? fifth = audio.PlayDynamicEffect("prop_click");

        Assert.Same(s[1], fifth);
        Assert.Equal(4, audio.dynamicEffectSources.Count);
        Assert.Null(audio.PlayDynamicEffect("no_such_clip"));
    }

    /// <summary>
    /// The scaled effect takes its pitch from the time scale at its start, 0.5. Raising the scale
    /// to 2 and announcing it changes neither source.
    /// </summary>
    [Fact]
    public void An_unscaled_effect_plays_at_pitch_one_and_a_scaled_one_keeps_its_start_pitch()
    {
        Engine.Timing.FrameClock.TimeScale = 0.5f;
        SoundSource scaled = audio.PlayDynamicEffect("bgm_MainScene", isUnscaleTime: false)!;
        SoundSource unscaled = audio.PlayDynamicEffect("bgm_MainScene", isUnscaleTime: true)!;
        Engine.Timing.FrameClock.TimeScale = 2f;
        AppDispatcher.Instance.Dispatch(AppMsg.TimeScaleChanged, null);

        Assert.Equal((0.5f, 1f), (scaled.Pitch, unscaled.Pitch));
        // TimeScale is static, so it is set back to 1 rather than left at 2.
        Engine.Timing.FrameClock.TimeScale = 1f;
    }

    [Fact]
    public void A_full_single_effect_waits_for_the_one_playing_and_stop_pause_and_continue_act_on_it()
    {
        audio.PlayOnceEffect("bgm_MainScene", false, true);
        SoundSource single = audio.effectSource!;
        audio.PlayFullOnceEffect("move");
        Assert.Equal("bgm_MainScene", single.Clip!.Name);

        f.StepFor(0.5f);
        audio.PauseOnceEffect();
        f.StepFor(0.5f);
        audio.ContinuousOnceEffect();
        Assert.True(single.IsPlaying);
        // Of the full second stepped, only the half before the pause counts, so playback resumes
        // from 0.5.
        Assert.Equal(0.5f, single.Time, 2);

        audio.StopOnceEffect();
        Assert.Null(single.Clip);
        audio.PlayFullOnceEffect("move");
        Assert.Equal(("move", false), (single.Clip!.Name, single.Loop));
        Assert.True(single.IsPlaying);

        // Stopping clears the clip, so a later continue has nothing to resume, unlike after a
        // pause.
        audio.StopOnceEffect();
        audio.ContinuousOnceEffect();
        Assert.False(single.IsPlaying);
    }

    [Fact]
    public void The_source_forms_act_on_the_callers_source_only()
    {
        SoundSource own = audio.NewAudioSource()!;
        audio.PlayOnceEffect(own, "bgm_MainScene", true, true);
        // The own source is still playing, so this request is dropped. After the stop below, the
        // same call succeeds and also turns looping off.
        audio.PlayFullOnceEffect(own, "move");
        Assert.Equal(("bgm_MainScene", true), (own.Clip!.Name, own.Loop));
        Assert.Null(audio.effectSource!.Clip);

        audio.StopOnceEffect(own);
        Assert.False(own.IsPlaying);
        Assert.Null(own.Clip);
        audio.PlayFullOnceEffect(own, "move");
        Assert.Equal(("move", false), (own.Clip!.Name, own.Loop));
    }

    /// <summary>
    /// An empty list reads as volume 0. Each setter reaches its own list only: 0.25 goes to both
    /// new sources, 0.5 to the dynamic one, and the shared effect source stays at 1.
    /// </summary>
    [Fact]
    public void The_list_volumes_read_the_first_source_and_set_every_one()
    {
        Assert.Equal((0f, 0f), (audio.newEffectVolume, audio.dynamicEffectVolume));
        SoundSource a = audio.NewAudioSource()!, b = audio.NewAudioSource()!;
        SoundSource d = audio.PlayDynamicEffect("move")!;

        audio.newEffectVolume = 0.25f;
        audio.dynamicEffectVolume = 0.5f;

        Assert.Equal((0.25f, 0.25f, 0.5f), (a.Volume, b.Volume, d.Volume));
        Assert.Equal((0.25f, 0.5f), (audio.newEffectVolume, audio.dynamicEffectVolume));
        Assert.Equal(1f, audio.effectSource!.Volume);
    }
}

/*
 * Plays, queues, seeks and recolours skeletal animations. The short play and queue methods narrow
 * down to one call on the component's animation state, and the showing methods narrow down to
 * SeekEntry, which edits a track entry directly. Speed can be changed at two levels: the time
 * scale methods act on the whole state, while freezing acts on a single entry. StateOf, SkeletonOf
 * and DataOf guard access to the runtime objects and throw when one is missing.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A uniform face on the skeletal-animation runtime: every track operation uses track 0, the default animation is
/// "Idle" and a frame lasts 1/30 second. A missing component passed in is the caller's error.
/// </summary>
public static partial class SkeletalAnimUtil
{
    public const string DEFAULT_ANIMATION = "Idle";
    public const int TRACK = 0;
    public const float FRAME_TIME = 0.033333335f;

    public static void PlayIdle(SceneObject o)
    {
        // An object without a skeleton is skipped silently, unlike the overload below, which
        // throws when there is no state.
        if (o.GetComponent<SkeletonAnimation>() is SkeletonAnimation anim)
            PlayIdle(anim);
    }

    public static TrackEntry PlayIdle(SkeletonAnimation anim) => PlayLoop(anim, DEFAULT_ANIMATION);

    public static TrackEntry PlayLoop(SkeletonAnimation anim, string name) => Play(anim, name, true);

    public static TrackEntry Play(SkeletonAnimation anim, string name, bool loop) => StateOf(anim).SetAnimation(TRACK, name, loop);

    public static TrackEntry PlayOnce(SkeletonAnimation anim, string name) => Play(anim, name, false);

    public static TrackEntry PlayOnce(SkeletonGraphic graphic, string name) => StateOf(graphic).SetAnimation(TRACK, name, false);

    /// <summary>
    /// Adds behind what the track already holds, where Play sets the animation at once. The delay
    /// is handed to the runtime unchanged.
    /// </summary>
    public static TrackEntry Queue(SkeletonAnimation anim, string name, bool loop, float delay) =>
        StateOf(anim).AddAnimation(TRACK, name, loop, delay);

    public static TrackEntry Queue(SkeletonAnimation anim, string name) => Queue(anim, name, false, 0f);

    public static TrackEntry QueueLoop(SkeletonAnimation anim, string name) => Queue(anim, name, true, 0f);

    /// <summary>Clears track 0, then plays <paramref name="name"/> once from track time 0.</summary>
    public static TrackEntry Restart(SkeletonAnimation anim, string name)
    {
        SkeletonTracks state = StateOf(anim);
        // Clearing first means the new entry does not follow on from the old one, even when the
        // same animation is already playing.
        state.ClearTrack(TRACK);
        TrackEntry entry = state.SetAnimation(TRACK, name, false);
        entry.TrackTime = 0f;
        return entry;
    }

    public static TrackEntry? GetCurrentEntry(SkeletonAnimation anim) => StateOf(anim).GetCurrent(TRACK);

    public static string? GetAnimationName(SkeletonAnimation anim) => anim.AnimationName;

    /// <summary>
    /// Compares the name only, exactly and with case; the time scale is not consulted.
    /// </summary>
    public static bool IsPlaying(SkeletonAnimation anim, string name) => anim.AnimationName == name;

    public static SkeletonAnimationData? FindAnimation(SkeletonAnimation anim, string name) => DataOf(anim).FindAnimation(name);

    public static void SetTimeScale(SkeletonAnimation anim, float scale) => StateOf(anim).TimeScale = scale;

    public static float GetTimeScale(SkeletonAnimation anim) => StateOf(anim).TimeScale;

    /// <summary>
    /// The earlier scale is not remembered: a skeleton slowed to 0.5, paused and then given
    /// ResetTimeScale runs at 1.
    /// </summary>
    public static void Pause(SkeletonAnimation anim) => SetTimeScale(anim, 0f);

    /// <summary>Time scale 1; <paramref name="unused"/> changes nothing.</summary>
    public static void ResetTimeScale(SkeletonAnimation anim, bool unused = false) => SetTimeScale(anim, 1f);

    public static void ResetPose(SkeletonAnimation anim) => SkeletonOf(anim).SetToSetupPose();

    public static void ClearTracks(SkeletonAnimation anim) => StateOf(anim).ClearTracks();

    public static void ClearTrack0(SkeletonAnimation anim) => StateOf(anim).ClearTrack(TRACK);

    /// <summary>
    /// Restores the setup pose and empties all tracks, not just track 0. The time scale and tint
    /// are not set here.
    /// </summary>
    public static void Reset(SkeletonAnimation anim)
    {
        ResetPose(anim);
        ClearTracks(anim);
    }

    /// <summary>Moves the track's current entry to <paramref name="time"/> seconds (frozen: entry time scale 0); null and no change for an empty track.</summary>
    public static TrackEntry? SeekTrack(SkeletonAnimation anim, int track, float time, bool freeze) =>
        SeekEntry(StateOf(anim).GetCurrent(track), time, freeze);

    /// <summary>
    /// With freeze false the entry's time scale is left as it is, so an entry frozen by an earlier
    /// call stays frozen until its own scale is raised; ResetTimeScale changes only the state's
    /// scale.
    /// </summary>
    public static TrackEntry? SeekEntry(TrackEntry? entry, float time, bool freeze)
    {
        if (entry == null)
            return null;
        entry.TrackTime = time;
        if (freeze)
            entry.TimeScale = 0f;
        return entry;
    }

    public static TrackEntry? ShowTime(SkeletonAnimation anim, float seconds) => SeekTrack(anim, TRACK, seconds, true);

    /// <summary>
    /// Frames count from 0 at 1/30 second each, so frame 15 shows about 0.5 seconds. The frame is
    /// not checked against the animation's length.
    /// </summary>
    public static TrackEntry? ShowFrame(SkeletonAnimation anim, int frame) => SeekTrack(anim, TRACK, frame * FRAME_TIME, true);

    public static float FramesToSeconds(int frames) => frames * FRAME_TIME;

    /// <summary>Only a horizontal scale of exactly -1 counts.</summary>
    public static bool IsFlipped(SkeletonAnimation anim) => SkeletonOf(anim).ScaleX == -1f;

    /// <summary>
    /// Overwrites the horizontal scale, size included: a skeleton at 2 becomes -1 or 1. IsFlipped
    /// relies on these exact values, so it reports false for -2.
    /// </summary>
    public static void SetFlipped(SkeletonAnimation anim, bool flipped) => SkeletonOf(anim).ScaleX = flipped ? -1f : 1f;

    public static void SetColor(SkeletonAnimation anim, Color color) => SkeletonOf(anim).Tint = color;

    /// <summary>
    /// Also resets the colour to white: a red tint is lost. SetAlphaKeepTint changes the alpha
    /// alone.
    /// </summary>
    public static void SetAlpha(SkeletonAnimation anim, float a) => SkeletonOf(anim).Tint = new Color(1f, 1f, 1f, a);

    public static void SetAlphaKeepTint(SkeletonAnimation anim, float a)
    {
        Skeleton s = SkeletonOf(anim);
        // Copies the tint with a new alpha and assigns it back, so red, green and blue survive.
        s.Tint = s.Tint with { A = a };
    }

    /// <summary>
    /// Turns a missing state into an exception that names the component, where a plain access would
    /// give a bare null reference error.
    /// </summary>
    private static SkeletonTracks StateOf(SkeletonAnimation anim) =>
        anim.State ?? throw new InvalidOperationException("[SkeletalAnimUtil]No skeleton data on " + anim.Name);

    private static Skeleton SkeletonOf(SkeletonAnimation anim) =>
        anim.Skeleton ?? throw new InvalidOperationException("[SkeletalAnimUtil]No skeleton data on " + anim.Name);

    private static SkeletonData DataOf(SkeletonAnimation anim) =>
        anim.SkeletonData ?? throw new InvalidOperationException("[SkeletalAnimUtil]No skeleton data on " + anim.Name);
}

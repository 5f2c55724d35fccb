/*
 * Registers animations by name and runs them as a list of states. Play and FadeIn first clear out
 * older states, then both go through Begin, which adds the new state and raises the start event;
 * Advance moves the clocks and raises the loop and completion events. Callbacks run synchronously
 * inside these calls, so a listener can change the state list midway.
 */
namespace Engine.Animation;

/// <summary>
/// Plays an armature's named animations (durations in seconds). A play of a null name repeats the last one played,
/// or the first animation when none was. Unknown names log nothing and return null, as the runtime does.
/// </summary>
public sealed class ArmaturePlayer
{
    private readonly Dictionary<string, float> durations = new();
    /// <summary>
    /// Keeps registration order for Begin's default, names[0]; a dictionary promises no order.
    /// </summary>
    private readonly List<string> names = new();
    private readonly List<ArmatureAnimState> states = new();
    private readonly Action<string, ArmatureAnimState> raise;

    internal ArmaturePlayer(Action<string, ArmatureAnimState> raise) => this.raise = raise;

    public float TimeScale { get; set; } = 1f;

    public string? LastAnimationName { get; private set; }

    public IReadOnlyList<ArmatureAnimState> States => states;

    public void AddAnimation(string name, float duration)
    {
        // Adding a known name again only changes its duration for later plays; existing states
        // keep the duration they were built with.
        if (!durations.ContainsKey(name))
            names.Add(name);
        durations[name] = duration;
    }

    public ArmatureAnimState? Play(string? name, int playTimes = -1)
    {
        // Runs before the name is resolved, so an unknown name still ends whatever was playing.
        StopAllStates();
        return Begin(name, playTimes, 0, null, 0f);
    }

    public ArmatureAnimState? FadeIn(string name, float fadeInTime, int playTimes, int layer, string? group,
        ArmatureFadeOutMode fadeOutMode)
    {
        foreach (ArmatureAnimState s in states)
        {
            bool fades = fadeOutMode switch
            {
                ArmatureFadeOutMode.All => true,
                ArmatureFadeOutMode.SameLayer => s.Layer == layer,
                ArmatureFadeOutMode.SameGroup => s.Group == group,
                ArmatureFadeOutMode.SameLayerAndGroup => s.Layer == layer && s.Group == group,
                _ => false,
            };
            if (fades)
            {
                s.IsFadingOut = true;
                s.IsPlaying = false;
            }
        }
        // Removal waits until the loop is over, since changing the list inside a foreach would
        // throw on the next step.
        states.RemoveAll(static s => s.IsFadingOut);
        return Begin(name, playTimes, layer, group, fadeInTime);
    }

    /// <summary>Stops the named state, or every state when <paramref name="name"/> is null.</summary>
    public void Stop(string? name)
    {
        foreach (ArmatureAnimState s in states)
            if (name == null || s.Name == name)
                s.IsPlaying = false;
    }

    public ArmatureAnimState? GetState(string name)
    {
        foreach (ArmatureAnimState s in states)
            if (s.Name == name)
                return s;
        return null;
    }

    /// <summary>Advances the playing states; raises "loopComplete" at each finished play and "complete" at the last.</summary>
    public void Advance(float seconds)
    {
        // Indexing with a fresh Count tolerates listeners that call Play or FadeIn from a raised
        // event; a foreach would throw.
        for (int i = 0; i < states.Count; i++)
        {
            ArmatureAnimState s = states[i];
            // A looping state of zero length would never leave the while loop below, as
            // subtracting 0 makes no progress.
            if (!s.IsPlaying || s.Duration <= 0f)
                continue;
            s.Time += seconds * TimeScale;
            // One large step can finish several plays: with Duration 1, PlayTimes 2 and Time 2.5,
            // the first pass leaves 1.5 and raises loopComplete, the second clamps to 1 and raises
            // complete. Rechecking IsPlaying lets a listener stop the state in between.
            while (s.IsPlaying && s.Time >= s.Duration)
            {
                s.CurrentPlayTimes++;
                if (s.PlayTimes > 0 && s.CurrentPlayTimes >= s.PlayTimes)
                {
                    s.Time = s.Duration;
                    s.IsPlaying = false;
                    s.IsCompleted = true;
                    raise(ArmatureEventTypes.COMPLETE, s);
                }
                else
                {
                    s.Time -= s.Duration;
                    raise(ArmatureEventTypes.LOOP_COMPLETE, s);
                }
            }
        }
    }

    private ArmatureAnimState? Begin(string? name, int playTimes, int layer, string? group, float fade)
    {
        name ??= LastAnimationName ?? (names.Count > 0 ? names[0] : null);
        if (name == null || !durations.TryGetValue(name, out float duration))
            return null;
        // Negative counts become 0, which repeats forever, so Play's default of -1 loops.
        var state = new ArmatureAnimState(name, duration, Math.Max(0, playTimes), layer, group, fade);
        states.Add(state);
        LastAnimationName = name;
        raise(ArmatureEventTypes.START, state);
        return state;
    }

    private void StopAllStates()
    {
        foreach (ArmatureAnimState s in states)
            s.IsPlaying = false;
        states.Clear();
    }
}

namespace Engine.Tweening;

/// <summary>
/// A scheduled run of steps (waits in seconds or frames, and calls) under an optional tag. Made by the
/// <see cref="DelayCallScheduler"/>; done once its last step ran or it was killed.
/// </summary>
public sealed class DelayJob
{
    private readonly List<DelayStep> steps;
    private int next;
    private float waitSeconds;
    private int waitFrames;

    internal DelayJob(List<DelayStep> steps, string? tag, bool ignoreTimeScale, int createdFrame)
    {
        this.steps = steps;
        Tag = tag;
        IgnoreTimeScale = ignoreTimeScale;
        CreatedFrame = createdFrame;
        LoadWait();
    }

    public string? Tag { get; }

    public bool IgnoreTimeScale { get; }

    public bool IsPaused { get; private set; }

    public bool IsDone { get; private set; }

    internal int CreatedFrame { get; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the job; its remaining calls never run.</summary>
    public void Kill() => IsDone = true;

    internal bool HasTag(string tag) => Tag != null && string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>One step of the scheduler: counts the wait down, then runs calls until the next wait or the end.</summary>
    internal void Tick(float delta)
    {
        if (IsDone || IsPaused)
            return;
        if (waitFrames > 0)
        {
            waitFrames--;
            if (waitFrames > 0)
                return;
        }
        else if (waitSeconds > 0f)
        {
            waitSeconds -= delta;
            // a hair of float noise must not cost a frame
            if (waitSeconds > 1e-5f)
                return;
        }
        else
        {
            waitSeconds = 0f;
        }
        float carry = Math.Min(0f, waitSeconds);
        while (!IsDone && next < steps.Count)
        {
            DelayStep step = steps[next];
            if (step.Action == null)
            {
                next++;
                waitSeconds = step.Seconds + carry;
                waitFrames = step.Frames;
                carry = 0f;
                if (waitFrames > 0 || waitSeconds > 1e-5f)
                    return;
                continue;
            }
            next++;
            step.Action();
        }
        IsDone = true;
    }

    private void LoadWait()
    {
        // the job starts with its leading wait, if any
        waitSeconds = 0f;
        waitFrames = 0;
        if (steps.Count > 0 && steps[0].Action == null)
        {
            waitSeconds = steps[0].Seconds;
            waitFrames = steps[0].Frames;
            next = 1;
        }
    }
}

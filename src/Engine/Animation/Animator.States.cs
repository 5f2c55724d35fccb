namespace Engine.Animation;

public partial class Animator
{
    private readonly List<PlayableGraph> graphs = new();

    /// <summary>Null: the animator has no controller and plays nothing.</summary>
    public AnimatorController? Controller { get; set; }

    /// <summary>Playback speed; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Normalised time of the current state of layer 0 (1 = one play).</summary>
    public float NormalizedTime { get; private set; }

    public bool IsInPlayback { get; private set; }

    public int RebindCount { get; private set; }

    /// <summary>Seconds of the last <see cref="Update"/>; -1 before any.</summary>
    public float LastUpdateSeconds { get; private set; } = -1f;

    /// <summary>Graphs handed to <see cref="KeepGraph"/> that are still alive.</summary>
    public IReadOnlyList<PlayableGraph> Graphs => graphs;

    /// <summary>Only layer 0 exists; another layer plays nothing.</summary>
    public void Play(int stateHash, int layer, float normalizedTime)
    {
        if (layer != 0 && layer != -1)
            return;
        Play(stateHash);
        NormalizedTime = normalizedTime;
    }

    public bool HasState(int layer, int stateHash) => layer == 0 && Controller != null && Controller.HasState(stateHash);

    public float GetCurrentStateNormalizedTime(int layer) => layer == 0 ? NormalizedTime : 0f;

    /// <summary>Fills <paramref name="results"/> (cleared first) with the clips of layer 0's current state, weight 1 each.</summary>
    public void GetCurrentClipInfo(int layer, List<AnimatorClipInfo> results)
    {
        results.Clear();
        IReadOnlyList<AnimationClip>? clips = Controller?.AnimationClips;
        if (layer != 0 || clips == null || CurrentStateHash == 0)
            return;
        foreach (AnimationClip c in clips)
            if (StringToHash(c.Name) == CurrentStateHash)
                results.Add(new AnimatorClipInfo(c, 1f));
    }

    /// <summary>Advances the current state by <paramref name="seconds"/> times <see cref="Speed"/>; 0 evaluates the pose now.</summary>
    public void Update(float seconds)
    {
        LastUpdateSeconds = seconds;
        float length = CurrentLength();
        if (length > 0f)
            NormalizedTime += seconds * Speed / length;
    }

    public void StartPlayback() => IsInPlayback = true;

    public void StopPlayback() => IsInPlayback = false;

    /// <summary>Looks up the bound objects again (after the hierarchy changed).</summary>
    public void Rebind() => RebindCount++;

    /// <summary>The animator releases <paramref name="graph"/> when it is destroyed.</summary>
    public void KeepGraph(PlayableGraph graph) => graphs.Add(graph);

    protected override void OnDestroyed()
    {
        foreach (PlayableGraph g in graphs)
            g.Destroy();
        graphs.Clear();
    }

    private float CurrentLength()
    {
        IReadOnlyList<AnimationClip>? clips = Controller?.AnimationClips;
        if (clips == null)
            return 0f;
        foreach (AnimationClip c in clips)
            if (StringToHash(c.Name) == CurrentStateHash)
                return c.Length;
        return 0f;
    }
}

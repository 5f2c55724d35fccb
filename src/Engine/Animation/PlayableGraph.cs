namespace Engine.Animation;

/// <summary>
/// Data-only stand-in of a playable graph: its outputs and whether it plays. After <see cref="Destroy"/> it is no
/// longer valid and its outputs are gone.
/// </summary>
public sealed class PlayableGraph
{
    private readonly List<AnimationPlayableOutput> outputs = new();

    private PlayableGraph(string name) => Name = name;

    public string Name { get; }

    public DirectorUpdateMode TimeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;

    public bool IsValid { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    public IReadOnlyList<AnimationPlayableOutput> Outputs => outputs;

    public static PlayableGraph Create(string name = "") => new(name);

    public void Play()
    {
        if (IsValid)
            IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    public void Destroy()
    {
        IsValid = false;
        IsPlaying = false;
        outputs.Clear();
    }

    internal void Add(AnimationPlayableOutput output)
    {
        if (!IsValid)
            throw new InvalidOperationException("The graph was destroyed.");
        outputs.Add(output);
    }
}

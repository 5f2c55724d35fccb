/*
 * Ties an animator to a playable graph under a name. Because the constructor is private, outputs
 * come from Create, which also registers them with the graph and so throws when that graph was
 * already destroyed.
 */
namespace Engine.Animation;

/// <summary>An output of a <see cref="PlayableGraph"/> that drives an <see cref="Animator"/>.</summary>
public sealed class AnimationPlayableOutput
{
    private AnimationPlayableOutput(PlayableGraph graph, string name, Animator target)
    {
        Graph = graph;
        Name = name;
        Target = target;
    }

    public PlayableGraph Graph { get; }

    public string Name { get; }

    public Animator Target { get; }

    /// <summary>
    /// Null until SetSourcePlayable is called; a later call replaces the node.
    /// </summary>
    public AnimationClipPlayable? Source { get; private set; }

    public static AnimationPlayableOutput Create(PlayableGraph graph, string name, Animator target)
    {
        var output = new AnimationPlayableOutput(graph, name, target);
        graph.Add(output);
        return output;
    }

    public void SetSourcePlayable(AnimationClipPlayable playable) => Source = playable;
}

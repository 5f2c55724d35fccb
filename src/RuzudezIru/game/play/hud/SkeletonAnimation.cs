using Engine.Platform;
using Engine.Scene;

namespace RuzudezIru;

/// <summary>
/// Stand-in for a skeletal animation: knows its animation names and records what it was asked to play, in order.
/// Template fields: <see cref="AnimationNames"/>.
/// </summary>
public sealed class SkeletonAnimation : Component
{
    private List<string> played = new();

    public string[] AnimationNames { get; set; } = [];

    /// <summary>The animation last started; null before any.</summary>
    public string? CurrentAnimation { get; private set; }

    public bool Looping { get; private set; }

    /// <summary>Every animation started so far, oldest first.</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>Starts <paramref name="name"/>; an unknown name is logged and ignored.</summary>
    public void Play(string name, bool loop)
    {
        if (Array.IndexOf(AnimationNames, name) < 0)
        {
            EngineLog.Error("[SkeletonAnimation]no animation \"" + name + "\" on " + SceneObject.Name);
            return;
        }
        CurrentAnimation = name;
        Looping = loop;
        played.Add(name);
    }

    /// <summary>Template types the gameplay objects name; registering twice is harmless.</summary>
    public static void Register(ComponentTypeRegistry registry) => registry.Register<SkeletonAnimation>();

    protected override Component CloneForInstantiate()
    {
        var copy = (SkeletonAnimation)base.CloneForInstantiate();
        copy.AnimationNames = (string[])AnimationNames.Clone();
        copy.played = new List<string>();
        return copy;
    }
}

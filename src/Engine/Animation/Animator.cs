using Engine.Scene;

namespace Engine.Animation;

/// <summary>
/// Data-only stand-in of an animation state machine: it records which state was asked for and which clock it
/// follows; it poses nothing.
/// </summary>
public partial class Animator : Component
{
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>The hash of the state last passed to <see cref="Play(int)"/>, 0 before any.</summary>
    public int CurrentStateHash { get; private set; }

    public int PlayCount { get; private set; }

    /// <summary>The stable integer id of a state name: FNV-1a over its UTF-16 code units.</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        unchecked
        {
            uint hash = 2166136261;
            foreach (char c in name)
            {
                hash ^= c;
                hash *= 16777619;
            }
            return (int)hash;
        }
    }

    public void Play(int stateHash)
    {
        CurrentStateHash = stateHash;
        PlayCount++;
    }

    public void Play(string stateName) => Play(StringToHash(stateName));
}

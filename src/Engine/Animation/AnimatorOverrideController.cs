/*
 * Presents a base controller's clips with replacements applied at each read, so changes to the
 * base or the overrides show in the next read. State lookups go straight to the base.
 */
namespace Engine.Animation;

/// <summary>A controller that runs <see cref="BaseController"/> with some clips swapped, matched by the original clip's name.</summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly Dictionary<string, AnimationClip> overrides = new();

    public AnimatorOverrideController(AnimatorController baseController) => BaseController = baseController;

    public AnimatorController BaseController { get; }

    public AnimationClip? this[string originalClipName]
    {
        get => overrides.TryGetValue(originalClipName, out AnimationClip? c) ? c : null;
        set
        {
            // Assigning null removes the entry, so the base clip shows again.
            if (value == null)
                overrides.Remove(originalClipName);
            else
                overrides[originalClipName] = value;
        }
    }

    public override IReadOnlyList<AnimationClip>? AnimationClips
    {
        get
        {
            IReadOnlyList<AnimationClip>? source = BaseController.AnimationClips;
            // Null is passed on, keeping a base without a clip list distinct from one with an
            // empty list.
            if (source == null)
                return null;
            var result = new List<AnimationClip>(source.Count);
            // Order and count stay those of the base: with "run" mapped to clip B, [idle, run]
            // reads as [idle, B].
            foreach (AnimationClip c in source)
                result.Add(overrides.TryGetValue(c.Name, out AnimationClip? o) ? o : c);
            return result;
        }
    }

    public override bool HasState(int stateHash) => BaseController.HasState(stateHash);
}

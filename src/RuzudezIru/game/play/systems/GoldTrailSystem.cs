using OrvexCore;

namespace RuzudezIru;

/// <summary>The gold trail of merging blocks: made with the world, it hears <see cref="GameEvent.BlockMerging"/> and does nothing.</summary>
public sealed class GoldTrailSystem : EcsSystem
{
    private readonly Action<object?> onBlockMerging;

    public GoldTrailSystem(GamePlayWorld world)
        : base(world)
    {
        onBlockMerging = OnBlockMerging;
        GameDispatcher.Instance.AddListener(GameEvent.BlockMerging, onBlockMerging);
    }

    private static void OnBlockMerging(object? arg)
    {
    }

    public override void Dispose() => GameDispatcher.Instance.RemoveListener(GameEvent.BlockMerging, onBlockMerging);
}

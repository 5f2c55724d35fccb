/*
 * Turns a group of equal blocks into a tree of paths and slides each block along it to the root
 * cell. Merge resets the shared node, visited and leaf lists, then Visit fills them depth first.
 * Merge next walks from the leaves inward, calling PlayMergeAni per cell, and the longest returned
 * duration sets its wait.
 */
using System.Collections.Immutable;
using System.Numerics;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

public sealed partial class BlockMergeSystem
{
    /// <summary>
    /// The root must already be in visited, or a neighbour would step back into it.
    /// </summary>
    private void Visit(PathNode node)
    {
        bool hasChild = false;
        ImmutableArray<Cell> dirs = QVGameConst.FOUR_DIRECTS;
        for (int i = 0; i < dirs.Length; i++)
        {
            Cell c = node.cell + dirs[i];
            BoardBlock? b = world.board.GetBlock(c);
            if (b == null || b.number != rootNumber || visited.Contains(c))
                continue;
            visited.Add(c);
            hasChild = true;
            Visit(TakeNode(node, c));
        }
        if (!hasChild)
            leaves.Add(node);
    }

    /// <summary>
    /// Nodes are reused once Merge resets nodesUsed, so none may be kept past that merge; both
    /// fields are overwritten here.
    /// </summary>
    private PathNode TakeNode(PathNode? parent, Cell cell)
    {
        if (nodesUsed == nodes.Count)
            nodes.Add(new PathNode());
        PathNode node = nodes[nodesUsed++];
        node.parent = parent;
        node.cell = cell;
        return node;
    }

    /// <summary>Seconds a slide takes per path point at the current combo.</summary>
    public float SlideSpeed()
    {
        float speed = Math.Clamp(PindoraConstVOStatic.blockSpeedFactor, MIN_SPEED, MAX_SPEED);
        if (combo >= 5)
        {
            // At combo 12 a factor of 0.16 gives 0.16 - 0.05 = 0.11; the second clamp stops high
            // combos going below MIN_SPEED.
            float step = combo >= 20 ? 0.11f : combo >= 15 ? 0.08f : combo >= 10 ? 0.05f : 0.02f;
            speed = Math.Clamp(speed - step, MIN_SPEED, MAX_SPEED);
        }
        return speed;
    }

    /// <summary>Slides the node's block along its parents to the root; returns the seconds it takes.</summary>
    public float PlayMergeAni(PathNode node)
    {
        BoardBlock? block = world.board.GetBlock(node.cell);
        if (block == null)
            return 0f;
        Span<Vector3> path = stackalloc Vector3[world.board.dimension * world.board.dimension];
        int count = 0;
        // Starts at the parent, so count is the node's depth: two steps at 0.16 take 0.32 seconds.
        for (PathNode? p = node.parent; p != null && count < path.Length; p = p.parent)
            path[count++] = world.board.CellToWorld(p.cell);
        GameDispatcher.Instance.Dispatch(GameEvent.BlockMerging, block);
        float duration = SlideSpeed() * count;
        Vector3 start = block.Transform.Position;
        block.slideArrived = onSlideArrived;
        block.Transform.TweenPath(path[..count], duration).SetEase(Ease.Linear).OnComplete(block.SlideDone);
        GameDispatcher.Instance.Dispatch(GameEvent.PlayEffect, slideEffect.Set("Prefab/Effect/effect_elimt", start, 0.5f));
        return duration;
    }

    private void OnSlideArrived(BoardBlock block)
    {
        // Score is read before Dispose gives the block up for reuse.
        world.gameUiSys.AddScore(block.number);
        block.Dispose();
    }
}

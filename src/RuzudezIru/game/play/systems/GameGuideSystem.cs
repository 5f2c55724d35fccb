using System.Numerics;
using Engine.Assets;
using Engine.Platform;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The board hint: 2 s after the board went quiet a hand points at a block that one move would complete into a group.
/// A move hides it; the end of a move, a restart or a prop put away starts the wait again.
/// </summary>
public sealed class GameGuideSystem : EcsSystem
{
    public const string GUIDE_TEMPLATE = "Prefab/Board/gameGuide";

    /// <summary>Seconds the board must stay quiet before the hand shows.</summary>
    public const float HINT_DELAY = 2f;

    public const float VERTICAL_OFFSET = 0.9f;
    public const float HORIZONTAL_OFFSET = 0.925f;

    private readonly GamePlayWorld world;
    private readonly Action show;
    private readonly Action<object?> onMoveStart;
    private readonly Action<object?> onRestart;
    private readonly List<Cell> group = new(32);
    private bool moveRunning;

    public TweenHandle timer;
    public SceneObject? guideObject;
    public Cell from;
    public Cell to;

    public GameGuideSystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        show = Show;
        onMoveStart = OnMoveStart;
        onRestart = OnRestart;
        GameDispatcher d = GameDispatcher.Instance;
        d.AddListener(GameEvent.MoveStart, onMoveStart);
        d.AddListener(GameEvent.ComboEnd, onRestart);
        d.AddListener(GameEvent.RestartGame, onRestart);
    }

    public bool IsWaiting => timer.IsActive;

    public bool IsShowing => guideObject != null && guideObject.ActiveSelf;

    private void OnMoveStart(object? arg)
    {
        moveRunning = true;
        Hide();
    }

    private void OnRestart(object? arg)
    {
        moveRunning = false;
        Restart();
    }

    /// <summary>Hides the hand and waits 2 s again; while a move runs the hand stays hidden and no wait starts.</summary>
    public void Restart()
    {
        Hide();
        if (moveRunning)
            return;
        timer = Tweens.DelayedCall(HINT_DELAY, show, ignoreTimeScale: false);
    }

    /// <summary>The move ended without <see cref="GameEvent.ComboEnd"/> (stopped by a restart or revive).</summary>
    public void OnMoveStopped()
    {
        moveRunning = false;
        Restart();
    }

    public void Hide()
    {
        timer.Kill();
        timer = default;
        EnsureGuide()?.SetActive(false);
    }

    /// <summary>Shows the hand at the hint found, or leaves it hidden when there is none.</summary>
    public void Show()
    {
        timer = default;
        if (!FindHint())
            return;
        BoardBlock? a = world.board.GetBlock(from);
        BoardBlock? b = world.board.GetBlock(to);
        if (a == null || b == null)
            return;
        SceneObject? hand = EnsureGuide();
        if (hand == null)
            return;
        hand.SetActive(true);
        Vector3 pa = a.Transform.Position, pb = b.Transform.Position;
        if (from.X == to.X)
        {
            hand.Transform.LocalEulerAngles = Vector3.Zero;
            hand.Transform.Position = new Vector3(pa.X, MathF.Min(pa.Y, pb.Y) + VERTICAL_OFFSET, 0f);
        }
        else
        {
            hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            hand.Transform.Position = new Vector3(MathF.Min(pa.X, pb.X) + HORIZONTAL_OFFSET, pa.Y, 0f);
        }
    }

    /// <summary>
    /// One random draw picks the scan: above 0.5 column by column, else row by row; the first block with a direction
    /// (up, down, left, right) whose move completes a group is the hint.
    /// </summary>
    public bool FindHint()
    {
        float r = EngineRandom.Value;
        BlockBoard board = world.board;
        int n = board.dimension;
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++)
            {
                Cell c = r > 0.5f ? new Cell(i, j) : new Cell(j, i);
                BoardBlock? block = board.GetBlock(c);
                if (block == null)
                    continue;
                for (int d = 0; d < QVGameConst.FOUR_DIRECTS.Length; d++)
                {
                    Cell next = new(c.X + QVGameConst.FOUR_DIRECTS[d].X, c.Y + QVGameConst.FOUR_DIRECTS[d].Y);
                    if (!board.HasBlock(next))
                        continue;
                    world.boardSearchSys.FindGroupAfterMove(c, next, block.number, group);
                    if (group.Count >= QVGameConst.MIN_ELIMINATE_COUNT - 1)
                    {
                        from = c;
                        to = next;
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private SceneObject? EnsureGuide()
    {
        if (guideObject != null && EngineObject.Alive(guideObject))
            return guideObject;
        SceneObject? template = Resources.Load<SceneObject>(GUIDE_TEMPLATE);
        if (template == null)
        {
            LogUtil.LogError("GameGuideSystem: template missing: " + GUIDE_TEMPLATE);
            return null;
        }
        guideObject = SceneObject.Instantiate(template, world.root);
        guideObject.SetActive(false);
        return guideObject;
    }

    public override void Dispose()
    {
        timer.Kill();
        GameDispatcher d = GameDispatcher.Instance;
        d.RemoveListener(GameEvent.MoveStart, onMoveStart);
        d.RemoveListener(GameEvent.ComboEnd, onRestart);
        d.RemoveListener(GameEvent.RestartGame, onRestart);
    }
}

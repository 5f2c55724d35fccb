/*
 * Carries a prop from a tap on its button to the change on a block. A button tap opens the prop
 * window when the count is zero, otherwise it starts aiming: the board gets a click handler and
 * the blocks the filter accepts are marked. A tapped block reaches OnPropTarget, which applies the
 * prop, spends one and ends aiming. The hammer acts later, through two delayed calls that
 * StopPending can drop. UsingProp sets the selection, filter and click handler, and CancelUsing
 * clears them together.
 */
using Engine.Assets;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The prop bar under the board ("Prefab/PropUI/PropBar") and the aiming mode: a tapped prop marks the blocks it may
/// hit, and a tapped marked block takes it. Props cost no health.
/// </summary>
public sealed class PropSystem : EcsSystem
{
    public const string LOG_NAME = "PropSystem";
    public const string BAR_TEMPLATE = "Prefab/PropUI/PropBar";
    public const string HAMMER_EFFECT = "Prefab/Effect/HammerEffect";
    public const float HAMMER_EFFECT_LIFETIME = 3f;
    public const float HAMMER_HIT_DELAY = 0.3f;
    public const float HAMMER_FALL_DELAY = 0.6f;

    /// <summary>Props granted by the prop window's reward.</summary>
    public const int REWARD_COUNT = 3;

    private readonly GamePlayWorld world;
    /// <summary>
    /// Holds a button only for types that had a child in the bar, so a lookup may give null.
    /// </summary>
    private readonly Dictionary<PropType, PropButton> buttons = new();
    private readonly Action<BoardBlock> onPropTarget;
    private readonly Action<PropType> onButtonClicked;
    private readonly Action hammerFall;
    private Func<BoardBlock, bool>? filter;
    private BoardBlock? hammered;
    private TweenHandle hammerHitCall;
    private TweenHandle hammerFallCall;

    public readonly PropModel model;
    public readonly BlockBoard board;
    public PropButton? selected;
    public SceneObject? bar;

    public PropSystem(GamePlayWorld world, BlockBoard board)
        : base(world)
    {
        this.world = world;
        this.board = board;
        model = ModuleMgr.Instance.GetModel("PropModel") as PropModel ?? new PropModel();
        model.Use(world.context);
        onPropTarget = OnPropTarget;
        onButtonClicked = OnPropButtonClicked;
        hammerFall = HammerFall;
        SceneObject? template = Resources.Load<SceneObject>(BAR_TEMPLATE);
        if (template == null)
        {
            LogUtil.LogError(LOG_NAME + ": template missing: " + BAR_TEMPLATE);
            return;
        }
        bar = SceneObject.Instantiate(template, world.root);
        // A child's index is its PropType value, so the order of children in the template matters:
        // child 0 becomes (PropType)0. The loop ends at the smaller of the two counts.
        for (int i = 0; i < PropModel.TYPE_COUNT && i < bar.Transform.ChildCount; i++)
        {
            SceneObject child = bar.Transform.GetChild(i).SceneObject;
            var type = (PropType)i;
            buttons[type] = new PropButton(type, child, onButtonClicked);
            model.SetPosition(type, CameraMgr.Instance.WorldToUI(child.Transform.Position));
        }
        RefreshButtons();
    }

    public PropButton? GetButton(PropType type) => buttons.GetValueOrDefault(type);

    public bool IsAiming => selected != null;

    /// <summary>Every button shows its stored count.</summary>
    public void RefreshButtons()
    {
        foreach (KeyValuePair<PropType, PropButton> pair in buttons)
            pair.Value.SetCount(model.GetCount(pair.Key));
    }

    /// <summary>
    /// "prop_click"; a tap while aiming leaves aiming first (a tap on the same prop only does that); then an empty
    /// prop opens the prop window and a held one starts aiming.
    /// </summary>
    public void OnPropButtonClicked(PropType type)
    {
        world.context.PlaySound(SoundNames.PROP_CLICK);
        if (selected != null)
        {
            // Read first, because CancelUsing sets the selection to null. While aiming with
            // Hammer, a tap on Hammer stops here, but a tap on Increase goes on to its own count
            // check.
            PropType was = selected.type;
            CancelUsing();
            if (was == type)
                return;
        }
        if (model.GetCount(type) <= 0)
            ShowGetPropUI(type);
        else
            UsingProp(type);
    }

    public void UsingProp(PropType type)
    {
        world.hintSys.Hide();
        selected = buttons.GetValueOrDefault(type);
        selected?.Highlight();
        board.propClickHandler = onPropTarget;
        board.ClearSelection();
        filter = GetPropFilter(type);
        List<BoardBlock> blocks = board.GetBlocks();
        for (int i = 0; i < blocks.Count; i++)
            if (filter(blocks[i]))
                blocks[i].ShowPropMark((int)type);
    }

    /// <summary>Increase: at most the board's increase ceiling; Decrease: above 1; Hammer: every block.</summary>
    public Func<BoardBlock, bool> GetPropFilter(PropType type)
    {
        switch (type)
        {
            case PropType.Increase:
                // Read once when aiming starts and kept by the filter: with a ceiling of 5, a
                // block of 5 passes and a block of 6 is refused.
                int ceiling = board.GetIncreaseCeiling();
                return b => b.number <= ceiling;
            case PropType.Decrease:
                return static b => b.number > 1;
            default:
                return static _ => true;
        }
    }

    /// <summary>A block the filter refuses is ignored and the prop stays selected.</summary>
    public void OnPropTarget(BoardBlock block)
    {
        if (selected == null || filter == null || !filter(block))
            return;
        PropType type = selected.type;
        UsePropImp(type, block);
        // The hammer is spent here too, although its hit is still 0.3 s away; StopPending does not
        // give it back.
        model.SetCount(type, model.GetCount(type) - 1);
        RefreshButtons();
        CancelUsing();
    }

    public void UsePropImp(PropType type, BoardBlock block)
    {
        switch (type)
        {
            case PropType.Decrease:
                world.context.PlaySound(SoundNames.PROP_DECREASE);
                block.ChangeNumber(-1, false);
                break;
            case PropType.Increase:
                world.context.PlaySound(SoundNames.PROP_INCREASE);
                block.ChangeNumber(2, false);
                break;
            case PropType.Hammer:
                Hammer(block);
                break;
        }
    }

    private void Hammer(BoardBlock block)
    {
        world.context.PlaySound(SoundNames.PROP_HAMMER);
        world.blockMergeSys.StartMove();
        int number = block.number;
        // Effect objects are pooled, so each strike sets the tint again or a reused one would keep
        // its last colour. If the template is missing the callback does not run, but the hit and
        // fall are still scheduled.
        world.effectSys.PlayEffect(HAMMER_EFFECT, block.Transform.Position, HAMMER_EFFECT_LIFETIME, null,
            o =>
            {
                if (o.GetComponent<EffectRoot>() is EffectRoot effect)
                    effect.StartColor = BoardBlock.GetColor(number);
            });
        hammered = block;
        // Both delays count from the strike in scaled time: the block goes at 0.3 s and the others
        // fall at 0.6 s.
        hammerHitCall = Tweens.DelayedCall(HAMMER_HIT_DELAY, HammerHit, ignoreTimeScale: false);
        hammerFallCall = Tweens.DelayedCall(HAMMER_FALL_DELAY, hammerFall, ignoreTimeScale: false);
    }

    private void HammerHit()
    {
        BoardBlock? block = hammered;
        hammered = null;
        // The block may have been disposed during the wait; then it gives no score.
        if (block == null || block.disposed)
            return;
        // Scores the number the block has now, not the one at the strike. AddScore also refreshes
        // the level, so a hit can raise it.
        world.gameUiSys.AddScore(block.number);
        block.Dispose();
    }

    /// <summary>
    /// Has its own timer, so it runs even when HammerHit found no block to remove.
    /// </summary>
    private void HammerFall() => world.blockFallSys.FallAllBlocks();

    /// <summary>Drops a hammer strike still waiting (a restart or revive stops the move).</summary>
    public void StopPending()
    {
        hammerHitCall.Kill();
        hammerFallCall.Kill();
        hammered = null;
    }

    public void CancelUsing()
    {
        // Starts the quiet wait again after UsingProp hid the hand; the hint system starts none
        // while a move runs.
        world.hintSys.Restart();
        selected?.StopHighlight();
        selected = null;
        filter = null;
        board.propClickHandler = null;
        // Clears the mark on every block without asking the filter, whose answer may have changed
        // with a block's number.
        List<BoardBlock> blocks = board.GetBlocks();
        for (int i = 0; i < blocks.Count; i++)
            blocks[i].ClearPropMark();
    }

    /// <summary>The prop window, whose reward adds three props and starts aiming at once.</summary>
    public void ShowGetPropUI(PropType type)
    {
        var data = new PropWindowData(type, () => OnReward(type));
        world.context.RequestScreen(UICtrlMsg.OpenPropWindowUI, data);
    }

    public void OnReward(PropType type)
    {
        model.SetCount(type, model.GetCount(type) + REWARD_COUNT);
        RefreshButtons();
        // Takes the same path as a tap: a count of 0 has become 3, so the empty check passes and
        // aiming starts.
        OnPropButtonClicked(type);
    }

    public override void Dispose()
    {
        StopPending();
        foreach (KeyValuePair<PropType, PropButton> pair in buttons)
            pair.Value.Dispose();
        buttons.Clear();
    }
}

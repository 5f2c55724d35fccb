/*
 * Runs the three props and the effect pool against a game world built by WorldFixture. The prop
 * tests click a button to aim, then call OnPropTarget to strike a block, and check the count,
 * label, selection and sounds that result. That order matters: the click selects the prop and only
 * the strike spends it, while a second click on the selected button cancels. Delays are passed
 * with StepFor, so the timed checks are in game seconds. The dispatchers are shared instances that
 * outlive a fixture, so listeners come off in a finally block.
 */
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Play;

public sealed class PropAndEffectTests
{
    [Fact]
    public void An_empty_prop_opens_the_prop_window_whose_reward_gives_three_and_starts_aiming()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        PropSystem props = f.World.propSys!;
        // A prop starts with a count of 1, so it is emptied here to make the click ask for the
        // window and not start aiming.
        props.model.SetCount(PropType.Hammer, 0);
        PropWindowData? asked = null;
        Action<object?> capture = arg => asked = arg as PropWindowData;
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenPropWindowUI, capture);
        try
        {
            props.OnPropButtonClicked(PropType.Hammer);
            Assert.Equal(PropType.Hammer, asked!.propType);
            Assert.False(props.IsAiming);

            // Calling the window's reward callback directly takes the count from 0 to 3, redraws
            // the label and selects the button, with no second click needed.
            asked.onReward();

            Assert.Equal(3, props.model.GetCount(PropType.Hammer));
            Assert.Equal("3", props.GetButton(PropType.Hammer)!.countText!.Text);
            Assert.Same(props.GetButton(PropType.Hammer), props.selected);
        }
        finally
        {
            UICtrlDispatcher.Instance.RemoveListener(UICtrlMsg.OpenPropWindowUI, capture);
        }
    }

    [Fact]
    public void Tapping_the_selected_prop_again_leaves_aiming_without_spending()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        PropSystem props = f.World.propSys!;

        props.OnPropButtonClicked(PropType.Decrease);
        Assert.True(f.Board.IsPropActive);
        props.OnPropButtonClicked(PropType.Decrease);

        Assert.False(props.IsAiming);
        Assert.False(f.Board.IsPropActive);
        Assert.Equal(1, props.model.GetCount(PropType.Decrease));
        // Both clicks sound, the cancelling one included, hence two.
        Assert.Equal(2, f.Sent.Count(s => s == "sound prop_click"));
    }

    [Theory]
    [InlineData(PropType.Increase, new[] { 1, 5 }, new[] { 6, 7 })]
    [InlineData(PropType.Decrease, new[] { 2, 7 }, new[] { 1 })]
    public void Aiming_marks_only_the_blocks_the_prop_may_hit(PropType type, int[] marked, int[] unmarked)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        // The index (x + y) % 5 puts each number on five cells and never the same number side by
        // side: (0,0) is 1, while (1,0) and (0,1) are both 5.
        int[] numbers = [1, 5, 6, 7, 2];
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                f.Put(x, y, numbers[(x + y) % numbers.Length]);

        f.World.propSys!.UsingProp(type);

        foreach (BoardBlock b in f.Board.GetBlocks())
        {
            // The enum value of the prop doubles as the child index of its icon, so reordering
            // either one breaks this lookup.
            bool shown = b.icons!.GetChild((int)type).SceneObject.ActiveSelf;
            if (marked.Contains(b.number))
                Assert.True(shown, "block " + b.number);
            // Numbers in neither list go unchecked: 2 for Increase, 5 and 6 for Decrease.
            if (unmarked.Contains(b.number))
                Assert.False(shown, "block " + b.number);
        }
    }

    [Theory]
    [InlineData(PropType.Decrease, 3, 2, "sound prop_decrease")]
    [InlineData(PropType.Increase, 3, 5, "sound prop_increase")]
    [InlineData(PropType.Increase, 5, 5, "sound prop_increase")] // at the game's highest number: it only shakes
    public void A_decrease_or_increase_on_a_block_changes_its_number_spends_one_and_costs_no_health(PropType type, int start, int after, string sound)
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(2, 2, start);
        int health = f.Prefs.health;
        var changes = new List<BlockNumberChangedData>();
        Action<object?> onChanged = arg => changes.Add((BlockNumberChangedData)arg!);
        GameDispatcher.Instance.AddListener(GameEvent.BlockNumberChanged, onChanged);
        try
        {
            PropSystem props = f.World.propSys!;
            props.OnPropButtonClicked(type);
            // Drops the click's own sound, so that Sent[0] below is the first thing the strike
            // itself sends.
            f.Sent.Clear();

            props.OnPropTarget(f.Board.GetBlock(new Cell(2, 2))!);
            f.StepFor(1f);

            Assert.Equal(after, f.NumberAt(2, 2));
            Assert.Equal(sound, f.Sent[0]);
            Assert.Contains(after == start ? "sound cant_add_block" : "sound add_block", f.Sent);
            // A change event is expected only when the number moves: 3 to 2 gives one event with
            // change -1 and useHealth false, while 5 to 5 gives none.
            Assert.Equal(after == start ? [] : new[] { (new Cell(2, 2), after - start, false) },
                changes.Select(c => (c.cell, c.change, c.useHealth)));
            // The prop is spent even when the block stays at 5.
            Assert.Equal(0, props.model.GetCount(type));
            Assert.Equal("0", props.GetButton(type)!.countText!.Text);
            Assert.False(props.IsAiming);
            Assert.Equal(health, f.Prefs.health);
        }
        finally
        {
            GameDispatcher.Instance.RemoveListener(GameEvent.BlockNumberChanged, onChanged);
        }
    }

    [Fact]
    public void A_block_the_prop_may_not_hit_is_ignored_and_the_prop_stays_aimed()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        f.FillQuiet();
        // 1 is a number Decrease does not mark, so the strike must leave the block, the count and
        // the selection as they were.
        f.Put(2, 2, 1);
        PropSystem props = f.World.propSys!;
        props.OnPropButtonClicked(PropType.Decrease);

        props.OnPropTarget(f.Board.GetBlock(new Cell(2, 2))!);

        Assert.Equal(1, f.NumberAt(2, 2));
        Assert.Equal(1, props.model.GetCount(PropType.Decrease));
        Assert.Same(props.GetButton(PropType.Decrease), props.selected);
    }

    [Fact]
    public void The_hammer_smashes_a_six_scores_it_at_three_tenths_and_refills_at_six_tenths()
    {
        using var f = new WorldFixture();
        f.World.EnterGame();
        f.Board.ClearAll();
        f.FillQuiet();
        f.Put(2, 2, 6);
        int health = f.Prefs.health;
        int moveStarts = 0;
        Action<object?> onMove = _ => moveStarts++;
        GameDispatcher.Instance.AddListener(GameEvent.MoveStart, onMove);
        SceneObject? effect = null;
        try
        {
            PropSystem props = f.World.propSys!;
            props.OnPropButtonClicked(PropType.Hammer);
            props.OnPropTarget(f.Board.GetBlock(new Cell(2, 2))!);
            // Taken before any frame is stepped, while the effect is still under GetRoot; once
            // finished it hangs under ReleaseRoot, as the last assertion checks.
            effect = f.World.effectSys!.GetRoot!.GetChild(0).SceneObject;

            Assert.Equal(1, moveStarts);
            Assert.Contains("sound prop_hammer", f.Sent);
            Assert.Equal("HammerEffect", effect.Name.Replace("(Clone)", "", StringComparison.Ordinal));
            Assert.Equal(BoardBlock.GetColor(6), effect.Transform.GetChild(0).SceneObject.GetComponent<SpriteDrawer>()!.Color);
            Assert.Equal(0, props.model.GetCount(PropType.Hammer));
            // At 0.25 s nothing has been scored and the 6 still stands; at 0.35 s the score has
            // gone from 0 to 6, the block's number, and the cell reads 0.
            f.StepFor(0.25f);
            Assert.Equal((0, 6), (f.Prefs.exp, f.NumberAt(2, 2)));
            f.StepFor(0.1f);
            Assert.Equal(6, f.Prefs.exp);
            Assert.Equal(0, f.NumberAt(2, 2));
            // Well past the refill at 0.6 s, so all 25 cells hold a block again.
            f.StepFor(3f);
            Assert.Equal(25, f.Board.GetBlocks().Count);
            Assert.Equal(health, f.Prefs.health);
            Assert.Same(f.World.effectSys.ReleaseRoot, effect.Transform.Parent);
        }
        finally
        {
            GameDispatcher.Instance.RemoveListener(GameEvent.MoveStart, onMove);
        }
    }

    [Fact]
    public void Two_effects_of_one_path_in_a_frame_are_two_objects_and_a_reuse_fires_no_stale_release()
    {
        using var f = new WorldFixture();
        EffectSystem effects = f.World.effectSys!;
        int released = 0;
        const string path = "Prefab/Effect/effect_merge";

        SceneObject a = effects.PlayEffect(path, default, 0.5f, () => released++)!;
        // No frame passes between the two calls, so the first object is still in use and cannot be
        // handed out twice.
        SceneObject b = effects.PlayEffect(path, default, 0.5f, () => released++)!;
        Assert.NotSame(a, b);
        f.StepFor(0.6f);
        Assert.Equal(2, released);
        Assert.All(new[] { a, b }, o => Assert.Same(effects.ReleaseRoot, o.Transform.Parent));

        // This callback adds 10 where the earlier ones add 1, so the total tells which one fired:
        // a leftover from the first use would make it 3, the right one makes it 12. The 1 s life
        // also keeps it running at 0.6 s, past the old 0.5 s limit.
        SceneObject again = effects.PlayEffect(path, default, 1f, () => released += 10)!;
        f.StepFor(0.6f);
        Assert.Contains(again, new[] { a, b });
        Assert.Equal(2, released);
        f.StepFor(0.5f);
        Assert.Equal(12, released);
    }
}

/*
 * Checks that a sequence plays tweens, gaps and callbacks at the right times on one timeline, and
 * that it owns what is put into it. Tests build a sequence, step the host and compare positions or
 * the trace of labels with frame numbers. At 60 frames a second, 0.5 s on the timeline is 30
 * frames. Looping, killing and nesting are checked through the same two kinds of evidence.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests : TweenTestBase
{
    private readonly List<string> trace = new();

    private Action Mark(string what) => () => trace.Add(what + "@" + FrameClock.FrameCount);

    [Fact]
    public void Append_join_insert_interval_and_callbacks_keep_their_times()
    {
        var b = new SceneObject("b");
        var c = new SceneObject("c");
        var d = new SceneObject("d");
        // The first move fills 0 to 0.5 s and b fills 0.5 to 1 s. Join starts c together with b,
        // so it ends at 0.75 s, frame 45. Insert places d at an absolute 0.25 s without moving the
        // end, so the interval runs from 1 to 1.5 s and the callback falls on frame 90.
        Tweens.Sequence()
            .Append(Node.TweenMoveX(1f, 0.5f).OnComplete(Mark("a")))
            .Append(b.Transform.TweenMoveX(1f, 0.5f).OnStart(Mark("b-start")).OnComplete(Mark("b")))
            .Join(c.Transform.TweenMoveX(1f, 0.25f).OnComplete(Mark("c")))
            .Insert(0.25f, d.Transform.TweenMoveX(1f, 0.25f).OnStart(Mark("d-start")))
            .AppendInterval(0.5f)
            .AppendCallback(Mark("callback"))
            .OnComplete(Mark("sequence"));
        host.Step(120);
        Assert.Equal(["d-start@15", "a@30", "b-start@30", "c@45", "b@60", "callback@90", "sequence@90"], trace);
        Assert.Equal(Vector3.UnitX, b.Transform.Position);
    }

    [Fact]
    public void Appended_moves_start_from_where_the_previous_one_ended()
    {
        Tweens.Sequence()
            .Append(Node.TweenMoveX(4f, 0.5f))
            .Append(Node.TweenMoveY(2f, 0.5f));
        // Frame 45 is halfway through the second move: Y is at 1 of 2 while X keeps the 4 it
        // reached.
        host.Step(45);
        Assert.Equal(4f, Node.Position.X, 4);
        Assert.Equal(1f, Node.Position.Y, 4);
    }

    [Fact]
    public void Yoyo_loops_run_the_timeline_back_and_pass_callbacks_both_ways()
    {
        Tweens.Sequence()
            .Append(Node.TweenMoveX(1f, 0.5f))
            .InsertCallback(0.25f, Mark("middle"))
            .AppendCallback(Mark("turn"))
            .SetLoops(2, LoopType.Yoyo);
        // The way back covers frames 30 to 60, so "middle" at 0.25 s is passed at 15 and again at
        // 45. "turn" sits on the turning point and fires once.
        host.Step(45);
        Assert.Equal(0.5f, Node.Position.X, 3);
        host.Step(15);
        Assert.Equal(0f, Node.Position.X, 4);
        Assert.Equal(["middle@15", "turn@30", "middle@45"], trace);
    }

    [Fact]
    public void Restart_loops_rewind_the_nested_tweens_and_fire_callbacks_again()
    {
        int nestedCompletes = 0;
        Tweens.Sequence()
            .AppendCallback(Mark("start"))
            .Append(Node.TweenMoveX(1f, 0.5f).OnComplete(() => nestedCompletes++))
            .SetLoops(3, LoopType.Restart);
        // Each loop is 30 frames, so frame 45 is halfway through the second, after a rewind to 0.
        // The last loop ends at 1 and is not rewound, and no fourth "start" fires at 90.
        host.Step(45);
        Assert.Equal(0.5f, Node.Position.X, 3);
        host.Step(45);
        Assert.Equal(1f, Node.Position.X);
        Assert.Equal(["start@1", "start@30", "start@60"], trace);
        Assert.Equal(3, nestedCompletes);
    }

    [Fact]
    public void An_endless_sequence_of_no_length_fires_its_callback_every_loop()
    {
        int calls = 0, loops = 0;
        // With no length, time can't limit the number of loops. One loop per frame keeps an
        // endless sequence from looping forever inside a single update.
        Tweens.Sequence().AppendCallback(() => calls++).SetLoops(-1).OnStepComplete(() => loops++);
        host.Step(5);
        Assert.Equal(5, loops);
        Assert.Equal(loops, calls);
    }

    [Fact]
    public void Killing_a_sequence_kills_what_it_holds()
    {
        int kills = 0;
        Tween nested = Node.TweenMoveX(1f, 0.5f).OnKill(() => kills++);
        Sequence s = Tweens.Sequence().Append(nested);
        host.Step(15);
        // The nested tween must be killed once, through its sequence, and not a second time on its
        // own. Without complete, the node stays where frame 15 left it.
        Tweens.KillAll();
        host.Step(30);
        Assert.False(s.IsActive);
        Assert.False(nested.IsActive);
        Assert.Equal(1, kills);
        Assert.Equal(0.5f, Node.Position.X, 3);
    }

    [Fact]
    public void A_nested_tween_is_driven_by_its_sequence_only()
    {
        Tween nested = Node.TweenMoveX(1f, 0.5f);
        Tweens.Sequence().AppendInterval(0.5f).Append(nested);
        nested.Kill();                    // nested tweens ignore their own controls
        // The move begins at frame 30, so it is still untouched at 29 and finished at 60, despite
        // the Kill.
        host.Step(29);
        Assert.Equal(0f, Node.Position.X);
        host.Step(31);
        Assert.Equal(1f, Node.Position.X);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void An_endless_tween_plays_one_loop_inside_a_sequence()
    {
        int completes = 0;
        // An endless tween would leave the sequence without an end, so it is cut to one loop and a
        // warning is logged.
        Tweens.Sequence().Append(Node.TweenMoveX(1f, 0.5f).SetLoops(-1)).OnComplete(() => completes++);
        host.Step(31);
        Assert.Equal(1, completes);
        Assert.Single(host.Log.Warnings);
    }

    [Fact]
    public void A_started_sequence_takes_no_more_items()
    {
        Sequence s = Tweens.Sequence().AppendInterval(1f);
        // These steps start the sequence, which closes it to new items. The late callback is
        // refused with a logged error, not an exception, and stays silent past the end at frame
        // 60.
        host.Step(2);
        s.AppendCallback(Mark("late"));
        host.Step(70);
        Assert.Empty(trace);
        Assert.Single(host.Log.Errors);
    }

    [Fact]
    public void Nested_sequences_and_delays_inside_a_sequence_keep_their_times()
    {
        var b = new SceneObject("b");
        Sequence inner = Tweens.Sequence()
            .AppendInterval(0.25f)
            .Append(b.Transform.TweenMoveX(1f, 0.25f).OnComplete(Mark("inner-move")));
        // The delay counts towards the length: 15 frames of delay and 30 of movement put the inner
        // sequence at 45. Its own 15 frame gap and 15 frame move end at 75, together with the
        // outer one.
        Tweens.Sequence()
            .Append(Node.TweenMoveX(1f, 0.5f).SetDelay(0.25f).OnStart(Mark("delayed-start")))
            .Append(inner)
            .OnComplete(Mark("outer"));
        host.Step(90);
        Assert.Equal(["delayed-start@15", "inner-move@75", "outer@75"], trace);
    }

    [Fact]
    public void Killing_a_sequence_with_complete_finishes_what_it_holds()
    {
        var b = new SceneObject("b");
        int completes = 0;
        Sequence s = Tweens.Sequence()
            .Append(Node.TweenMoveX(1f, 0.5f))
            .Append(b.Transform.TweenMoveX(2f, 0.5f).OnComplete(() => completes++))
            .AppendCallback(Mark("end"));
        host.Step(10);
        // At frame 10 the second move has not begun, yet completing must take it to its end value
        // and run its callback and the final one inside this call.
        s.Kill(complete: true);
        Assert.Equal(1f, Node.Position.X);
        Assert.Equal(2f, b.Transform.Position.X);
        Assert.Equal(1, completes);
        Assert.Equal(["end@10"], trace);
    }
}

/*
 * Runs tweens against a booted host and checks the values they write, the callbacks they raise and
 * when they stop being active. A test starts a tween on the inherited box or on a small fake
 * target, advances the host, then reads the target back. Frames last 1/60 s, so durations turn
 * into frame counts: 0.5 s is 30 frames and 0.1 s is 6. Step runs whole frames, while StepBy runs
 * one frame of a given length. Without SetEase the expected values are linear in time. xUnit
 * builds a new instance for each test, so host and box are fresh each time.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenerTests : TweenTestBase
{
    [Fact]
    public void A_move_ends_on_its_last_frame_exactly()
    {
        int completes = 0;
        Node.TweenMove(new Vector3(10f, 0f, 0f), 0.5f).OnComplete(() => completes++);
        // One frame short of the end: 10 * 29 / 30 is about 9.67, so the value is close but
        // completion must not have been raised.
        host.Step(29);
        Assert.InRange(Node.Position.X, 9.5f, 9.9f);
        Assert.Equal(0, completes);
        host.Step();
        Assert.Equal(10f, Node.Position.X);
        Assert.Equal(1, completes);
        // Frames after the end show that completion is not raised again and that the finished
        // tween has left the active set.
        host.Step(5);
        Assert.Equal(1, completes);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void A_long_frame_never_carries_past_the_end()
    {
        // After 0.3 of 0.5 s, OutQuad gives 1 - 0.4 * 0.4 = 0.84, or 3.36 of 4. The second frame
        // takes the time to 0.6 s, where the unclamped curve would give 3.84, so the exact 4
        // proves the time is held at the end.
        Node.TweenLocalMove(new Vector3(0f, 4f, 0f), 0.5f).SetEase(Ease.OutQuad);
        host.StepBy(0.3f);
        Assert.InRange(Node.LocalPosition.Y, 3f, 4f);
        host.StepBy(0.3f);
        Assert.Equal(4f, Node.LocalPosition.Y);
    }

    [Fact]
    public void A_tween_made_during_a_frame_first_moves_in_the_next_frame()
    {
        var maker = box.AddComponent<TweenMaker>();
        // The component makes its tween inside this frame, and the position must still be 0
        // afterwards. The full 30 frames are therefore still to run.
        host.Step();
        Assert.NotNull(maker.Made);
        Assert.Equal(0f, Node.Position.X);
        host.Step(30);
        Assert.Equal(1f, Node.Position.X);
        Assert.False(maker.Made!.IsActive);
    }

    private sealed class TweenMaker : Component
    {
        public Tween? Made;

        /// <summary>
        /// The null-coalescing assignment starts a tween in the first frame alone; otherwise each
        /// frame would start another and the timing would blur.
        /// </summary>
        protected override void OnFrame() => Made ??= Transform.TweenMoveX(1f, 0.5f);
    }

    /// <summary>
    /// Yoyo turns round after every loop, so an odd count ends at 1 and an even count back at 0,
    /// while Restart ends at 1 for any count. The last loop also raises the step callback, so its
    /// count equals the number of loops.
    /// </summary>
    [Theory]
    [InlineData(3, LoopType.Yoyo, 1f, 3)]
    [InlineData(2, LoopType.Yoyo, 0f, 2)]
    [InlineData(2, LoopType.Restart, 1f, 2)]
    [InlineData(1, LoopType.Restart, 1f, 1)]
    public void Loops_end_where_their_count_says(int loops, LoopType type, float endValue, int steps)
    {
        int stepCompletes = 0, completes = 0;
        // Runs beside the move with the same loop settings; the assertions read the move alone.
        Tweens.Float(0f, 1f, 0.1f, _ => { }).SetLoops(loops, type);
        Node.TweenMoveX(1f, 0.1f).SetLoops(loops, type)
            .OnStepComplete(() => stepCompletes++).OnComplete(() => completes++);
        host.Step(6 * loops);
        Assert.Equal(endValue, Node.Position.X, 5);
        Assert.Equal(steps, stepCompletes);
        Assert.Equal(1, completes);
    }

    [Theory]
    [InlineData(LoopType.Restart, 1f / 6f)]
    [InlineData(LoopType.Yoyo, 5f / 6f)]
    public void The_second_loop_restarts_or_runs_back(LoopType type, float expected)
    {
        Node.TweenMoveX(1f, 0.1f).SetLoops(2, type);
        // Six frames finish the first loop and the seventh is one sixth into the second: Restart
        // shows 1/6, Yoyo shows 1 - 1/6 = 5/6.
        host.Step(7);
        Assert.Equal(expected, Node.Position.X, 4);
    }

    [Fact]
    public void Endless_loops_never_complete()
    {
        int stepCompletes = 0, completes = 0;
        Tween t = Node.TweenMoveX(1f, 0.1f).SetLoops(-1, LoopType.Yoyo)
            .OnStepComplete(() => stepCompletes++).OnComplete(() => completes++);
        // 60 frames at 6 frames a loop make 10 finished loops, and the tween is still playing.
        host.Step(60);
        Assert.Equal(10, stepCompletes);
        Assert.Equal(0, completes);
        Assert.True(t.IsPlaying);
    }

    /// <summary>
    /// A loop that takes no time could repeat without end inside one frame. The expected count of 3
    /// after 3 frames shows one loop per frame, and that the frame returns at all.
    /// </summary>
    [Fact]
    public void A_zero_duration_endless_loop_finishes_its_frame()
    {
        int steps = 0;
        Tweens.Float(0f, 1f, 0f, _ => { }).SetLoops(-1).OnStepComplete(() => steps++);
        host.Step(3);
        Assert.Equal(3, steps);
    }

    /// <summary>
    /// After 30 of 60 frames the value is 0.5. A plain kill leaves it there and skips completion; a
    /// completing kill jumps to 1 and raises completion once. The kill callback comes once either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0, 1)]
    [InlineData(true, 1f, 1, 1)]
    public void Kill_leaves_the_value_and_kill_with_complete_jumps_to_the_end(bool complete, float value, int completes, int kills)
    {
        int completed = 0, killed = 0;
        Tween t = Node.TweenMoveX(1f, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        host.Step(30);
        t.Kill(complete);
        // Enough further frames to finish the move, so a tween that survived the kill would show
        // up as a changed value.
        host.Step(30);
        Assert.Equal(value, Node.Position.X, 4);
        Assert.Equal(completes, completed);
        Assert.Equal(kills, killed);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Complete_on_an_endless_loop_ends_the_current_loop()
    {
        int completes = 0;
        Tween t = Node.TweenMoveX(1f, 0.1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completes++);
        host.Step(9);                  // halfway back in the second loop
        // The second yoyo loop runs back towards 0, so completing it lands on 0 and not on the
        // tween's target of 1. Completion is raised even though the loop count is endless.
        t.Complete();
        Assert.Equal(0f, Node.Position.X, 5);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_zero()
    {
        FrameClock.TimeScale = 0f;
        var other = new SceneObject("other");
        Node.TweenMoveX(1f, 0.5f);
        // SetUpdate(true) puts this tween on unscaled time, so it finishes in 30 frames while the
        // scaled one beside it gets no time and stays at 0.
        other.Transform.TweenMoveX(1f, 0.5f).SetUpdate(true);
        host.Step(30);
        Assert.Equal(0f, Node.Position.X);
        Assert.Equal(1f, other.Transform.Position.X);
    }

    [Fact]
    public void Start_values_are_read_when_the_delay_has_passed()
    {
        int starts = 0;
        Node.TweenMoveX(10f, 0.5f).SetDelay(0.5f).OnStart(() => starts++);
        host.Step(10);
        // Moves the node while the 30-frame delay is still running. The tween must start from this
        // 6 and not from the 0 it had when made: halfway through, 6 + (10 - 6) / 2 = 8.
        Node.Position = new Vector3(6f, 0f, 0f);
        host.Step(20);
        Assert.Equal(1, starts);
        Assert.Equal(6f, Node.Position.X, 4);
        host.Step(15);
        Assert.Equal(8f, Node.Position.X, 3);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void Per_axis_moves_leave_the_other_axes_alone()
    {
        // Both tweens run on the same node at once. If either wrote the whole vector, it would
        // overwrite the other's axis.
        Node.TweenLocalMoveX(2f, 0.5f);
        Node.TweenLocalMoveY(-2f, 0.5f);
        host.Step(30);
        Assert.Equal(new Vector3(2f, -2f, 0f), Node.LocalPosition);
    }

    [Fact]
    public void Scale_from_shows_the_start_at_once_and_ends_at_the_scale_it_had()
    {
        Node.LocalScale = new Vector3(2f);
        // The given scale is the start and is applied at once, before any frame runs; the scale of
        // 2 held at the call becomes the end value.
        Node.TweenScaleFrom(new Vector3(0.5f), 0.5f);
        Assert.Equal(new Vector3(0.5f), Node.LocalScale);
        host.Step(30);
        Assert.Equal(new Vector3(2f), Node.LocalScale);
    }

    [Fact]
    public void A_fast_rotation_takes_the_short_way_through_zero()
    {
        Node.LocalEulerAngles = new Vector3(0f, 0f, 350f);
        // From 350 to 10 the short way is +20 degrees. At 45 of 60 frames that is 350 + 15 = 365,
        // read back as 5; the long way round would read 95.
        Node.TweenLocalRotate(new Vector3(0f, 0f, 10f), 1f);
        host.Step(45);
        Assert.Equal(5f, Node.LocalEulerAngles.Z, 2);
        host.Step(15);
        Assert.Equal(10f, Node.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_rotation_beyond_360_keeps_its_whole_turns()
    {
        float turned = 0f, last = 0f;
        Node.TweenLocalRotate(new Vector3(0f, 0f, 725f), 1f, RotateMode.FastBeyond360).OnUpdate(() =>
        {
            float z = Node.LocalEulerAngles.Z;
            // Wraps the change since the last update into -180 to 180, so passing 360 does not
            // count as a jump back. From 355 to 7: (7 - 355 + 540) % 360 - 180 = 12. This holds
            // while a frame turns less than 180 degrees; here it is about 12.1.
            turned += (z - last + 540f) % 360f - 180f;
            last = z;
        });
        host.Step(60);
        // The summed turn keeps both whole turns, while the final angle shows just the remainder,
        // 725 - 720 = 5.
        Assert.Equal(725f, turned, 1);
        Assert.Equal(5f, Node.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_path_runs_its_segments_at_constant_speed()
    {
        Node.Position = Vector3.Zero;
        Vector3[] path = [new(10f, 0f, 0f), new(10f, 10f, 0f)];
        // The path starts at the node's position and is 20 units long, so 2 s means 10 units a
        // second: 5 along the first segment after 30 frames, the corner after 60 and the end after
        // 120.
        Node.TweenPath(path, 2f);
        path[0] = new Vector3(-99f, 0f, 0f);       // the tween copied the points
        host.Step(30);
        Assert.Equal(new Vector3(5f, 0f, 0f), Node.Position, new VectorTolerance(1e-3f));
        host.Step(30);
        Assert.Equal(new Vector3(10f, 0f, 0f), Node.Position, new VectorTolerance(1e-3f));
        host.Step(60);
        Assert.Equal(new Vector3(10f, 10f, 0f), Node.Position);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        Node.LocalPosition = new Vector3(1f, 2f, 3f);
        var strength = new Vector3(0.25f, 0.25f, 0f);
        float widest = 0f;
        // 0.15 s is 9 frames, so 10 steps run past the end. The distance covers all axes together:
        // a limit kept per axis could reach about 0.35 and fail. The lower bound proves that it
        // moved at all.
        Node.TweenShakePosition(0.15f, strength, 20, 10f, false, true)
            .OnUpdate(() => widest = Math.Max(widest, Vector3.Distance(Node.LocalPosition, new Vector3(1f, 2f, 3f))));
        host.Step(10);
        Assert.Equal(new Vector3(1f, 2f, 3f), Node.LocalPosition);
        Assert.InRange(widest, 0.01f, 0.25f * 1.001f);
    }

    [Fact]
    public void Alpha_and_float_tweens_drive_their_targets()
    {
        var sprite = new FakeAlpha { Alpha = 1f };
        // Starts outside the range 2 to 4, so a setter that is never called cannot pass.
        float seen = -1f;
        sprite.TweenAlpha(0f, 0.5f);
        Tweens.Float(2f, 4f, 0.5f, v => seen = v);
        host.Step(15);
        Assert.Equal(0.5f, sprite.Alpha, 3);
        Assert.Equal(3f, seen, 3);
        host.Step(15);
        Assert.Equal(0f, sprite.Alpha);
        Assert.Equal(4f, seen);
    }

    private sealed class FakeAlpha : IAlphaTarget
    {
        public float Alpha { get; set; }
    }

    [Fact]
    public void Ui_hooks_move_scale_turn_and_fill_their_targets()
    {
        var item = new FakeUiItem { Position = new Vector2(5f, 7f), Scale = Vector2.One, Rotation = 10f, Value = 20f };
        item.TweenPositionX(105f, 0.5f);
        item.TweenScale(new Vector2(2f, 3f), 0.5f);
        // Rotation is tweened here as a plain number: 10 to 370 is a full turn, with 190 halfway,
        // and not a move of zero length.
        item.TweenRotation(370f, 0.5f);
        item.TweenValue(80f, 0.5f);
        host.Step(15);
        Assert.Equal(new Vector2(55f, 7f), item.Position);
        Assert.Equal(190f, item.Rotation, 3);
        host.Step(15);
        Assert.Equal(new Vector2(105f, 7f), item.Position);
        Assert.Equal(new Vector2(2f, 3f), item.Scale);
        Assert.Equal(370f, item.Rotation);
        Assert.Equal(80f, item.Value);
    }

    private sealed class FakeUiItem : IPositionTarget, IScaleTarget, IRotationTarget, IProgressTarget
    {
        public Vector2 Position { get; set; }

        public Vector2 Scale { get; set; }

        public float Rotation { get; set; }

        public float Value { get; set; }
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        var other = new SceneObject("other");
        Node.TweenMoveX(1f, 1f);
        Node.TweenScale(2f, 1f);
        other.Transform.TweenMoveX(1f, 1f);
        // The kill returns how many tweens it stopped. No frame has run yet, so the node must
        // still be at 0 after a full second.
        Assert.Equal(2, Node.KillTweens());
        host.Step(60);
        Assert.Equal(0f, Node.Position.X);
        Assert.Equal(1f, other.Transform.Position.X);
    }

    [Fact]
    public void Destroying_the_owner_kills_its_tweens_without_completing()
    {
        int completes = 0;
        Tween t = Node.TweenMoveX(1f, 0.5f).OnComplete(() => completes++);
        host.Step(5);
        EngineObject.Destroy(box);
        // Runs past the 30 frames the move needed, so a tween that outlived its owner would have
        // completed by now.
        host.Step(40);
        Assert.False(t.IsActive);
        Assert.Equal(0, completes);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_ends_only_its_tween()
    {
        var other = new SceneObject("other");
        // Throws on every update, so a single logged error after 30 frames shows that the tween
        // ended at its first throw, while the other one ran to its end.
        Node.TweenMoveX(1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));
        other.Transform.TweenMoveX(1f, 0.5f);
        host.Step(30);
        Assert.Single(host.Log.Errors);
        Assert.Equal(1f, other.Transform.Position.X);
    }

    [Fact]
    public void Paused_tweens_hold_and_resume()
    {
        Tween t = Node.TweenMoveX(1f, 0.5f);
        host.Step(15);
        t.Pause();
        // As many frames as the whole tween lasts; time that leaked in during the pause would
        // carry it to the end.
        host.Step(30);
        Assert.Equal(0.5f, Node.Position.X, 4);
        t.Play();
        host.Step(15);
        Assert.Equal(1f, Node.Position.X);
    }

    [Fact]
    public void Without_auto_kill_a_completed_tween_stays_until_killed()
    {
        Tween t = Node.TweenMoveX(1f, 0.1f).SetAutoKill(false);
        // Four frames more than the tween needs. It must then be complete and no longer playing,
        // yet still active until killed by hand.
        host.Step(10);
        Assert.True(t.IsActive);
        Assert.True(t.IsComplete);
        Assert.False(t.IsPlaying);
        t.Kill();
        Assert.False(t.IsActive);
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors within a distance, for path points that carry rounding
    /// error.
    /// </summary>
    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

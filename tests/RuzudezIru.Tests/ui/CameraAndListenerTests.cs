/*
 * Checks the main camera's size and shake, and how ClickListener and ClickPenetrater turn pointer
 * events into callbacks. The listener tests call the pointer handlers directly and let time pass
 * with StepFor, so they need no raycast. The penetrater test does need one and sets up an event
 * system, the 2D raycaster and three objects behind one another.
 */
using System.Numerics;
using Engine.Input;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class CameraAndListenerTests
{
    /// <summary>
    /// The design ratio is 1920 / 1080. At 2400 the size grows by 2400 / 1920, so 6.4 becomes 8.0
    /// and the visible width stays the same. The shorter 1440 screen keeps 6.4.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 8.0f)]
    [InlineData(1080, 1920, 6.4f)]
    [InlineData(1080, 1440, 6.4f)]
    public void The_main_camera_widens_only_on_screens_taller_than_the_design(int w, int h, float size) =>
        Assert.Equal(size, CameraAdaptiveMB.OrthoSizeFor(CameraMgr.MAIN_CAMERA_BASE_SIZE, w, h), 2);

    [Fact]
    public void A_second_shake_during_a_shake_is_ignored_and_the_camera_ends_where_it_started()
    {
        using var f = new Game.Play.WorldFixture();
        CameraMgr cameras = CameraMgr.Instance;
        Vector3 start = cameras.mainCameraObject!.Transform.LocalPosition;

        cameras.ShakeMainCamera();
        f.StepFor(0.5f);
        // Sampled in mid-shake. Without it, a shake that never moved the camera would pass the
        // check of the end position.
        Vector3 moved = cameras.mainCameraObject.Transform.LocalPosition;
        cameras.ShakeMainCamera();
        Assert.True(cameras.isShaking);
        // This is 1.1 s after the first call but only 0.6 s after the second, so the shake must
        // end on the first call's schedule.
        f.StepFor(0.6f);

        Assert.NotEqual(start, moved);
        Assert.False(cameras.isShaking);
        Assert.Equal(start, cameras.mainCameraObject.Transform.LocalPosition);
    }

    /// <summary>
    /// The long press comes somewhere between 0.3 and 1.2 s. Without a long press callback, even a
    /// 1.2 s hold remains a click.
    /// </summary>
    [Theory]
    [InlineData(true, 1.2f, "down,long,up")]
    [InlineData(false, 1.2f, "down,up,click")]
    [InlineData(true, 0.3f, "down,up,click")]
    public void A_long_press_fires_once_and_swallows_the_click_only_when_listened_for(bool listenLong, float hold, string expected)
    {
        using var f = new Game.Play.WorldFixture();
        var o = new SceneObject("button");
        ClickListener l = ClickListener.GetForm2D(o, true);
        var seen = new List<string>();
        l.onClickDown = _ => seen.Add("down");
        l.onClickUp = _ => seen.Add("up");
        l.onClick = _ => seen.Add("click");
        if (listenLong)
            l.onLongPress = _ => seen.Add("long");
        var e = new PointerEventData(null);

        l.OnPointerDown(e);
        f.StepFor(hold);
        l.OnPointerUp(e);
        // Sent in every row, so after a long press the listener itself has to drop the click.
        l.OnPointerClick(e);

        Assert.Equal(expected, string.Join(",", seen));
        Assert.NotNull(l.boxCollider2D ?? o.GetComponent<Engine.Shapes.BoxShape2D>());
    }

    [Fact]
    public void Leaving_the_object_while_pressing_cancels_the_long_press()
    {
        using var f = new Game.Play.WorldFixture();
        ClickListener l = ClickListener.Get(new SceneObject("button"));
        int fired = 0;
        l.onLongPress = _ => fired++;
        var e = new PointerEventData(null);

        l.OnPointerDown(e);
        f.StepFor(0.5f);
        l.OnPointerExit(e);
        // The press would have lasted 1.5 s in total, longer than the 1.2 s that fires a long
        // press in the test above.
        f.StepFor(1f);

        Assert.Equal(0, fired);
    }
}

public sealed class ClickPenetraterTests
{
    [Fact]
    public void A_penetrate_once_click_reaches_only_the_nearer_button_beneath()
    {
        using var f = new Game.Play.WorldFixture();
        new SceneObject("events").AddComponent<EventSystem>();
        UIRaycastUtil.SetPhysics2DRaycasterEnabled(Engine.Rendering.Camera.Main, true);
        var clicked = new List<string>();
        SceneObject Button(string name, float z)
        {
            var o = new SceneObject(name);
            o.Transform.Position = new Vector3(0f, 0f, z);
            ClickListener.GetForm2D(o, true).onClick = _ => clicked.Add(name);
            return o;
        }
        // All three share x and y and differ only in z, with the smallest z nearest the camera.
        SceneObject top = Button("top", -1f);
        Button("near", 0f);
        Button("far", 1f);
        ClickPenetrater.Add(top);
        Vector3 screen = Engine.Rendering.Camera.Main!.WorldToScreenPoint(Vector3.Zero);

        // The click goes straight to the top object, whose own listener still fires. Only the way
        // down to "near" depends on the raycast at this position.
        ExecuteEvents.Execute(top, new PointerEventData(EventSystem.Current) { Position = new Vector2(screen.X, screen.Y) },
            ExecuteEvents.PointerClickHandler);

        Assert.Equal(["top", "near"], clicked);
    }
}

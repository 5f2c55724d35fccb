/*
 * Tests the helpers that convert between an object's local position and the stage root, and that
 * show a world object on a UI layer and give it back. Further tests cover the order of packages in
 * the common item lookup, the message sent when the update window closes, and the list of view
 * names. The expected positions are worked out by hand or taken from the camera, so an error in
 * both directions of a conversion cannot cancel out.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class UIPositionUtilTests
{
    /// <summary>A child at (30, 40) of a panel at (100, 200), scaled 2 and turned 90 degrees, on the stage root.</summary>
    private static UiObject NestedChild()
    {
        var panel = new UiComponent();
        panel.SetSize(300f, 300f);
        panel.SetXY(100f, 200f);
        panel.SetScale(2f, 2f);
        panel.Rotation = 90f;
        UiToolkit.Current!.Stage!.Root.AddChild(panel);
        var child = new UiGraph();
        child.SetSize(10f, 10f);
        child.SetXY(30f, 40f);
        panel.AddChild(child);
        return child;
    }

    [Fact]
    public void A_position_taken_to_the_root_and_back_is_the_same_and_setting_a_root_point_places_the_object_there()
    {
        using var f = new ScreenFixture();
        UiObject child = NestedChild();

        Vector3 root = UIPositionUtil.GetRootPosition(child);
        // The result is the child's own XY again, so the local space here is that of the parent,
        // the one XY is set in.
        Vector3 back = UIPositionUtil.RootToLocal(child, root);
        Assert.Equal(30f, back.X, 0.001f);
        Assert.Equal(40f, back.Y, 0.001f);
        Assert.Equal(0f, root.Z);
        // (30, 40) scaled by 2 and turned a quarter: (-80, 60) from the panel's corner
        Assert.Equal(100f - 80f, root.X, 0.01f);
        Assert.Equal(200f + 60f, root.Y, 0.01f);

        // Relative to the panel this point is (-50, 100). Undoing the quarter turn and the scale
        // of 2 puts the child at (50, 25) in its parent, and reading it back must give (50, 300).
        UIPositionUtil.SetRootPosition(child, new Vector3(50f, 300f, 0f));
        Vector3 now = UIPositionUtil.GetRootPosition(child);
        Assert.Equal((50f, 300f), (MathF.Round(now.X, 2), MathF.Round(now.Y, 2)));
    }

    [Fact]
    public void A_world_object_shown_on_a_layer_sits_where_the_camera_shows_it_and_comes_back_with_its_hundredfold_scale()
    {
        using var f = new ScreenFixture();
        // The world-to-UI conversion below needs a main camera, so one is made sure of first.
        CameraMgr.Instance.EnsureMainCamera();
        var coin = new SceneObject("coin");
        coin.Transform.Position = new Vector3(1f, 2f, 0f);
        coin.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        // Taken before the coin is handed to the holder, while its transform still gives the place
        // in the world.
        Vector3 expected = CameraMgr.Instance.WorldToUI(coin.Transform.Position);

        UiGraph holder = UIPositionUtil.ShowWorldObjectOnLayer(coin, UILayer.Animation);

        Assert.Same(f.Ui.GetLayer(UILayer.Animation), holder.Parent);
        Assert.Same(coin, holder.NativeObject);
        // The holder's position is in its layer's space, so it is converted to the root before
        // being compared with the camera's result.
        Vector3 shown = UIPositionUtil.LocalToRoot(holder, new Vector3(holder.Position, 0f));
        Assert.Equal(expected.X, shown.X, 0.01f);
        Assert.Equal(expected.Y, shown.Y, 0.01f);

        SceneObject? back = UIPositionUtil.ReleaseWorldObject(holder);

        Assert.Same(coin, back);
        Assert.True(holder.IsDisposed);
        // 0.5 times 100 is 50 on all axes. Z began at 1 and also comes back as 50, so the scale
        // returned is uniform and not a per-axis multiple.
        Assert.Equal(new Vector3(50f, 50f, 50f), back!.Transform.LocalScale);
        // A holder without a world object and a null holder both give null and no exception.
        Assert.Null(UIPositionUtil.ReleaseWorldObject(new UiGraph()));
        Assert.Null(UIPositionUtil.ReleaseWorldObject(null));
    }

    [Theory]
    [InlineData("img_coin", "A001_commonModule")]
    [InlineData("img_panel", "A000_common")]
    [InlineData("no_such_item", null)]
    public void A_common_item_is_looked_up_in_the_module_package_first(string name, string? package)
    {
        using var f = new ScreenFixture();

        string? url = CommonPackageItems.Instance.GetItemUrl(name);

        // If the item were missing from the named package both sides would be null and agree,
        // hence the separate check that a url was found.
        Assert.Equal(package == null ? null : UiPackages.GetItemUrl(package, name), url);
        if (package != null)
            Assert.NotNull(url);
    }

    /// <summary>
    /// Closing with the weak network mode off logs and sends one message, closing with it on just
    /// logs, and showing the window does neither.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Closing_the_update_window_logs_and_without_the_weak_network_mode_tells_the_reconnect_ctrl(bool shown, bool weak, bool sends)
    {
        using var f = new ScreenFixture();
        AppEnv.WeakNetworkEnabled = weak;
        int closed = 0;
        // Kept in a variable because the same delegate has to be passed to both add and remove. It
        // is removed before the assertions, so a failing one leaves no listener on the shared
        // dispatcher.
        Action<object?> count = _ => closed++;
        CtrlDispatcher.Instance.AddListener(CtrlMsg.UpdateUIClosed, count);

        UIHelperConsts.SetUpdateWindowShown(shown);

        CtrlDispatcher.Instance.RemoveListener(CtrlMsg.UpdateUIClosed, count);
        Assert.Equal(shown, UIHelperConsts.updateWindowShown);
        Assert.Equal(!shown, f.Host.Log.Contains("我关闭了更新界面"));
        Assert.Equal(sends ? 1 : 0, closed);
    }

    [Fact]
    public void The_ui_names_are_the_34_registered_views_and_each_built_view_carries_its_name()
    {
        using var f = new ScreenFixture();
        ModuleMgr mgr = ModuleMgr.Instance;
        // Fills the module manager's list, which the loop below reads by index.
        ModuleRegistry.RegisterUIs();
        var registered = new List<Type>();
        for (int i = 0; i < mgr.UITypeCount; i++)
            registered.Add(mgr.GetUITypeAt(i));

        // Compares sequences, so the names must also stand in the order of registration.
        Assert.Equal(UINames.All, registered.Select(t => t.Name));
        // Registered types that do not derive from the view base are passed over. The array
        // holding one null stands for a single constructor argument, a null controller.
        foreach (Type type in registered.Where(t => t.IsSubclassOf(typeof(UIViewBase))))
            Assert.Equal(type.Name, ((UIViewBase)Activator.CreateInstance(type, [null])!).uiName);
    }
}

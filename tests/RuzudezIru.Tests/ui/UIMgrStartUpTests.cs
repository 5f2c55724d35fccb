/*
 * Checks what UIMgr sets up before and during Init, using the host that UiTestBase boots with a
 * 720 × 1280 screen. The base class fetches the manager but does not initialise it, so a test
 * decides what happens first: packages and fonts are registered before Init, and one test opens a
 * view with no Init at all. Results are read back from the manager, the toolkit configuration and
 * the host log.
 */
using System.Numerics;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIMgrStartUpTests : UiTestBase
{
    [Fact]
    public void Start_up_logs_builds_the_root_and_eleven_layers_in_steps_of_100()
    {
        Ui.Init();

        Assert.True(Host.Log.Contains("[UIMgr]InitUIMgr"));
        Assert.True(Host.Log.Contains("[UIMgr]StandardResolution: 720x1280"));
        Assert.Equal(new Vector3(10000f, 10000f, 0f), Ui.UIRootObject!.Transform.Position);
        Assert.Equal("[UI]", Ui.UIRootObject.Name);
        Assert.Same(Ui.UIRootObject, FrameworkRoots.UIRoot);
        Assert.Equal("[UICache]", FrameworkRoots.UICacheRoot!.Name);
        Assert.Equal(new Vector2(360f, 640f), Ui.ScreenCenter);
        // Keys 0 to 10 double as the index into the name table and the sorting step, so key 3 must
        // sort at 300 and key 10 at 1000.
        for (int key = 0; key <= 10; key++)
        {
            UiWindow layer = Ui.GetLayer((UILayer)key)!;
            Assert.Equal(UILayerNames.Names[key], layer.Name);
            Assert.Equal(key * 100, layer.SortingOrder);
            Assert.True(layer.IsShowing);
        }
        Assert.Null(Ui.GetLayer(UILayer.None));
        Assert.Equal(11, Ui.GetRootAllUI().Length);
        Assert.All(Ui.GetRootAllUI(), Assert.NotNull);
        Assert.False(Kit.Config.BringWindowToFrontOnClick);
        Assert.Equal(new UiColor(0f, 0f, 0f, 0.5f), Kit.Config.ModalLayerColor);
    }

    [Fact]
    public void Common_packages_load_at_start_up_once_each_and_other_packages_on_demand()
    {
        Ui.RegisterCommonPackage(PACKAGE);
        Ui.RegisterCommonPackages([PACKAGE]);
        Assert.Equal([PACKAGE], Ui.CommonPackages);

        Ui.Init();
        Assert.True(UiPackages.IsKnown(PACKAGE));

        // Removing the package after start-up forces the view to load it again when it opens,
        // which covers the on-demand path for the same package.
        Ui.RemoveUIPackage(PACKAGE);
        var view = new TestView();
        view.Open();
        Assert.True(UiPackages.IsKnown(PACKAGE));
        Assert.True(view.isOpen);
    }

    [Fact]
    public void An_open_before_init_is_ignored()
    {
        var view = new TestView();
        view.Open();

        Assert.False(view.isOpen);
        Assert.Equal(0, Ui.GetExistDynamicUICount());
        Assert.Empty(view.hooks);
    }

    [Fact]
    public void Fonts_keep_the_first_registration_under_a_name_and_missing_assets_are_skipped_silently()
    {
        Ui.RegisterDefaultFont("framd");
        UiFont first = Kit.Fonts.Get("framd");
        Ui.RegisterReplaceFont("framd", "Impact");
        Ui.RegisterFont(["NoSuchFont"]);

        Assert.Same(first, Kit.Fonts.Get("framd"));
        Assert.NotNull(first.Asset);
        Assert.False(Kit.Fonts.IsRegistered("NoSuchFont"));
        Assert.Empty(Host.Log.Errors);
        // The name list records what was asked for, so the missing font stays in it although the
        // toolkit has no such font registered.
        Assert.Equal(["framd", "NoSuchFont"], Ui.FontNames);

        Ui.RegisterMapFont("Alias", "Impact");
        Assert.Same(Kit.Fonts.Get("Impact"), Kit.Fonts.Get("Alias"));

        Ui.Init();
        Assert.Equal("framd", Kit.Config.DefaultFont);
    }
}

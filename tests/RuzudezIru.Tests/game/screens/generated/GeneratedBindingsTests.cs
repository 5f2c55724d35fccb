/*
 * Guards the generated UI classes against the packages they bind to. The binders are first read as
 * plain pairs of url and class and compared with a table of expected counts; then a fixture with
 * loaded packages builds the items and checks types, nested children and filled members. Other
 * tests leave the binders out, or register a wrong class on purpose, to pin down what building
 * does then. The last one runs the generator and compares its output with the files in the
 * repository.
 */
using System.Reflection;
using Engine.Ui;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class GeneratedBindingsTests
{
    /// <summary>
    /// Packages in the order in which the binders register them, with the number of classes in
    /// each. The counts add up to 74, so a new generated class needs its package's count and both
    /// totals below changed.
    /// </summary>
    private static readonly (string Package, int Count)[] counts =
    [
        ("A001_commonModule", 2), ("C505_tips", 2), ("CS603_gameWindows", 7), ("CS608_loading", 6), ("G001_tutorial", 5),
        ("G006_gameSetting", 6), ("G017_gameRedeem", 13), ("G018_rewardCard", 10), ("G101_propWindow", 1), ("G103_endGame", 1),
        ("G116_rate", 2), ("G501_encourage", 1), ("QV101_basicInfo", 4), ("QV201_consumeCoinAni", 1), ("QV202_rewardAni", 2),
        ("QV302_dailySignIn", 4), ("QV304_commonWindow", 1), ("QV507_commonMask", 1), ("QV9_qvTool", 5),
    ];

    /// <summary>
    /// Passes the binders a callback that collects pairs, so nothing is registered here. The
    /// factory is run once per item because the class is known from the instance it makes.
    /// </summary>
    private static List<(string Url, Type Class)> Registrations()
    {
        var pairs = new List<(string, Type)>();
        UiPackageBinder.BindAllPackages((url, make) => pairs.Add((url, make().GetType())));
        return pairs;
    }

    [Fact]
    public void The_binders_register_74_classes_in_package_order_and_url_order_within_a_package()
    {
        List<(string Url, Type Class)> pairs = Registrations();

        Assert.Equal(74, pairs.Count);
        // Distinct keeps the order of first appearance, so this checks the order of the packages;
        // the slices below check that the classes of a package stand together.
        Assert.Equal(counts.Select(c => c.Package).ToList(), pairs.Select(p => p.Class.Namespace!).Distinct().ToList());
        // Start of the current package's slice. The first package covers indexes 0 and 1, the
        // second 2 and 3, and the third, with seven classes, 4 to 10.
        int at = 0;
        foreach ((string package, int count) in counts)
        {
            List<(string Url, Type Class)> own = pairs.GetRange(at, count);
            Assert.All(own, p => Assert.Equal(package, p.Class.Namespace));
            // The order is ordinal, by character code, so the expected result does not depend on
            // the machine's culture.
            Assert.Equal(own.Select(p => p.Url).Order(StringComparer.Ordinal), own.Select(p => p.Url));
            Assert.All(own, p => Assert.Equal(p.Url, p.Class.GetField("ItemUrl")!.GetValue(null)));
            at += count;
        }
        Assert.Equal(74, pairs.Select(p => p.Url).Distinct().Count());
    }

    [Fact]
    public void Every_package_passes_the_checker_and_every_registered_url_builds_as_its_class_with_all_members()
    {
        using var f = new PackageFixture();

        Assert.Empty(f.Checker.Problems);
        // Two more than the table above lists, as a package can be loaded without having any
        // generated class.
        Assert.Equal(21, f.PackageCount);
        foreach ((string url, Type type) in Registrations())
        {
            UiObject built = f.Build(url);
            Assert.IsType(type, built);
            // Looks at fields declared by the generated class itself and not at inherited ones.
            // Number fields such as page values are boxed and so pass; the check bites on child,
            // controller and transition references that were not filled in.
            foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                Assert.True(field.GetValue(built) != null, type.FullName + "." + field.Name + " is not set");
            built.Dispose();
        }
    }

    [Fact]
    public void The_loading_screen_builds_its_nested_classes()
    {
        using var f = new PackageFixture();

        var loading = Assert.IsType<CS608_loading.com_loading>(f.Build("ui://9euvtldhd4qv0"));

        Assert.IsType<CS608_loading.pb_bar>(loading.pb_bar2);
        Assert.IsType<CS608_loading.com_pbAni>(loading.pb_bar2!.com_pbAni2);
        Assert.NotNull(loading.pb_bar2.com_pbAni2!.trans0);
        Assert.NotNull(loading.pb_bar2.com_pbAni2.trans1);
        Assert.NotNull(loading.pb_bar2.com_pbAni2.trans2);
        Assert.IsType<CS608_loading.btn_choose>(loading.btn_choose4);
        // The three are the progress bar, the animation inside it and the choose button. The
        // helper leaves out the object it is given, hence the added 1.
        Assert.Equal(4, 1 + Generated(loading)); // the screen and its three nested objects
    }

    [Fact]
    public void Nested_classes_and_list_items_come_out_as_their_generated_classes()
    {
        using var f = new PackageFixture();

        var move = (G001_tutorial.com_moveAni)f.Build(G001_tutorial.com_moveAni.ItemUrl);
        Assert.Equal(11, move.Children.Count(c => c is G001_tutorial.btn_block));
        Assert.IsType<G001_tutorial.com_fingerAni>(move.com_fingerAni11);

        var flip = (G018_rewardCard.com_flipReward)f.Build(G018_rewardCard.com_flipReward.ItemUrl);
        Assert.Equal(9, Generated(flip));

        var redeem = (G017_gameRedeem.com_gameRedeem)f.Build(G017_gameRedeem.com_gameRedeem.ItemUrl);
        Assert.All(redeem.list12!.Children, c => Assert.IsType<G017_gameRedeem.com_card>(c));
        // An item added at run time has to come out as the generated class too, just like those
        // the list was built with.
        Assert.IsType<G017_gameRedeem.com_card>(redeem.list12.AddItemFromPool());
        var language = (G006_gameSetting.com_language)f.Build(G006_gameSetting.com_language.ItemUrl);
        Assert.Equal(20, language.list1!.NumChildren);
        Assert.All(language.list1.Children, c => Assert.IsType<G006_gameSetting.btn_languageSelect>(c));
        var tools = (QV9_qvTool.com_language)f.Build(QV9_qvTool.com_language.ItemUrl);
        Assert.All(tools.list1!.Children, c => Assert.IsType<QV9_qvTool.btn_languageSelect>(c));
        var rate = (G116_rate.com_rateUs)f.Build(G116_rate.com_rateUs.ItemUrl);
        Assert.All(rate.list1!.Children, c => Assert.IsType<G116_rate.btn_star>(c));
    }

    [Fact]
    public void Item_urls_and_page_values_follow_the_component_tables()
    {
        Assert.Equal("ui://06ybtwdrunhvf", CS603_gameWindows.com_login.ItemUrl);
        Assert.Equal("ui://3ajwo69pqj6mf4d", G018_rewardCard.btn_card.ItemUrl);
        var block = new G001_tutorial.btn_block();
        // Made with new and no package, so the page values must be there without the object being
        // built from an item.
        Assert.Equal([0, 1, 2, 3], new[] { block.ctrl0_page0, block.ctrl0_page1, block.ctrl0_page2, block.ctrl0_page3 });
        Assert.Equal([0, 1, 2, 3, 4, 5], new[] { block.ctrl1_page0, block.ctrl1_page1, block.ctrl1_page2, block.ctrl1_page3, block.ctrl1_page4, block.ctrl1_page5 });
        Assert.Equal(5, G001_tutorial.btn_block.CTRL1_PAGE5);
        // Read-only fields, such as the page values, are filtered out; what remains are the
        // members filled in when the object is built.
        Assert.Equal(["ctrl1", "loader0"], typeof(G001_tutorial.btn_block).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(x => !x.IsInitOnly).Select(x => x.Name));
        Assert.Equal(1, new ControllerPages2().page1);
        Assert.Equal(3, new ControllerPages4().page3);
    }

    [Fact]
    public void Both_tables_members_are_held_where_they_name_different_kinds_at_one_index()
    {
        using var f = new PackageFixture();

        // The controller and the transition share the number 0, and again 1, but are of different
        // kinds, so one must not take the other's place.
        var wait = (G017_gameRedeem.com_redeemWait)f.Build(G017_gameRedeem.com_redeemWait.ItemUrl);
        Assert.NotNull(wait.ctrl0);
        Assert.NotNull(wait.ctrl1);
        Assert.NotNull(wait.trans0);
        Assert.NotNull(wait.trans1);
        var next = (G017_gameRedeem.btn_next)f.Build(G017_gameRedeem.btn_next.ItemUrl);
        Assert.NotNull(next.ctrl0);
        Assert.NotNull(next.trans0);
    }

    [Fact]
    public void Without_the_binders_items_build_as_their_toolkit_kinds()
    {
        // Without the binders no generated class is registered, so each item falls back to the
        // toolkit class for its kind: component, button, label or progress bar.
        using var f = new PackageFixture(bind: false);

        // Exact types are compared, so a subclass of the toolkit kind would fail as well.
        Assert.Equal(typeof(UiComponent), f.Build(CS603_gameWindows.com_login.ItemUrl).GetType());
        Assert.Equal(typeof(UiButton), f.Build(CS608_loading.btn_choose.ItemUrl).GetType());
        Assert.Equal(typeof(UiLabel), f.Build(G018_rewardCard.btn_card.ItemUrl).GetType());
        Assert.Equal(typeof(UiProgressBar), f.Build(CS608_loading.pb_bar.ItemUrl).GetType());
    }

    [Fact]
    public void A_child_of_another_kind_is_a_cast_error_and_a_missing_index_an_index_error()
    {
        using var f = new PackageFixture();
        // child 0 of "com_waterMask" is a text field, where "com_gameLoading" holds an image; it has no child 4
        UiClassRegistry.Register(CS603_gameWindows.com_waterMask.ItemUrl, static () => new CS603_gameWindows.com_gameLoading());
        Assert.Throws<InvalidCastException>(() => f.Build(CS603_gameWindows.com_waterMask.ItemUrl));

        // Has to replace the factory registered above for the same url; if the first one stayed,
        // the cast error would come back in place of the index error.
        UiClassRegistry.Register(CS603_gameWindows.com_waterMask.ItemUrl, static () => new CS603_gameWindows.com_login());
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Build(CS603_gameWindows.com_waterMask.ItemUrl));
    }

    [Fact]
    public void The_committed_packages_classes_and_strings_are_what_the_generator_writes()
    {
        // The generator hands back paths relative to the repository root together with their full
        // text, so the comparison needs no files written.
        foreach ((string path, string text) in UiPackGen.Generator.GenerateFromRepo(RepoAssets.Root))
        {
            string full = Path.Combine(RepoAssets.Root, path);
            Assert.True(File.Exists(full), path + " is missing; run tools/UiPackGen");
            // Compares the whole text, so a hand edit to a generated file fails here, even one in
            // its white space or line ends.
            Assert.True(text == File.ReadAllText(full), path + " differs from the generator's output; run tools/UiPackGen");
        }
    }

    /// <summary>
    /// Counts the descendants of the root whose class lies outside the toolkit's namespace; the
    /// root itself is not counted, and without children the result is 0.
    /// </summary>
    private static int Generated(UiComponent root)
    {
        int n = 0;
        foreach (UiObject child in root.Children)
        {
            // A toolkit component adds 0 itself but is still searched, so generated objects inside
            // a plain container are found. Children that are not components cannot hold others and
            // are skipped.
            if (child is UiComponent c)
                n += (c.GetType().Namespace != "Engine.Ui" ? 1 : 0) + Generated(c);
        }
        return n;
    }
}

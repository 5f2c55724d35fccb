/*
 * Checks how packages are added, looked up, built into objects and removed, using the fixture's
 * T001_test package. Tests go through the kit's registry or the static UiPackages, and both see
 * the same packages. Lookups that find nothing give null, while indexes out of range throw.
 */
using Engine.Platform;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiPackageTests
{
    /// <summary>
    /// The first form joins the package id and the item id; the second uses their names with a
    /// slash. ResourceUrl must come out the same for both.
    /// </summary>
    [Theory]
    [InlineData("ui://t001testcm001")]
    [InlineData("ui://T001_test/com_main")]
    public void Builds_a_component_by_either_url_form(string url)
    {
        using var f = new UiFixture();
        var main = (UiComponent)f.Kit.Packages.CreateObjectFromUrl(url)!;

        Assert.Equal("com_main", main.Name);
        Assert.Equal(UiFixture.MAIN_URL, main.ResourceUrl);
        Assert.Equal(720f, main.Width);
        Assert.Equal(13, main.NumChildren);
    }

    [Fact]
    public void Children_keep_authored_order_and_are_found_by_index_name_and_id()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();

        Assert.IsType<UiImage>(main.GetChildAt(0));
        Assert.IsType<UiTextField>(main.GetChildAt(1));
        Assert.IsType<UiButton>(main.GetChildAt(2));
        Assert.IsType<UiProgressBar>(main.GetChildAt(3));
        Assert.IsType<UiList>(main.GetChildAt(4));
        Assert.IsType<UiRichText>(main.GetChildAt(6));
        Assert.IsType<UiTextInput>(main.GetChildAt(7));
        Assert.IsType<UiGraph>(main.GetChildAt(8));
        Assert.IsType<UiLoader>(main.GetChildAt(9));
        Assert.IsType<UiGroup>(main.GetChildAt(10));
        // Name and id lookups must give the very object found by index, not a second copy.
        Assert.Same(main.GetChildAt(2), main.GetChild("btnClose"));
        Assert.Same(main.GetChildAt(5), main.GetChildById("n5"));
        // A path steps into nested components, with a dot between child names.
        Assert.Equal("OK", ((UiComponent)main.GetChildByPath("com_inner5.btn_ok1")!).GetChild("title")!.Text);
        Assert.Null(main.GetChild("nothing"));
        // There are 13 children, so 12 is the last valid index. An unknown name gives null, but an
        // index past the end throws, also for the single controller and the single transition.
        Assert.Throws<ArgumentOutOfRangeException>(() => main.GetChildAt(13));
        Assert.Throws<ArgumentOutOfRangeException>(() => main.GetControllerAt(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => main.GetTransitionAt(1));
    }

    [Fact]
    public void Child_instances_take_authored_overrides_and_item_sizes()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();

        var close = (UiButton)main.GetChild("btnClose")!;
        // Title, width and the values below belong to this instance in com_main. The same button
        // item inside com_inner has the title OK.
        Assert.Equal("Close", close.Title);
        Assert.Equal(160f, close.Width);
        Assert.Equal(0.8f, close.DownScale);
        Assert.Equal(25f, ((UiProgressBar)main.GetChild("pb_bar3")!).Value);
        var image = (UiImage)main.GetChild("image0")!;
        Assert.Equal((100f, 100f), (image.Width, image.Height));
        Assert.Equal("UI/T001_test/bg", image.Source!.FileKey);
        var loader = (UiLoader)main.GetChild("loader9")!;
        Assert.Equal("img_bg", loader.ContentItem!.Name);
        var input = (UiTextInput)main.GetChild("input7")!;
        Assert.Equal("Enter code", input.PromptText);
        Assert.Equal(8, input.MaxLength);
    }

    [Fact]
    public void Registry_adds_once_looks_up_urls_and_removes()
    {
        using var f = new UiFixture();
        UiPackageRegistry packages = f.Kit.Packages;

        // Adding a package that is already there returns the existing one, so objects and lookups
        // keep sharing one instance.
        Assert.Same(packages.GetByName(UiFixture.PACKAGE), packages.AddPackage("UI/" + UiFixture.PACKAGE));
        Assert.True(UiPackages.IsKnown(UiFixture.PACKAGE));
        Assert.Equal(UiFixture.BUTTON_URL, UiPackages.GetItemUrl(UiFixture.PACKAGE, "btn_ok"));
        Assert.Equal("btn_ok", UiPackages.GetItemByUrl("ui://T001_test/btn_ok")!.Name);
        Assert.Null(UiPackages.GetItemUrl(UiFixture.PACKAGE, "nothing"));
        // Malformed URLs give null and do not throw: this one is too short for two ids, and the
        // next has valid ids behind the wrong scheme.
        Assert.Null(UiPackages.GetItemByUrl("ui://short"));
        Assert.Null(UiPackages.GetItemByUrl("http://t001testcm001"));
        Assert.Null(packages.CreateObject(packages.GetItemByUrl("ui://t001testsnd01")!));  // sounds are not drawn
        Assert.Empty(UiPackages.GetDependencies(UiFixture.PACKAGE));

        // Once removed, the package is unknown by name and its item URLs stop resolving, but the
        // same path can be added again.
        UiPackages.RemovePackage(UiFixture.PACKAGE);
        Assert.False(UiPackages.IsKnown(UiFixture.PACKAGE));
        Assert.Null(UiPackages.GetItemByUrl(UiFixture.MAIN_URL));
        Assert.NotNull(UiPackages.AddPackage("UI/" + UiFixture.PACKAGE));
        UiPackages.RemoveAllPackages();
        Assert.Empty(packages.Packages);
    }

    [Fact]
    public void A_missing_package_or_item_is_logged_and_gives_null()
    {
        using var f = new UiFixture();

        Assert.Null(UiPackages.AddPackage("UI/Nothing"));
        Assert.Null(UiPackages.CreateObject(UiFixture.PACKAGE, "nothing"));
        Assert.Null(UiPackages.CreateObjectFromUrl("ui://t001testzzzzz"));
        // One error for each of the three failed calls: an unknown path, an unknown item name and
        // an unknown item id.
        Assert.Equal(3, f.Host.Log.Errors.Count);
        // Looks for a whole entry in the list of errors, so the full message must match, prefix
        // included.
        Assert.Contains("[UiPackages]No UI package at UI/Nothing", f.Host.Log.Errors);
    }
}

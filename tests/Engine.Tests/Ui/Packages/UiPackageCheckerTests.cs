/*
 * Runs the package checker over a folder of UI packages and compares the problems it collects. The
 * fixtures are made without adding the package, and the checker is pointed at the resources root.
 * Sound packages must give an empty list, while a made-up broken package and a misfitting class
 * must each give known messages.
 */
using Engine.Tests.Assets;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiPackageCheckerTests
{
    /// <summary>
    /// Holds one fault per expected message: a dependency that does not exist, an image whose item
    /// id is unknown, child id n0 used twice, a component of an undeclared package, item id aa001
    /// used twice, and a component whose loader loads itself. A URL here is the package id followed
    /// by the item id, as in t900brok and aa009.
    /// </summary>
    private const string broken = """
        {
          "name": "T900_broken", "id": "t900brok", "dependencies": ["T999_missing"],
          "items": [
            { "id": "aa001", "name": "com_a", "type": "component", "width": 10, "height": 10,
              "children": [
                { "id": "n0", "name": "img", "type": "image", "src": "ui://t900brokzzzzz" },
                { "id": "n0", "name": "twin", "type": "text" },
                { "id": "n2", "name": "borrowed", "type": "component", "src": "ui://t001testbt001" }
              ] },
            { "id": "aa001", "name": "com_twin", "type": "component" },
            { "id": "aa009", "name": "com_self", "type": "component",
              "children": [ { "id": "n0", "name": "mirror", "type": "loader", "url": "ui://t900brokaa009" } ] }
          ]
        }
        """;

    [Fact]
    public void The_test_package_has_no_problems()
    {
        using var f = new UiFixture(addPackage: false);
        var checker = new UiPackageChecker(f.Kit);

        Assert.Equal(1, checker.CheckFolder("UI"));
        Assert.Empty(checker.Problems);
    }

    [Fact]
    public void Missing_dependencies_bad_urls_duplicate_ids_and_undeclared_packages_are_reported()
    {
        using var folder = new ResourceFolder();
        // The sound package is copied in so that the borrowed component's URL resolves; the fault
        // left is then the missing declaration and not a bad URL.
        folder.Add("UI/T001_test.uipkg.json", File.ReadAllText(Path.Combine(UiFixture.FixturesRoot, "UI", "T001_test.uipkg.json")));
        folder.Add("UI/T900_broken.uipkg.json", broken);
        // Repeats the id of T900_broken under another name, to cause the clash between packages.
        folder.Add("UI/T901_clash.uipkg.json", """{ "name": "T901_clash", "id": "t900brok", "items": [] }""");
        using var f = new UiFixture(addPackage: false, resourcesRoot: folder.Root);
        var checker = new UiPackageChecker(f.Kit);

        checker.CheckFolder();

        string all = string.Join("\n", checker.Problems);
        Assert.Contains("T900_broken: missing dependency T999_missing", all);
        Assert.Contains("T900_broken/com_a.img: bad URL ui://t900brokzzzzz", all);
        Assert.Contains("T900_broken/com_a.twin: duplicate child id n0", all);
        Assert.Contains("T900_broken: duplicate item id aa001", all);
        Assert.Contains("uses ui://t001testbt001 of T001_test, which is not a dependency", all);
        Assert.Contains("T900_broken/com_self: building fails (InvalidOperationException", all);   // no endless nesting
        Assert.Contains("T901_clash: package id t900brok is also the id of T900_broken", all);
        // The sound package may be named once as the owner of the borrowed item. With that phrase
        // removed, any other mention would be a problem reported against it.
        Assert.DoesNotContain("T001_test", all.Replace("of T001_test", "", StringComparison.Ordinal));
    }

    [Fact]
    public void A_registered_class_that_does_not_fit_its_item_is_reported()
    {
        using var f = new UiFixture(addPackage: false);
        // Child 1 of com_inner is a button, so the cast to a list fails. com_main contains
        // com_inner, so it is reported as well.
        f.Kit.Classes.Register(UiFixture.INNER_URL, static () => new Misbound());
        var checker = new UiPackageChecker(f.Kit);

        checker.CheckFolder();

        Assert.Contains(checker.Problems, p => p.StartsWith("T001_test/com_inner: building fails (InvalidCastException", StringComparison.Ordinal));
        Assert.Contains(checker.Problems, p => p.StartsWith("T001_test/com_main: building fails", StringComparison.Ordinal));
    }

    [Fact]
    public void The_games_packages_have_no_problems()
    {
        string? resources = null;
        try
        {
            resources = UiFixture.FindUp(Path.Combine("assets", "Resources"));
        }
        catch (DirectoryNotFoundException)
        {
            // no game assets in this tree yet
        }
        // Without a UI folder there is nothing to check, and the test passes without running the
        // checker.
        if (resources == null || !Directory.Exists(Path.Combine(resources, "UI")))
            return;
        using var f = new UiFixture(addPackage: false, resourcesRoot: resources);
        var checker = new UiPackageChecker(f.Kit);

        checker.CheckFolder("UI");

        Assert.Empty(checker.Problems);
    }

    private sealed class Misbound : UiComponent
    {
        /// <summary>
        /// Throws InvalidCastException during building, which the checker must turn into a problem
        /// and not let escape.
        /// </summary>
        protected override void OnConstruct() => _ = (UiList)GetChildAt(1);
    }
}

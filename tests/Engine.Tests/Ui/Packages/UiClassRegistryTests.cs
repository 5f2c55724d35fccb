/*
 * Checks that a class registered for an item's URL is the one built for that item, on its own or
 * as a child of another. The nested classes bind their children by index in OnConstruct and add a
 * name to a shared list, which gives the construction order. Classes that bind wrongly show which
 * exception reaches the caller.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiClassRegistryTests
{
    /// <summary>
    /// Static because the package code creates the instances, so the nested classes have no test
    /// object to report to. A test that reads it must clear it first.
    /// </summary>
    private static readonly List<string> constructed = [];

    [Fact]
    public void Registered_classes_are_built_everywhere_and_construct_inner_first()
    {
        using var f = new UiFixture();
        constructed.Clear();
        UiClassRegistry.Register<Inner>(UiFixture.INNER_URL);
        UiClassRegistry.Register<Main>(UiFixture.MAIN_URL);
        UiClassRegistry.Register(UiFixture.ITEM_URL, static () => new Item());

        var main = (Main)f.Kit.Packages.CreateObjectFromUrl(UiFixture.MAIN_URL)!;

        // The list at index 4 builds its two items before the component at index 5, and the
        // parent's hook runs last of all.
        Assert.Equal(["item", "item", "inner", "main"], constructed);   // in child order, each before its parent
        Assert.Same(main.GetChildAt(5), main.Inner);
        Assert.Equal("inner", main.Inner.Text0.Text);
        Assert.NotNull(main.Inner.Spin);
        Assert.Equal(2, main.Inner.ChildrenSeen);                 // children, controllers and transitions exist before the hook
        Assert.Equal(1, main.ControllersSeen);
        Assert.All(((UiList)main.GetChildAt(4)).Children, item => Assert.IsType<Item>(item));
        Assert.IsType<Inner>(f.Kit.Packages.CreateObjectFromUrl("ui://T001_test/com_inner"));   // the name form too
    }

    [Fact]
    public void Without_a_registration_the_item_builds_as_its_own_kind()
    {
        using var f = new UiFixture();

        UiObject? inner = f.Kit.Packages.CreateObjectFromUrl(UiFixture.INNER_URL);

        // Compares exact types, since a registered subclass would also pass as a UiComponent.
        Assert.Equal(typeof(UiComponent), inner!.GetType());
        Assert.Equal(typeof(UiButton), f.Kit.Packages.CreateObjectFromUrl(UiFixture.BUTTON_URL)!.GetType());
    }

    [Fact]
    public void A_bound_child_of_another_kind_is_a_cast_error()
    {
        using var f = new UiFixture();
        // Child 0 of this item is a text field, so the cast to a button in the hook fails. The
        // exception is passed on to the caller and not logged away.
        UiClassRegistry.Register<WrongKind>(UiFixture.INNER_URL);

        Assert.Throws<InvalidCastException>(() => f.Kit.Packages.CreateObjectFromUrl(UiFixture.INNER_URL));
        Assert.Throws<InvalidCastException>(() => f.Main());           // also where the item is a child
    }

    [Fact]
    public void A_bound_index_past_the_children_is_an_index_error()
    {
        using var f = new UiFixture();
        UiClassRegistry.Register<MissingIndex>(UiFixture.INNER_URL);

        Assert.Throws<ArgumentOutOfRangeException>(() => f.Kit.Packages.CreateObjectFromUrl(UiFixture.INNER_URL));
    }

    private sealed class Inner : UiComponent
    {
        public UiTextField Text0 { get; private set; } = null!;

        public UiButton BtnOk1 { get; private set; } = null!;

        public UiTransition Spin { get; private set; } = null!;

        public int ChildrenSeen { get; private set; }

        /// <summary>
        /// Runs once the children and transitions exist, so lookups by index work here. Until then
        /// the properties are null in spite of their non-null types.
        /// </summary>
        protected override void OnConstruct()
        {
            base.OnConstruct();
            Text0 = (UiTextField)GetChildAt(0);
            BtnOk1 = (UiButton)GetChildAt(1);
            Spin = GetTransitionAt(0);
            ChildrenSeen = NumChildren;
            constructed.Add("inner");
        }
    }

    private sealed class Main : UiComponent
    {
        public Inner Inner { get; private set; } = null!;

        public int ControllersSeen { get; private set; }

        protected override void OnConstruct()
        {
            base.OnConstruct();
            // The cast succeeds only if Inner is registered for the child's item before Main is
            // built; otherwise the child is a plain UiComponent.
            Inner = (Inner)GetChildAt(5);
            ControllersSeen = Controllers.Count;
            constructed.Add("main");
        }
    }

    private sealed class Item : UiLabel
    {
        protected override void OnConstruct() => constructed.Add("item");
    }

    private sealed class WrongKind : UiComponent
    {
        protected override void OnConstruct() => _ = (UiButton)GetChildAt(0);
    }

    private sealed class MissingIndex : UiComponent
    {
        /// <summary>
        /// The item has two children, so the lookup throws before the cast is reached.
        /// </summary>
        protected override void OnConstruct() => _ = (UiTextField)GetChildAt(7);
    }
}

/*
 * Checks that a UiStage reuses the draw output of unchanged components and that the reused output
 * stays correct. The main test compares two snapshots of the same tree, one after a single change
 * and one after everything has been emitted again. The others read the stage's counters and
 * commands to show how little is redone. In each test a first frame has to run before the change,
 * because only then is there kept output to reuse.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>The stage re-emits only what changed, and what it keeps draws the same as a fresh emission.</summary>
public sealed class UiStageChangeTests
{
    /// <summary>
    /// Each name selects a case in Apply, which has no default branch: a name without a case would
    /// change nothing, so add both together.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move a child", "move a component", "hide a child", "show a hidden group", "fade a component", "set a text",
        "recolour an image", "scroll the list", "add a child", "remove a child", "reorder children", "switch a page",
        "clip a component", "point a loader elsewhere", "press a button", "gray a child",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_a_change_the_kept_parts_draw_what_a_fresh_emission_draws(string change)
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiStage stage = f.Stage(main);
        f.Host.Step();

        Apply(main, change);
        f.Host.Step();
        (List<string> keptCommands, List<string> keptDrawn) = Snapshot(f, stage);

        // Setting the design size to its present values leaves the geometry alone but makes the
        // stage emit everything again, which gives the reference to compare with.
        stage.SetDesignSize(stage.DesignWidth, stage.DesignHeight);     // every kept part made again
        f.Host.Step();

        (List<string> freshCommands, List<string> freshDrawn) = Snapshot(f, stage);
        Assert.Equal(freshCommands, keptCommands);
        Assert.Equal(freshDrawn, keptDrawn);
    }

    [Fact]
    public void With_nothing_changing_a_frame_emits_nothing_and_tests_no_hits()
    {
        using var f = new UiFixture();
        UiStage stage = f.Stage(f.Main());
        // These frames let the first emission and hit test happen before the count is taken.
        f.Host.Step(3);
        int hits = stage.HitTestsRun;

        f.Host.Step(10);

        Assert.Equal(0, stage.EmittedComponents);
        // HitTestsRun keeps adding up, so it is compared with the earlier reading rather than with
        // zero.
        Assert.Equal(hits, stage.HitTestsRun);
        f.Host.Host.Input.Next.Move(new Vector2(300, 300));              // the pointer moved: one hit test
        f.Host.Step();
        Assert.Equal(hits + 1, stage.HitTestsRun);
    }

    [Fact]
    public void A_change_deep_in_the_tree_emits_only_its_component_again()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        UiStage stage = f.Stage(main);
        f.Host.Step();
        var inner = (UiComponent)main.GetChild("com_inner5")!;

        ((UiTextField)inner.GetChild("text0")!).Text = "changed";
        f.Host.Step();

        // The count covers the latest frame only; the first frame, which emitted the whole tree,
        // is no longer in it.
        Assert.Equal(1, stage.EmittedComponents);
        // The commands still include the text, so its component was emitted again and not dropped.
        Assert.Contains(Snapshot(f, stage).StageCommands, c => c.StartsWith("Text:text0", StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_outside_a_clipping_list_are_not_emitted()
    {
        using var f = new UiFixture();
        var list = new UiList { DefaultItem = UiFixture.ITEM_URL };   // rows of 300 x 50
        // A height of 120 over rows of 50 shows rows 0 and 1 in full and row 2, from 100 to 150,
        // in part. A row cut by the edge must still be emitted.
        list.SetSize(300, 120);
        for (int i = 0; i < 1000; i++)
            list.AddItemFromPool();
        UiStage stage = f.Stage(list);
        f.Host.Step();

        var rows = new HashSet<UiObject>();
        foreach (UiDrawCommand c in stage.DrawCommands.AsSpan())
            if (c.Source.Parent?.Parent == list)
                rows.Add(c.Source.Parent);
        Assert.Equal([list.GetChildAt(0), list.GetChildAt(1), list.GetChildAt(2)], rows.OrderBy(r => list.GetChildIndex(r)));

        // Row 100 starts at 100 x 50 = 5000, so it is now at the top and row 0 is far outside.
        list.ScrollPosition = new Vector2(0, 5000);
        f.Host.Step();
        Assert.Contains(stage.DrawCommands.AsSpan().ToArray(), c => c.Source.Parent == list.GetChildAt(100));
        Assert.DoesNotContain(stage.DrawCommands.AsSpan().ToArray(), c => c.Source.Parent == list.GetChildAt(0));
    }

    private static void Apply(UiComponent main, string change)
    {
        switch (change)
        {
            case "move a child": main.GetChild("text1")!.SetXY(40, 130); break;
            case "move a component": main.GetChild("com_inner5")!.SetXY(380, 320); break;
            case "hide a child": main.GetChild("image0")!.Visible = false; break;
            // This turns group10 off, so the change being tested is its members leaving the draw
            // output.
            case "show a hidden group":
                main.GetChild("group10")!.Visible = false;
                break;
            case "fade a component": main.GetChild("com_inner5")!.Alpha = 0.5f; break;
            case "set a text": main.GetChild("text1")!.Text = "another text"; break;
            case "recolour an image": ((UiImage)main.GetChild("image0")!).Color = new UiColor(1f, 0f, 0f, 1f); break;
            case "scroll the list": ((UiList)main.GetChild("list4")!).ScrollPosition = new Vector2(0, 30); break;
            // The new graph is fetched again as the last child, which holds as long as no sibling
            // has a sorting order that puts it behind.
            case "add a child": main.AddChild(new UiGraph()).SetSize(10, 10); ((UiGraph)main.GetChildAt(main.NumChildren - 1)).DrawRect(10, 10, 1, UiColor.Black, UiColor.White); break;
            case "remove a child": main.RemoveChild(main.GetChild("pb_bar3")!); break;
            case "reorder children": main.SetChildIndex(main.GetChild("image0")!, main.NumChildren - 1); break;
            case "switch a page": main.GetController("c1")!.SelectedIndex = 1; break;
            case "clip a component": ((UiComponent)main.GetChild("com_inner5")!).Clip = true; break;
            case "point a loader elsewhere": ((UiLoader)main.GetChild("loader9")!).Url = UiFixture.ITEM_URL; break;
            case "press a button": ((UiButton)main.GetChild("btnClose")!).Selected = true; break;
            case "gray a child": main.GetChild("text1")!.Grayed = true; break;
        }
    }

    /// <summary>
    /// Turns both levels of output into strings: the stage's own commands, and the flattened render
    /// list with its vertex positions. Strings compare by value and show readable differences when
    /// a test fails. Call it after a step, because it reads what the last frame left.
    /// </summary>
    private static (List<string> StageCommands, List<string> Drawn) Snapshot(UiFixture f, UiStage stage)
    {
        var commands = new List<string>();
        foreach (UiDrawCommand c in stage.DrawCommands.AsSpan())
            commands.Add(c.Kind + ":" + c.Source.Name + " " + c.Transform + " " + c.Alpha + " " + c.Color + " " + c.Grayed);
        var flat = new DrawList();
        f.Host.Host.Rendering.List.Flatten(flat);
        var drawn = new List<string>();
        foreach (DrawCommand c in flat.Commands)
        {
            // Commands without a text layout simply add nothing for it.
            var line = new System.Text.StringBuilder(c.Kind + " " + c.Rect + " " + c.Color + " " + c.Layout?.Text.Plain);
            foreach (DrawVertex v in flat.VerticesOf(c))
                line.Append(' ').Append(v.Position);
            drawn.Add(line.ToString());
        }
        return (commands, drawn);
    }
}

/*
 * Checks the list of draw commands a UiStage builds from the object tree: which objects appear, in
 * what order, and with what alpha, clip and transform. Each test changes the main component, adds
 * it to the stage through UiFixture, lets the layout run and reads DrawCommands afterwards, since
 * the list reflects the tree only as of the last layout.
 */
using System.Numerics;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class UiDrawPassTests
{
    [Fact]
    public void The_layout_step_emits_visible_objects_in_painter_order_with_alpha_down_the_tree()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        main.Alpha = 0.5f;
        main.GetChild("image0")!.Alpha = 0.5f;
        UiStage stage = f.Stage(main);

        f.Host.Step();

        ReadOnlySpan<UiDrawCommand> commands = stage.DrawCommands.AsSpan();
        Assert.Equal(UiDrawKind.Image, commands[0].Kind);
        Assert.Equal("image0", commands[0].Source.Name);
        // Alpha multiplies down the tree: 0.5 on main times 0.5 on the image gives 0.25.
        Assert.Equal(0.25f, commands[0].Alpha, 4);
        var names = new List<string>();
        foreach (UiDrawCommand c in commands)
            names.Add(c.Kind + ":" + c.Source.Name);
        Assert.DoesNotContain("Rect:graph8", names);                       // hidden by its display gear on page a
        Assert.Contains("Text:text1", names);
        Assert.Contains("Loader:loader9", names);
        Assert.Contains("Image:image11", names);
        int push = names.IndexOf("PushClip:list4"), pop = names.IndexOf("PopClip:list4");
        // IndexOf gives -1 for a missing entry, so this check has to come before the GetRange
        // call, which would throw on a negative start or count.
        Assert.True(push >= 0 && pop > push);
        // The range leaves out both clip commands, so it holds just what list4 draws: a background
        // and a title for each of two rows.
        Assert.Equal(["Rect:bg", "Text:title", "Rect:bg", "Text:title"], names.GetRange(push + 1, pop - push - 1));
        Assert.DoesNotContain("Text:input7", names);                        // empty texts draw nothing
    }

    [Fact]
    public void Commands_carry_the_root_transform_and_hidden_groups_hide_their_members()
    {
        using var f = new UiFixture();
        UiComponent main = f.Main();
        main.SetXY(100, 50);
        main.GetChild("group10")!.Visible = false;
        UiStage stage = f.Stage(main);

        // Layout is called directly, so the commands are built without stepping a frame.
        stage.Layout();

        foreach (UiDrawCommand c in stage.DrawCommands.AsSpan())
        {
            Assert.NotEqual("image11", c.Source.Name);
            // The transform maps into root units, not screen pixels: main at (100, 50) plus text1
            // at (20, 120) gives (120, 170).
            if (c.Source.Name == "text1")
                Assert.Equal(new Vector2(120, 170), Vector2.Transform(Vector2.Zero, c.Transform));
        }
    }
}

/*
 * Checks that the event system template shipped in the resources folder works once instantiated,
 * and that the GUI layer gets a press ahead of the stage layer. The first test loads real assets,
 * so it must find the repository on disk; the second uses two fake layers and no scene objects.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Input;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Input;

public class EventSystemTemplateTests
{
    private static string ResourcesRoot()
    {
        // Climbs from the test binaries' folder to the first ancestor that holds the solution
        // file, so the result does not depend on the build output's depth.
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "RuzudezIru.sln")))
                return Path.Combine(d.FullName, "assets", "Resources");
        throw new DirectoryNotFoundException("repository root not found");
    }

    [Fact]
    public void The_packaged_template_makes_a_working_event_system()
    {
        using var host = new TestHost(new TestHostOptions { ResourcesRoot = ResourcesRoot() });
        // The engine's component types are registered before the template that uses them is
        // loaded.
        EngineComponents.RegisterAll(host.Host.Components);
        host.Boot("Test");
        SceneObject? template = Resources.Load<SceneObject>("Preset/EngineEventSystem/EngineEventSystem");
        Assert.NotNull(template);
        SceneObject copy = SceneObject.Instantiate(template);
        Assert.Empty(host.Log.Errors);
        Assert.Same(copy.GetComponent<EventSystem>(), EventSystem.Current);
        Assert.Equal(10, EventSystem.Current!.PixelDragThreshold);
        Assert.NotNull(copy.GetComponent<PointerInputModule>());

        var cam = new SceneObject("camera");
        cam.AddComponent<FakeCamera>();
        cam.AddComponent<Physics2DRaycaster>();
        var block = new SceneObject("block");
        block.AddComponent<Engine.Shapes.BoxShape2D>();
        var clicks = block.AddComponent<ClickOnly>();
        // FakeCamera maps pixel (0, 0) to world (0, 0), where the block lies by default.
        host.Host.Input.Next.Press(Vector2.Zero);
        host.Step();
        host.Host.Input.Next.Release(Vector2.Zero);
        host.Step();
        Assert.Equal(["block:Click"], clicks.Journal);
    }

    [Fact]
    public void The_gui_layer_sees_a_press_before_the_stage()
    {
        using var host = new TestHost().Boot("Test");
        var gui = new FakeStage(Vector2.Zero, new Vector2(50f, 50f));
        var stage = new FakeStage(Vector2.Zero, new Vector2(100f, 100f));
        host.Host.Input.GuiLayer = gui;
        host.Host.Input.StageLayer = stage;
        // (10, 10) lies inside both rectangles, so the order of the layers decides. (80, 80)
        // further down lies only inside the stage.
        host.Host.Input.Next.Press(new Vector2(10f, 10f));
        host.Step();
        Assert.Equal(PointerOwner.Gui, host.Host.Input.Owner);
        host.Host.Input.Next.Release(new Vector2(10f, 10f));
        host.Step();
        host.Host.Input.Next.Press(new Vector2(80f, 80f));
        host.Step();
        // One press each: the stage did not count the press that the GUI had taken.
        Assert.Equal((1, 1), (gui.PressesSeen, stage.PressesSeen));
        Assert.Equal(PointerOwner.Stage, host.Host.Input.Owner);
    }
}

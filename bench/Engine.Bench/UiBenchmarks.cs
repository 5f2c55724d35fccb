/*
 * Measures UI work at three levels on one host: creating a component from package data, laying out
 * the stage, and running a full frame. Package describes everything in code, so no package file is
 * read. Setup registers it, places three copies of com_hundred on the stage and lays them out
 * until buffers have grown. The three benchmarks share that stage, so each must leave it as it
 * was.
 */
using BenchmarkDotNet.Attributes;
using Engine.Testing;
using Engine.Ui;
using Engine.Ui.Data;

namespace Engine.Bench;

/// <summary>
/// Building a 100-child component from its package item; the stage layout over 300 UI objects; and a whole host
/// frame with them (layout, then the stage pass into the draw list). Layout and frame should allocate nothing once warm.
/// </summary>
[MemoryDiagnoser]
public class UiBenchmarks
{
    private TestHost host = null!;
    private UiPackageItem hundred = null!;
    private UiStage stage = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new TestHost();
        UiToolkit kit = host.Host.Ui;
        UiPackage package = kit.Packages.Add(Package(), "UI/B001_bench")!;
        hundred = package.GetItemByName("com_hundred")!;
        stage = UiStage.Ensure();
        for (int i = 0; i < 3; i++)
        {
            var screen = (UiComponent)kit.Packages.CreateObject(hundred)!;
            // Each copy sits 10 units below the previous one, so the three largely overlap.
            screen.SetXY(0, i * 10);
            stage.Root.AddChild(screen);                     // 3 x (1 + 100) objects, most of them drawn
        }
        for (int i = 0; i < 10; i++)
            stage.Layout();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void BuildHundredChildComponent()
    {
        host.Host.Activate();
        // The component is never added to the stage and is disposed at once, so repeated runs
        // neither pile up objects nor change what the layout and frame benchmarks see. The time
        // therefore includes disposal.
        host.Host.Ui.Packages.CreateObject(hundred)!.Dispose();
    }

    [Benchmark]
    public int LayoutThreeHundredObjects()
    {
        stage.Layout();
        // Returning the count gives BenchmarkDotNet a result to consume, and it reflects the
        // layout just made.
        return stage.DrawCommands.Count;
    }

    [Benchmark]
    public void HostFrameWithThreeHundredObjects()
    {
        host.Host.Activate();
        host.Host.Frame(1f / 60f);
    }

    private static UiPackageData Package()
    {
        var button = new UiItemData
        {
            Id = "bt001", Name = "btn", Type = "component", Width = 100, Height = 40, Extension = "button",
            Controllers = [new UiControllerData { Name = "button", Pages = ["up", "down", "over", "selectedOver"] }],
            Children =
            [
                new UiChildData { Id = "n0", Name = "bg", Type = "graph", Width = 100, Height = 40, Color = "#3366ff" },
                new UiChildData { Id = "n1", Name = "title", Type = "text", Width = 100, Height = 40, Text = "OK" },
            ],
        };
        // Holds the children added below. Its name is what Setup looks up, and a failed lookup
        // would only show when the item is used, as the result is not checked there.
        var hundredItem = new UiItemData { Id = "ch001", Name = "com_hundred", Type = "component", Width = 720, Height = 1280 };
        hundredItem.Controllers.Add(new UiControllerData { Name = "c1", Pages = ["a", "b"] });
        for (int i = 0; i < 100; i++)
        {
            // Ten children to a row, 70 apart across and 120 down: child 37 sits at x = 7 * 70 =
            // 490, y = 3 * 120 = 360. The last, child 99, ends at 690 by 1120, inside the 720 by
            // 1280 component.
            var child = new UiChildData { Id = "n" + i, Name = "child" + i, X = i % 10 * 70, Y = i / 10 * 120, Width = 60, Height = 40 };
            // Gives 25 children of each kind. The component case costs more than the others, since
            // each button brings a background and a title of its own.
            switch (i % 4)
            {
                case 0:
                    child.Type = "text";
                    child.Text = "Text " + i;
                    break;
                case 1:
                    child.Type = "image";
                    // Package id b001benc followed by item id im001; the button address below is
                    // formed the same way with bt001, so the ids must change together.
                    child.Src = "ui://b001bencim001";
                    break;
                case 2:
                    child.Type = "graph";
                    child.Color = "#ff0000";
                    break;
                default:
                    child.Type = "component";
                    child.Src = "ui://b001bencbt001";
                    child.Width = child.Height = -1f;
                    // Ties the button's display to page a of c1, the controller declared on
                    // hundredItem above, so the gear's names must match that declaration.
                    child.Gears.Add(new UiGearData { Type = "display", Controller = "c1", Pages = ["a"] });
                    break;
            }
            hundredItem.Children.Add(child);
        }
        return new UiPackageData
        {
            Name = "B001_bench",
            Id = "b001benc",
            Items = [new UiItemData { Id = "im001", Name = "img", Type = "image", Width = 60, Height = 40, File = "img.png" }, button, hundredItem],
        };
    }
}

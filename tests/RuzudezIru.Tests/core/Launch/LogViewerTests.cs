/*
 * Opens a LogViewer on a headless host and checks through the drawn widgets that logged text
 * appears unparsed and that the close button works.
 */
using Engine.DevGui;
using Engine.Platform;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Core.Launch;

public sealed class LogViewerTests : HostTest
{
    [Fact]
    public void Opened_the_viewer_shows_its_lines_as_written_and_its_close_button_closes_it()
    {
        LogViewer viewer = new SceneObject(LogViewer.OBJECT_NAME).AddComponent<LogViewer>();
        EngineLog.Log("<b>not bold</b> a line");
        Host.Step();
        // While closed the viewer draws nothing, so its title cannot be found even after a frame.
        Assert.False(Host.Host.DevGui.TryFind(LogViewer.TITLE, out _));

        viewer.Toggle();
        Host.Step(2);

        Assert.True(Host.Host.DevGui.TryFind("<b>not bold</b> a line", out GuiWidget line));
        Assert.Equal(GuiWidgetKind.Label, line.Kind);
        // The tags must survive as plain characters; if the label parsed them as markup, the plain
        // text would lack them.
        Assert.Equal("<b>not bold</b> a line", line.Layout!.Text.Plain);
        Host.ClickGui(LogViewer.CLOSE);
        Assert.False(viewer.IsActive);
    }
}

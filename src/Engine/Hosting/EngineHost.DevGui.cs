namespace Engine.Hosting;

public sealed partial class EngineHost
{
    private Engine.DevGui.Gui? devGui;

    /// <summary>
    /// The immediate-mode GUI, made with the first use: it becomes the input system's GUI layer, runs its passes in
    /// the <see cref="EnginePhase.Layout"/> step and draws as the render system's overlay.
    /// </summary>
    public Engine.DevGui.Gui DevGui
    {
        get
        {
            if (devGui == null)
            {
                devGui = new Engine.DevGui.Gui(this);
                Input.GuiLayer = devGui;
                Rendering.AddOverlay(devGui);
                AddSystem(EnginePhase.Layout, devGui);
            }
            return devGui;
        }
    }
}

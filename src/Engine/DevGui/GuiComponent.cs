using Engine.Hosting;
using Engine.Scene;

namespace Engine.DevGui;

/// <summary>A component with a GUI pass: it draws while it is enabled and its object active, from the frame after it is enabled.</summary>
public abstract class GuiComponent : Component, IGuiPass
{
    protected override void OnEnabled() => EngineHost.Current?.DevGui.AddPass(this);

    protected override void OnDisabled() => EngineHost.Current?.DevGui.RemovePass(this);

    void IGuiPass.OnGui(Gui gui) => OnGui(gui);

    protected abstract void OnGui(Gui gui);
}

namespace Engine.DevGui;

/// <summary>Something that draws with the immediate-mode GUI: called once per frame, in the order the passes were added.</summary>
public interface IGuiPass
{
    void OnGui(Gui gui);
}

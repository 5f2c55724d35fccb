using Engine.Input;
using Engine.Scene;

namespace Engine.Tests.Input;

/// <summary>Only clicks, to test that handlers are looked for up the hierarchy.</summary>
public sealed class ClickOnly : Component, IPointerClickHandler
{
    public List<string> Journal { get; set; } = new();

    public void OnPointerClick(PointerEventData d) => Journal.Add(SceneObject.Name + ":Click");
}

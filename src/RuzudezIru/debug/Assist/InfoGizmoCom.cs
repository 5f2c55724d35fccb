using Engine.Rendering;
using Engine.Scene;
using RuzudezIru;

namespace OrvexCore;

/// <summary>Inspection data on a board object (what it is, its colour, its cell); nothing reads it while the game runs.</summary>
public sealed class InfoGizmoCom : Component
{
    public string info = "";
    public Color color = Color.Black;
    public Cell cell;

    /// <summary>Sets the object's info text, adding the component when it is missing.</summary>
    public static void SetInfo(SceneObject target, string text) => target.GetOrAddComponent<InfoGizmoCom>().info = text ?? "";

    /// <summary>Sets the object's cell when it carries the component.</summary>
    public static void SetCell(SceneObject target, Cell value)
    {
        if (target.GetComponent<InfoGizmoCom>() is InfoGizmoCom gizmo)
            gizmo.cell = value;
    }
}

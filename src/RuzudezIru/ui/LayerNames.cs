using Engine.Rendering;

namespace OrvexCore;

/// <summary>The engine layers the UI uses, by name and by number (looked up once).</summary>
public static class LayerNames
{
    public const string EVERYTHING = "Everything";
    public const string DEFAULT = "Default";
    public const string UI = "UI";

    public static readonly int Everything = LayerMask.NameToLayer(EVERYTHING);
    public static readonly int Default = LayerMask.NameToLayer(DEFAULT);
    public static readonly int UILayer = LayerMask.NameToLayer(UI);
}

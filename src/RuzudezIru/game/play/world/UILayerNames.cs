namespace RuzudezIru;

/// <summary>UI layer names the gameplay asks for.</summary>
public static class UILayerNames
{
    public const string TIPS = "Tips";
}

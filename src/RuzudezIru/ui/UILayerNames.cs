using System.Collections.Immutable;

namespace OrvexCore;

/// <summary>The names of the eleven layer containers, indexed by <see cref="UILayer"/> value.</summary>
public static class UILayerNames
{
    public const string BACKGROUND = "Background";
    public const string BOTTOM = "Bottom";
    public const string NORMAL = "Normal";
    public const string TOP = "Top";
    public const string FULL_SCREEN = "FullScreen";
    public const string POPUP = "Popup";
    public const string HIGHEST = "Highest";
    public const string ANIMATION = "Animation";
    public const string TIPS = "Tips";
    public const string LOADING = "Loading";
    public const string SYSTEM = "System";

    /// <summary>Entry i is the name of layer i; the UI manager builds its containers from it.</summary>
    public static readonly ImmutableArray<string> Names =
    [
        BACKGROUND, BOTTOM, NORMAL, TOP, FULL_SCREEN, POPUP, HIGHEST, ANIMATION, TIPS, LOADING, SYSTEM,
    ];
}

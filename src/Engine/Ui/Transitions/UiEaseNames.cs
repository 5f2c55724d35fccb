using Engine.Tweening;

namespace Engine.Ui;

/// <summary>Ease names as packages write them: "linear", or a curve and a direction such as "quadOut", "backInOut", "sineIn".</summary>
internal static class UiEaseNames
{
    /// <summary>Unknown names give <see cref="Ease.OutQuad"/>.</summary>
    public static Ease Parse(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == "linear")
            return name == "linear" ? Ease.Linear : Ease.OutQuad;
        string direction = name.EndsWith("InOut", StringComparison.Ordinal) ? "InOut"
            : name.EndsWith("Out", StringComparison.Ordinal) ? "Out"
            : name.EndsWith("In", StringComparison.Ordinal) ? "In" : "";
        if (direction.Length == 0 || direction.Length == name.Length)
            return Ease.OutQuad;
        string curve = name[..^direction.Length];
        string enumName = direction + char.ToUpperInvariant(curve[0]) + curve[1..];
        return Enum.TryParse(enumName, ignoreCase: false, out Ease ease) ? ease : Ease.OutQuad;
    }
}

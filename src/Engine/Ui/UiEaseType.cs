/*
 * Selects the curve UiEase.Evaluate computes; Linear is the zero default.
 */
namespace Engine.Ui;

public enum UiEaseType
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuintOut,
    SineInOut,
    BackIn,
    BackOut,
    ElasticOut,
    BounceOut,
}

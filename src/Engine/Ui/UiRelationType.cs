namespace Engine.Ui;

/// <summary>
/// How an object follows a target: the first edge is the object's, the second the target's. Named in packages as
/// "left-left", "center-center", "right-right", "left-right", "top-top", "middle-middle", "bottom-bottom",
/// "top-bottom", "width", "height".
/// </summary>
public enum UiRelationType
{
    LeftLeft,
    CenterCenter,
    RightRight,
    LeftRight,
    TopTop,
    MiddleMiddle,
    BottomBottom,
    TopBottom,
    Width,
    Height,
}

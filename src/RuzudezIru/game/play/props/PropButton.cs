/*
 * Ties one scene object of the prop bar to a prop type: the constructor hooks the tap handler and
 * finds the count text, the owner then pushes counts in and switches the endless scale pulse on
 * and off, and Dispose undoes pulse and handlers.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>One button of the prop bar: shows its count and reports taps with its type.</summary>
public sealed class PropButton : BaseEntity
{
    public const float HIGHLIGHT_SCALE = 1.1f;
    public const float HIGHLIGHT_DURATION = 0.3f;

    private TweenHandle highlight;

    public PropType type;
    public SceneObject obj;
    public Action<PropType>? onClick;
    /// <summary>
    /// Stays -1 until the first SetCount, so it differs from a real count of 0.
    /// </summary>
    public int shownCount = -1;
    public CanvasText? countText;
    public ClickListener listener;

    public PropButton(PropType type, SceneObject obj, Action<PropType>? onClick)
    {
        this.type = type;
        this.obj = obj;
        this.onClick = onClick;
        countText = obj.GetComponentInChildren<CanvasText>(true);
        if (obj.GetComponentInChildren<WorldCanvas>(true) is WorldCanvas canvas)
            canvas.WorldCamera = Camera.Main;
        listener = ClickListener.GetForm2D(obj, true);
        listener.onClick = HandleClick;
    }

    public bool IsHighlighted => highlight.IsActive;

    public void SetCount(int n)
    {
        // Kept even when the button has no text to show it.
        shownCount = n;
        if (countText != null)
            countText.Text = n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Scale 1.1 in 0.3 s, there and back without end.</summary>
    public void Highlight()
    {
        // A second call would otherwise leave two endless tweens on one scale, with only the newer
        // reachable through the handle.
        StopHighlight();
        highlight = obj.Transform.TweenScale(HIGHLIGHT_SCALE, HIGHLIGHT_DURATION).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopHighlight()
    {
        highlight.Kill();
        highlight = default;
        obj.Transform.LocalEulerAngles = Vector3.Zero;
        // The pulse can be cut anywhere between 1 and 1.1, so the scale is put back by hand.
        obj.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Taps are reported whatever the count, 0 included; the receiver decides.
    /// </summary>
    private void HandleClick(PointerEventData eventData) => onClick?.Invoke(type);

    public override void Dispose()
    {
        // Resets the transform, so the scene object must still exist here.
        StopHighlight();
        listener.ClearAllEvent();
    }
}

using System.Numerics;
using Engine.Input;

namespace Engine.Ui;

public sealed partial class UiStage : IInputLayer
{
    private const int pointer_touch_id = 0;

    private bool pointerDown;
    private Vector2 lastPointer;

    /// <summary>True when a press at a screen point (virtual pixels, y up) lands on a UI object.</summary>
    bool IInputLayer.TakesPress(Vector2 screenPosition) => HitTest(ScreenToRoot(FlipY(screenPosition))) != null;

    /// <summary>Turns the frame's pointer into touch begin, move and end on touch id 0; with no press running, tracks what is under the pointer.</summary>
    void IInputLayer.Process(InputFrame input, bool ownsPointer)
    {
        if (!IsAlive)
            return;
        Vector2 p = FlipY(input.MousePosition);
        if (input.LeftPressed && !ownsPointer)
            ClearFocus();                                             // a press off the stage leaves the input too
        if (input.LeftPressed && ownsPointer && !pointerDown)
        {
            pointerDown = true;
            lastPointer = p;
            TouchBegin(pointer_touch_id, p);
        }
        else if (pointerDown && p != lastPointer)
        {
            lastPointer = p;
            TouchMove(pointer_touch_id, p);
        }
        if (pointerDown && (input.LeftReleased || !input.LeftHeld))
        {
            pointerDown = false;
            TouchEnd(pointer_touch_id, p);
        }
        if (!pointerDown)
            TouchTarget = HitTest(ScreenToRoot(p));
        if (FocusedInput != null)
            TypeInto(FocusedInput, input);
    }

    private void TypeInto(UiTextInput field, InputFrame input)
    {
        if (field.IsDisposed || !field.OnStage)
        {
            ClearFocus();
            return;
        }
        for (int i = 0; i < input.TextLength; i++)
        {
            char c = input.GetText(i);
            if (!char.IsControl(c))
                field.Type(c.ToString());
        }
        if (input.WasKeyPressed(KeyCode.Backspace))
            field.Backspace();
        if (input.WasKeyPressed(KeyCode.Enter))
            ClearFocus();
    }

    partial void AttachInput() => toolkit.Host.Input.StageLayer = this;

    partial void DetachInput()
    {
        InputSystem? input = toolkit?.Host.Input;
        if (input != null && input.StageLayer == this)
            input.StageLayer = null;
    }

    // the input layer speaks y up from the bottom-left, the stage y down from the top-left
    private Vector2 FlipY(Vector2 screen) => new(screen.X, ScreenHeight - screen.Y);
}

using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Something above the world that may take the pointer: the immediate-mode GUI windows, then the UI stage.
/// A layer that takes a press owns the pointer until its release; the world then sees none of it.
/// </summary>
public interface IInputLayer
{
    /// <summary>True when a press at <paramref name="screenPosition"/> (virtual pixels, y up) lands on this layer.</summary>
    bool TakesPress(Vector2 screenPosition);

    /// <summary>
    /// Once per frame in layer order. <paramref name="ownsPointer"/>: this layer owns the current press, or no press
    /// runs and the pointer is over this layer.
    /// </summary>
    void Process(InputFrame input, bool ownsPointer);
}

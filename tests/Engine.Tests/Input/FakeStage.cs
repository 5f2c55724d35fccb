using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

/// <summary>A UI stage stand-in with one opaque rectangle in screen pixels.</summary>
public sealed class FakeStage(Vector2 min, Vector2 max) : IInputLayer
{
    public int PressesSeen { get; private set; }

    public bool TakesPress(Vector2 p) => p.X >= min.X && p.Y >= min.Y && p.X <= max.X && p.Y <= max.Y;

    public void Process(InputFrame input, bool ownsPointer)
    {
        if (ownsPointer && input.LeftPressed)
            PressesSeen++;
    }
}

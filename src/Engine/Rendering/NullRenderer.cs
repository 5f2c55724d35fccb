namespace Engine.Rendering;

/// <summary>Draws nothing; keeps the last list for tests to inspect.</summary>
public sealed class NullRenderer : IRenderer
{
    public DrawList? LastList { get; private set; }

    public int SubmitCount { get; private set; }

    public void Submit(DrawList list)
    {
        LastList = list;
        SubmitCount++;
    }
}

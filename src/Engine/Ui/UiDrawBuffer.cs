namespace Engine.Ui;

/// <summary>The stage's draw commands of the last layout, in painter's order. Reused every frame; read it before the next layout.</summary>
public sealed class UiDrawBuffer
{
    private UiDrawCommand[] commands = new UiDrawCommand[256];

    public int Count { get; private set; }

    public ref readonly UiDrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref commands[index];
        }
    }

    public ReadOnlySpan<UiDrawCommand> AsSpan() => commands.AsSpan(0, Count);

    internal void Clear()
    {
        Array.Clear(commands, 0, Count);              // drop object references of the last frame
        Count = 0;
    }

    internal void Add(in UiDrawCommand command)
    {
        if (Count == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }
}

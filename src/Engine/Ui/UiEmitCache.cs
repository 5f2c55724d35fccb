using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// What the stage emitted for one component at its last layout: the draw-list part kept from frame to frame (its own
/// children's commands, clips and the kept parts of its child components by reference), the same in stage commands
/// for <see cref="UiStage.DrawCommands"/>, and the state it was emitted in. Owned by the component, filled by the stage.
/// </summary>
internal sealed class UiEmitCache
{
    private UiDrawCommand[] commands = new UiDrawCommand[4];

    public int Generation = -1;
    public Matrix3x2 Matrix;
    public float Alpha;
    public Rect Cull;

    /// <summary>The component's part of the stage pass, in screen pixels.</summary>
    public readonly DrawList Segment = new(8, 16);

    /// <summary>Child components drawn, in order: the kept part each adds and where it falls among the own commands.</summary>
    public readonly List<Slot> Children = new(2);

    public int CommandCount { get; private set; }

    /// <summary>Own commands plus those of the child components drawn, all the way down.</summary>
    public int TotalCount;

    public ReadOnlySpan<UiDrawCommand> Commands => commands.AsSpan(0, CommandCount);

    public void Reset(int generation, in Matrix3x2 matrix, float alpha, in Rect cull, int screenWidth, int screenHeight)
    {
        Generation = generation;
        Matrix = matrix;
        Alpha = alpha;
        Cull = cull;
        Array.Clear(commands, 0, CommandCount);
        CommandCount = 0;
        Children.Clear();
        Segment.Clear(screenWidth, screenHeight);
    }

    public void Add(in UiDrawCommand command)
    {
        if (CommandCount == commands.Length)
            Array.Resize(ref commands, commands.Length * 2);
        commands[CommandCount++] = command;
    }

    /// <param name="Child">The child component (or a loader's content) whose kept part is included.</param>
    /// <param name="At">Own commands emitted before it.</param>
    /// <param name="Matrix">The matrix it was emitted with: its own to the root.</param>
    public readonly record struct Slot(UiComponent Child, int At, Matrix3x2 Matrix, float Alpha, Rect Cull);
}

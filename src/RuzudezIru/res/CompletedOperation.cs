using Engine.Timing;

namespace OrvexCore;

/// <summary>A wait that is done from the start, for engine work that finishes at once.</summary>
internal sealed class CompletedOperation : IAsyncOperation
{
    public static readonly CompletedOperation Instance = new();

    public bool IsDone => true;

    public float Progress => 1f;
}

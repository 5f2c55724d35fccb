namespace Engine.Timing;

/// <summary>
/// Work that finishes in a later frame. A routine that yields one resumes in the first frame after <see cref="IsDone"/> turns true.
/// </summary>
public interface IAsyncOperation
{
    bool IsDone { get; }

    /// <summary>0..1; 1 once done.</summary>
    float Progress { get; }
}

namespace Engine.Collections;

/// <summary>
/// A fixed-length buffer of plain values for work handed to native code: its storage is pinned, so its address
/// stays put while it lives. <see cref="Dispose"/> releases it; the owner disposes it once it is done.
/// </summary>
public sealed class NativeBuffer<T> : IDisposable where T : unmanaged
{
    private T[]? items;

    /// <summary>A buffer of <paramref name="length"/> zeroed values.</summary>
    public NativeBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        items = GC.AllocateArray<T>(length, pinned: true);
    }

    /// <summary>True from creation until <see cref="Dispose"/>.</summary>
    public bool IsCreated => items != null;

    /// <summary>The values; throws <see cref="ObjectDisposedException"/> once released.</summary>
    public Span<T> Span => (items ?? throw new ObjectDisposedException(nameof(NativeBuffer<T>))).AsSpan();

    public int Length => items?.Length ?? 0;

    /// <summary>Releases the storage; later calls do nothing.</summary>
    public void Dispose() => items = null;
}

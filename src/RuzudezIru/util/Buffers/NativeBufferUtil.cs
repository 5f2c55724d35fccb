using System.Numerics;
using Engine.Collections;

namespace OrvexCore;

public static class NativeBufferUtil
{
    /// <summary>Releases the buffer when it holds storage; a missing or released buffer is left alone.</summary>
    public static void Dispose(NativeBuffer<Vector3>? buffer)
    {
        if (buffer is { IsCreated: true })
            buffer.Dispose();
    }
}

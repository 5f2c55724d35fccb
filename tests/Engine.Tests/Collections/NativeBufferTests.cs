/*
 * Follows one native buffer through its life: zeroed on creation, writable through its span, and
 * refusing access once disposed.
 */
using System.Numerics;
using Engine.Collections;

namespace Engine.Tests.Collections;

public sealed class NativeBufferTests
{
    [Fact]
    public void A_buffer_holds_its_zeroed_values_until_released_and_then_refuses_them()
    {
        var buffer = new NativeBuffer<Vector3>(3);
        Assert.Equal((true, 3), (buffer.IsCreated, buffer.Length));
        Assert.All(buffer.Span.ToArray(), v => Assert.Equal(Vector3.Zero, v));
        buffer.Span[2] = Vector3.One;
        Assert.Equal(Vector3.One, buffer.Span[2]);

        buffer.Dispose();
        // A second Dispose must do nothing.
        buffer.Dispose();

        Assert.Equal((false, 0), (buffer.IsCreated, buffer.Length));
        // Reading Span itself has to throw. An empty span would raise an index error here instead.
        Assert.Throws<ObjectDisposedException>(() => buffer.Span[0]);
        Assert.Throws<ArgumentOutOfRangeException>(() => new NativeBuffer<int>(-1));
    }
}

/*
 * Checks that IntArrayUtil's Add and Remove leave their input unchanged, and that its index
 * helpers tolerate positions outside the array.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Util;

public sealed class IntArrayUtilTests
{
    [Fact]
    public void Add_and_Remove_return_the_changed_copy()
    {
        int[] original = [1, 2, 1];
        int[] added = IntArrayUtil.Add(original, 9);
        Assert.Equal([1, 2, 1, 9], added);
        Assert.Equal([1, 2, 1], original);
        // Only the first match goes: [1, 2, 1] without 1 becomes [2, 1]. With no match the same
        // array comes back, not a copy.
        Assert.Equal([2, 1], IntArrayUtil.Remove(original, 1));
        Assert.Same(original, IntArrayUtil.Remove(original, 5));
        Assert.Equal([1, 2, 1], original);
        Assert.Equal([3], IntArrayUtil.Add([], 3));
    }

    [Fact]
    public void Index_helpers_ignore_positions_outside_the_array()
    {
        int[] array = [5, 6];
        // Index 2 is one past the end.
        IntArrayUtil.SetAt(array, 2, 9);
        IntArrayUtil.SetAt(array, -1, 9);
        IntArrayUtil.SetAt(array, 1, 7);
        Assert.Equal([5, 7], array);
        Assert.Equal(1, IntArrayUtil.IndexOf(array, 7));
        Assert.Equal(-1, IntArrayUtil.IndexOf(array, 9));
        Assert.True(IntArrayUtil.IsAt(array, 0, 5));
        Assert.False(IntArrayUtil.IsAt(array, 5, 5));
    }
}

using System.Runtime.CompilerServices;

namespace OrvexCore;

/// <summary>
/// One reusable box per number type for passing numbers as objects without allocating. Each call for a type
/// returns the same object with the new value written in, so a box is valid only until the next call for that
/// type. Main thread only.
/// </summary>
public static class BoxCache
{
    private static readonly object intBox = 0;
    private static readonly object uintBox = 0u;
    private static readonly object floatBox = 0f;
    private static readonly object doubleBox = 0d;

    /// <summary>Makes sure the boxes exist; safe to call more than once.</summary>
    public static void Init() => RuntimeHelpers.RunClassConstructor(typeof(BoxCache).TypeHandle);

    public static object Box(int value)
    {
        Unsafe.Unbox<int>(intBox) = value;
        return intBox;
    }

    public static object Box(uint value)
    {
        Unsafe.Unbox<uint>(uintBox) = value;
        return uintBox;
    }

    public static object Box(float value)
    {
        Unsafe.Unbox<float>(floatBox) = value;
        return floatBox;
    }

    public static object Box(double value)
    {
        Unsafe.Unbox<double>(doubleBox) = value;
        return doubleBox;
    }
}

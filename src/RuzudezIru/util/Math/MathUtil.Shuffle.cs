using Engine.Platform;

namespace OrvexCore;

public static partial class MathUtil
{
    /// <summary>Shuffles in place (Fisher-Yates) with a fresh generator of its own, not the engine's.</summary>
    public static void ShuffleItems<T>(T[]? array)
    {
        if (array == null || array.Length < 2)
            return;
        var rng = new Random();
        for (int i = array.Length - 1; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <inheritdoc cref="ShuffleItems{T}(T[])"/>
    public static void ShuffleItems<T>(IList<T>? list)
    {
        if (list == null || list.Count < 2)
            return;
        var rng = new Random();
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = rng.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>One of the declared values of <typeparamref name="T"/>, drawn with the engine's generator; an enumeration without values logs an error and gives the default.</summary>
    public static T RandomEnumValue<T>() where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        if (values.Length == 0)
        {
            LogUtil.LogError("[MathUtil]RandomEnumValue: " + typeof(T).Name + " declares no values");
            return default;
        }
        return values[EngineRandom.Range(0, values.Length)];
    }
}

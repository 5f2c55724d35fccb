using Engine.Platform;

namespace OrvexCore;

/// <summary>Random picks from a list, drawn from the engine's random number generator.</summary>
public static class ListRandom
{
    /// <summary>An element at a uniformly drawn index; the default value for a null or empty list.</summary>
    public static T? RandomItem<T>(IList<T>? list)
    {
        if (list == null || list.Count == 0)
            return default;
        return list[EngineRandom.Range(0, list.Count)];
    }

    /// <summary>As <see cref="RandomItem{T}"/>, and the element is removed from the list.</summary>
    public static T? TakeRandomItem<T>(IList<T>? list)
    {
        if (list == null || list.Count == 0)
            return default;
        int index = EngineRandom.Range(0, list.Count);
        T item = list[index];
        list.RemoveAt(index);
        return item;
    }
}

namespace OrvexCore;

/// <summary>
/// Sorts a list or array in place by an integer key, smallest first, through a shared scratch array (unstable:
/// equal keys come out in no particular order). Main thread only.
/// </summary>
public static class SortByKey
{
    public static void Sort<T>(List<T>? list, Func<T, int> key)
    {
        if (list == null || list.Count == 0)
            return;
        (int Key, T Item)[] records = Scratch<T>.Fill(list.Count);
        for (int i = 0; i < list.Count; i++)
            records[i] = (key(list[i]), list[i]);
        Array.Sort(records, 0, list.Count, Scratch<T>.Comparer);
        for (int i = 0; i < list.Count; i++)
        {
            list[i] = records[i].Item;
            records[i] = default;
        }
    }

    public static void Sort<T>(T[]? array, Func<T, int> key)
    {
        if (array == null || array.Length < 2)
            return;
        (int Key, T Item)[] records = Scratch<T>.Fill(array.Length);
        for (int i = 0; i < array.Length; i++)
            records[i] = (key(array[i]), array[i]);
        Array.Sort(records, 0, array.Length, Scratch<T>.Comparer);
        for (int i = 0; i < array.Length; i++)
        {
            array[i] = records[i].Item;
            records[i] = default;
        }
    }

    // one scratch array per item type, so records need no boxing; it only grows
    private static class Scratch<T>
    {
        public static readonly IComparer<(int Key, T Item)> Comparer =
            Comparer<(int Key, T Item)>.Create(static (a, b) => a.Key.CompareTo(b.Key));

        private static (int Key, T Item)[] records = [];

        static Scratch() => ProcessState.Register(typeof(Scratch<T>), static () => records = []);

        public static (int Key, T Item)[] Fill(int count)
        {
            if (records.Length < count)
                records = new (int Key, T Item)[count];
            return records;
        }
    }
}

namespace OrvexCore;

/// <summary>Small operations over integer arrays. Add and Remove build and return a changed copy.</summary>
public static class IntArrayUtil
{
    /// <summary>Stores value at index when the index lies inside the array; otherwise nothing.</summary>
    public static void SetAt(int[] array, int index, int value)
    {
        if (index >= 0 && index < array.Length)
            array[index] = value;
    }

    public static int IndexOf(int[] array, int value) => Array.IndexOf(array, value);

    /// <summary>False for an index outside the array.</summary>
    public static bool IsAt(int[] array, int index, int value) => index >= 0 && index < array.Length && array[index] == value;

    /// <summary>A new array one longer, with value at the end.</summary>
    public static int[] Add(int[] array, int value)
    {
        int[] result = new int[array.Length + 1];
        array.CopyTo(result, 0);
        result[^1] = value;
        return result;
    }

    /// <summary>A new array without the first occurrence of value, or the same array when value is absent.</summary>
    public static int[] Remove(int[] array, int value)
    {
        int index = Array.IndexOf(array, value);
        if (index < 0)
            return array;
        int[] result = new int[array.Length - 1];
        Array.Copy(array, 0, result, 0, index);
        Array.Copy(array, index + 1, result, index, array.Length - index - 1);
        return result;
    }

    /// <summary>
    /// Randomises the order in place (Fisher–Yates) with a fresh generator of its own, leaving the engine's
    /// global sequence untouched.
    /// </summary>
    public static void Shuffle(int[] array)
    {
        var random = new Random();
        for (int k = array.Length - 1; k > 0; k--)
        {
            int j = random.Next(k + 1);
            (array[j], array[k]) = (array[k], array[j]);
        }
    }
}

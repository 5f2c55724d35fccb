namespace Engine.Animation;

/// <summary>
/// Keys sorted by time, evaluated as cubic Hermite segments. Before the first key the curve holds the first value,
/// after the last key the last value; an empty curve is 0 everywhere.
/// </summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        foreach (Keyframe k in keys)
            AddKey(k);
    }

    public int Length => keys.Count;

    public Keyframe this[int index] => keys[index];

    /// <summary>Inserts in time order; returns the key's index.</summary>
    public int AddKey(Keyframe key)
    {
        int i = 0;
        while (i < keys.Count && keys[i].Time <= key.Time)
            i++;
        keys.Insert(i, key);
        return i;
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        Keyframe last = keys[^1];
        if (time >= last.Time)
            return last.Value;
        int i = 1;
        while (keys[i].Time < time)
            i++;
        Keyframe a = keys[i - 1];
        Keyframe b = keys[i];
        float span = b.Time - a.Time;
        if (span <= 0f)
            return b.Value;
        float t = (time - a.Time) / span;
        float t2 = t * t;
        float t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}

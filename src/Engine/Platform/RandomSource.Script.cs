namespace Engine.Platform;

public sealed partial class RandomSource
{
    private readonly Queue<int> scriptedInts = new();
    private readonly Queue<float> scriptedFloats = new();

    /// <summary>Int draws still queued by <see cref="QueueInts"/>.</summary>
    public int QueuedIntCount => scriptedInts.Count;

    /// <summary>Float draws still queued by <see cref="QueueFloats"/>.</summary>
    public int QueuedFloatCount => scriptedFloats.Count;

    /// <summary>
    /// The next int draws (<see cref="Range(int, int)"/>, <see cref="Range(long, long)"/>), in order, instead of the generator's; a queued value
    /// outside the asked range is clamped into it. The generator is not advanced by a queued draw, and an empty range
    /// (max &lt;= min) takes nothing from the queue.
    /// </summary>
    public void QueueInts(params int[] values)
    {
        foreach (int v in values)
            scriptedInts.Enqueue(v);
    }

    /// <summary>
    /// The next draws of <see cref="Value"/> (and so of the float range and the unit shapes), in order, clamped to
    /// [0, 1]; a float range maps a queued v to min + (max - min) v.
    /// </summary>
    public void QueueFloats(params float[] values)
    {
        foreach (float v in values)
            scriptedFloats.Enqueue(v);
    }

    /// <summary>Drops every queued draw; the generator takes over again.</summary>
    public void ClearQueued()
    {
        scriptedInts.Clear();
        scriptedFloats.Clear();
    }

    private bool TakeScriptedInt(int min, int max, out int value)
    {
        bool taken = TakeScriptedLong(min, max, out long v);
        value = (int)v;
        return taken;
    }

    private bool TakeScriptedLong(long min, long max, out long value)
    {
        if (scriptedInts.Count == 0)
        {
            value = 0;
            return false;
        }
        value = Math.Clamp(scriptedInts.Dequeue(), min, max - 1);
        return true;
    }

    private bool TakeScriptedFloat(out float value)
    {
        if (scriptedFloats.Count == 0)
        {
            value = 0f;
            return false;
        }
        value = Math.Clamp(scriptedFloats.Dequeue(), 0f, 1f);
        return true;
    }
}

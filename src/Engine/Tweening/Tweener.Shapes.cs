using System.Numerics;
using Engine.Platform;

namespace Engine.Tweening;

public sealed partial class Tweener
{
    // path: the start point then the waypoints; shake: offsets from the start, first and last zero
    // room for a shake of about a second at the default vibrato, so recycled tweens rarely grow it
    private readonly List<Vector3> points = new(16);
    private readonly List<float> lengths = new(8);
    private readonly List<Vector3> waypoints = new(8);
    internal Vector3 ShakeStrength;
    internal int Vibrato;
    internal float Randomness;
    internal bool FadeOut;

    internal void SetWaypoints(ReadOnlySpan<Vector3> path)
    {
        waypoints.Clear();
        foreach (Vector3 p in path)
            waypoints.Add(p);
    }

    private void ResetShapes()
    {
        points.Clear();
        lengths.Clear();
        waypoints.Clear();
        ShakeStrength = Vector3.Zero;
        Vibrato = 10;
        Randomness = 90f;
        FadeOut = true;
    }

    private void BuildPath()
    {
        points.Clear();
        lengths.Clear();
        points.Add(Start);
        lengths.Add(0f);
        float total = 0f;
        for (int i = 0; i < waypoints.Count; i++)
        {
            total += Vector3.Distance(points[^1], waypoints[i]);
            points.Add(waypoints[i]);
            lengths.Add(total);
        }
    }

    /// <summary>The point at <paramref name="t"/> of the path's length: straight segments at constant speed.</summary>
    private Vector3 PathPoint(float t)
    {
        if (points.Count == 0)
            return Start;
        float total = lengths[^1];
        if (total <= 0f || t <= 0f)
            return t >= 1f ? points[^1] : points[0];
        float d = Math.Min(t, 1f) * total;
        for (int i = 1; i < points.Count; i++)
        {
            if (d <= lengths[i])
            {
                float segment = lengths[i] - lengths[i - 1];
                float u = segment <= 0f ? 1f : (d - lengths[i - 1]) / segment;
                return Vector3.Lerp(points[i - 1], points[i], u);
            }
        }
        return points[^1];
    }

    /// <summary>
    /// Lays out the shake: about <see cref="Vibrato"/> swings per second, each turned roughly half a circle from the
    /// last (give or take <see cref="Randomness"/> degrees), shrinking to nothing with <see cref="FadeOut"/>.
    /// </summary>
    private void BuildShake()
    {
        points.Clear();
        int swings = Math.Max(2, (int)MathF.Round(Math.Max(1, Vibrato) * Duration));
        float randomness = Math.Clamp(Randomness, 0f, 180f);
        float angle = EngineRandom.Range(0f, 360f);
        points.Add(Vector3.Zero);
        for (int i = 1; i < swings; i++)
        {
            if (i > 1)
                angle += 180f + EngineRandom.Range(-randomness, randomness);
            float fade = FadeOut ? (swings - i) / (float)swings : 1f;
            float rad = angle * (MathF.PI / 180f);
            float z = ((i & 1) == 1 ? 1f : -1f) * EngineRandom.Range(0.5f, 1f);
            var direction = new Vector3(MathF.Cos(rad), MathF.Sin(rad), z);
            points.Add(direction * ShakeStrength * fade);
        }
        points.Add(Vector3.Zero);
    }

    private Vector3 ShakeOffset(float t)
    {
        if (points.Count < 2 || t >= 1f || t <= 0f)
            return Vector3.Zero;
        float scaled = t * (points.Count - 1);
        int i = (int)scaled;
        return Vector3.Lerp(points[i], points[i + 1], scaled - i);
    }
}

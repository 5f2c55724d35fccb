using System.Numerics;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;
using OrvexCore;

namespace OrvexPlugin;

/// <summary>
/// Flies its object from <see cref="from"/> to <see cref="to"/> along a random arc in one second of scaled time,
/// then destroys its scene object 0.2 scaled seconds later. An end object destroyed mid-flight is flown to where it
/// was last seen; without either end ever seen the error is logged and the object goes as usual.
/// </summary>
public sealed class RandomArcsMotionMB : Component
{
    private const float destroy_delay = 0.2f;
    private const float arrive_tolerance = 1e-5f;

    public TransformNode? from;

    public TransformNode? to;

    private float arcX;
    private float arcY;
    private float elapsed;
    private bool isStarted;
    private Vector3 lastFrom;
    private Vector3 lastTo;
    private bool seenFrom;
    private bool seenTo;

    public bool IsStarted => isStarted;

    protected override void OnStarted()
    {
        arcY = EngineRandom.Range(-5f, 5f);
        arcX = EngineRandom.Range(0f, 1f);
        isStarted = true;
    }

    protected override void OnFrame()
    {
        if (!isStarted)
            return;
        Track(from, ref lastFrom, ref seenFrom);
        Track(to, ref lastTo, ref seenTo);
        if (!seenFrom || !seenTo)
        {
            LogUtil.LogErrorFormat("[RandomArcsMotionMB]Missing from or to on {0}", Name);
            Finish();
            return;
        }
        elapsed += FrameClock.DeltaTime;
        float t = Math.Clamp(elapsed, 0f, 1f);
        Vector3 start = lastFrom;
        Vector3 end = lastTo;
        Vector3 middle = (start + end) * 0.5f - new Vector3(arcX, arcY, 0f);
        Vector3 position = middle + ArcMath.Slerp(start - middle, end - middle, t);
        Transform.Position = position;
        if (t >= 1f || Vector3.Distance(position, end) < arrive_tolerance)
            Finish();
    }

    private void Finish()
    {
        isStarted = false;
        Destroy(SceneObject, destroy_delay);
    }

    private static void Track(TransformNode? node, ref Vector3 last, ref bool seen)
    {
        if (node == null || node.SceneObject.IsDestroyed)
            return;
        last = node.Position;
        seen = true;
    }
}

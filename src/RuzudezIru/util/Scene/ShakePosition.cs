using System.Collections;
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using OrvexPlugin;

namespace OrvexCore;

/// <summary>
/// Moves its object along <see cref="direction"/> by the shake curve times <see cref="magnitude"/> for
/// <see cref="duration"/> seconds of scaled time, then puts it back. Idle or shaking; disabling ends a shake and
/// restores the start position.
/// </summary>
public sealed class ShakePosition : Component
{
    public ShakePositionData? shakeData;

    /// <summary>In the object's local space; turned into world space when a shake starts.</summary>
    public Vector3 direction = new(1f, 0f, 0f);

    /// <summary>Seconds of scaled time.</summary>
    public float duration = 0.5f;

    public float magnitude = 0.5f;

    private bool isShaking;
    private Vector3 shakeInitPos;
    private Vector3 shakeDir;
    private float passTime;
    private RoutineHandle? routine;

    public bool IsShaking => isShaking;

    /// <summary>The local position the running (or last) shake started from.</summary>
    public Vector3 ShakeInitPos => shakeInitPos;

    /// <summary>Starts a shake when idle and <see cref="shakeData"/> is set; otherwise nothing.</summary>
    public void Shake()
    {
        if (isShaking || shakeData == null)
            return;
        routine = StartRoutine(ShakeRoutine(shakeData.shakeCurve));
    }

    protected override void OnDisabled()
    {
        if (!isShaking)
            return;
        StopRoutine(routine);
        routine = null;
        isShaking = false;
        Transform.LocalPosition = shakeInitPos;
    }

    private IEnumerator ShakeRoutine(Engine.Animation.AnimationCurve curve)
    {
        isShaking = true;
        shakeInitPos = Transform.LocalPosition;
        shakeDir = Transform.TransformDirection(direction);
        passTime = 0f;
        while (passTime <= duration)
        {
            passTime += FrameClock.DeltaTime;
            // a zero duration samples the curve's end instead of dividing by zero
            float fraction = duration > 0f ? passTime / duration : 1f;
            float value = curve.Evaluate(fraction);
            Transform.LocalPosition = shakeInitPos + shakeDir * (value * magnitude);
            yield return Wait.EndOfFrame;
        }
        isShaking = false;
        Transform.LocalPosition = shakeInitPos;
        routine = null;
    }
}

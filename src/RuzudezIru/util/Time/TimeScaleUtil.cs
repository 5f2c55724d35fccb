using System.Collections;
using Engine.Animation;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

namespace OrvexCore;

/// <summary>The engine's time scale (each change announced on <see cref="AppDispatcher"/>), time steps and unscaled playback.</summary>
public static class TimeScaleUtil
{
    /// <summary>The pitch the audio manager gives its sound sources; nothing changes it.</summary>
    public static float AudioPitch => 1f;

    /// <summary>Sets the time scale, then dispatches TimeScaleChanged with the scale as a boxed float.</summary>
    public static void SetTimeScale(float scale)
    {
        FrameClock.TimeScale = scale;
        AppDispatcher.Instance.Dispatch(AppMsg.TimeScaleChanged, scale);
    }

    public static float GetTimeScale() => FrameClock.TimeScale;

    /// <summary>The frame's step in seconds, without the time scale when <paramref name="unscaled"/>.</summary>
    public static float GetDeltaTime(bool unscaled) => unscaled ? FrameClock.UnscaledDeltaTime : FrameClock.DeltaTime;

    /// <summary>Makes the tween ignore the time scale; counts only before it starts.</summary>
    public static T SetUnscaled<T>(T tween) where T : Tween => tween.SetUpdate(true);

    public static Animator SetUnscaled(Animator animator)
    {
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }

    /// <summary>Lets the particle system on <paramref name="o"/> (children included) run on real time.</summary>
    public static ParticaleUnscaledTime AddUnscaledParticles(SceneObject o) => o.AddComponent<ParticaleUnscaledTime>();

    /// <summary>
    /// A routine (start it on a component) that plays <paramref name="clipName"/>. Unscaled: the pose follows real
    /// time whatever the time scale, sampled after each frame; a looping clip never ends; otherwise
    /// <paramref name="onComplete"/> runs one frame after the end. Scaled: the clip plays the usual way and
    /// <paramref name="onComplete"/> is not called. An unknown clip is logged and the routine ends.
    /// </summary>
    public static IEnumerator PlayAnimationRoutine(LegacyAnimation animation, string clipName, Action? onComplete, bool isUnscaleTime)
    {
        ArgumentNullException.ThrowIfNull(animation);
        if (!isUnscaleTime)
        {
            animation.Play(clipName);
            yield break;
        }
        AnimationState? state = animation[clipName];
        if (state == null)
        {
            LogUtil.LogErrorFormat("[TimeScaleUtil]PlayAnimationRoutine no clip {0} on {1}", clipName, animation.Name);
            yield break;
        }
        bool playing = true;
        float progress = 0f;
        animation.Play(clipName);
        float last = FrameClock.RealTimeSinceStartup;
        while (playing)
        {
            yield return Wait.EndOfFrame;
            float now = FrameClock.RealTimeSinceStartup;
            progress += now - last;
            last = now;
            float length = state.Length;
            state.Enabled = true;
            state.NormalizedTime = length > 0f ? progress / length : 1f;
            animation.Sample();
            if (progress >= length)
            {
                if (state.WrapMode == WrapMode.Loop)
                    progress = 0f;
                else
                    playing = false;
            }
        }
        yield return null;
        onComplete?.Invoke();
    }
}

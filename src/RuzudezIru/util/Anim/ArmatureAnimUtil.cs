using Engine.Animation;
using Engine.Scene;

namespace OrvexCore;

/// <summary>
/// A uniform face on the armature runtime: default animation "Idle", fade-in 0.1 second on layer 0 with no group,
/// a frame of 1/30 second. A missing component passed in is the caller's error.
/// </summary>
public static partial class ArmatureAnimUtil
{
    public const string DEFAULT_ANIMATION = "Idle";
    public const float FADE_IN_TIME = 0.1f;
    public const int LAYER = 0;
    public const float FRAME_TIME = 0.033333335f;

    public static void PlayIdle(SceneObject o)
    {
        if (o.GetComponent<ArmatureComponent>() is ArmatureComponent armature)
            PlayIdle(armature);
    }

    public static ArmatureAnimState? PlayIdle(ArmatureComponent armature) => PlayLoop(armature, DEFAULT_ANIMATION);

    /// <summary>Play count 0: endless.</summary>
    public static ArmatureAnimState? PlayLoop(ArmatureComponent armature, string name) => Play(armature, name, 0);

    public static ArmatureAnimState? Play(ArmatureComponent armature, string name, int playTimes) =>
        armature.Animation.Play(name, playTimes);

    public static ArmatureAnimState? PlayOnce(ArmatureComponent armature, string name) => Play(armature, name, 1);

    /// <summary>Plays the runtime's last (or default) animation.</summary>
    public static ArmatureAnimState? PlayLast(ArmatureComponent armature, int playTimes) => armature.Animation.Play(null, playTimes);

    /// <summary>Fades in over 0.1 s on layer 0, no group, fading out what plays on the same layer and group.</summary>
    public static ArmatureAnimState? FadeIn(ArmatureComponent armature, string name, int playTimes) =>
        armature.Animation.FadeIn(name, FADE_IN_TIME, playTimes, LAYER, null, ArmatureFadeOutMode.SameLayerAndGroup);

    public static ArmatureAnimState? FadeInOnce(ArmatureComponent armature, string name) => FadeIn(armature, name, 1);

    public static ArmatureAnimState? FadeInLoop(ArmatureComponent armature, string name) => FadeIn(armature, name, 0);

    public static void StopAll(ArmatureComponent armature) => armature.Animation.Stop(null);

    public static ArmatureAnimState? GetState(ArmatureComponent armature, string name) => armature.Animation.GetState(name);

    /// <summary>False when no state of that name exists.</summary>
    public static bool IsPlaying(ArmatureComponent armature, string name) => GetState(armature, name)?.IsPlaying ?? false;

    public static bool IsCompleted(ArmatureComponent armature, string name) => GetState(armature, name)?.IsCompleted ?? false;

    public static float GetTimeScale(ArmatureComponent armature) => armature.Animation.TimeScale;

    public static void SetTimeScale(ArmatureComponent armature, float scale) => armature.Animation.TimeScale = scale;

    public static bool IsFlipped(ArmatureComponent armature) => armature.FlipX;

    public static void SetFlipped(ArmatureComponent armature, bool flipped) => armature.FlipX = flipped;

    public static int GetSortingOrder(ArmatureComponent armature) => armature.SortingOrder;

    public static void SetSortingOrder(ArmatureComponent armature, int order) => armature.SortingOrder = order;

    public static void SetSortingOrder(SceneObject o, int order)
    {
        if (o.GetComponent<ArmatureComponent>() is ArmatureComponent armature)
            armature.SortingOrder = order;
    }

    public static ArmatureComponent? GetFromFirstChild(SceneObject o) => GetFromFirstChild(o.Transform);

    public static ArmatureComponent? GetFromFirstChild(TransformNode t) =>
        t.ChildCount > 0 ? t.GetChild(0).SceneObject.GetComponent<ArmatureComponent>() : null;

    public static ArmatureComponent? GetOnSelf(SceneObject o) => o.GetComponent<ArmatureComponent>();

    public static ArmatureComponent? GetOnSelf(TransformNode t) => t.SceneObject.GetComponent<ArmatureComponent>();

    /// <summary>Disposes with the proxy flag set; an object without an armature is left alone.</summary>
    public static void DisposeArmature(SceneObject o)
    {
        if (o.GetComponent<ArmatureComponent>() is ArmatureComponent armature)
            DisposeArmature(armature);
    }

    public static void DisposeArmature(ArmatureComponent armature) => armature.Dispose(true);

    public static float FramesToSeconds(int frames) => frames * FRAME_TIME;
}

using Engine.Timing;

namespace OrvexCore;

/// <summary>Shared routine waits, made once; a wait object holds no state of its own, so routines may share it.</summary>
public static class WaitConst
{
    public const float SECONDS_001 = 0.01f;
    public const float SECONDS_01 = 0.1f;
    public const float SECONDS_03 = 0.3f;
    public const float SECONDS_05 = 0.5f;
    public const float SECONDS_1 = 1f;
    public const float SECONDS_3 = 3f;
    public const float SECONDS_5 = 5f;

    public static readonly Wait EndOfFrame = Wait.EndOfFrame;

    /// <summary>The stand-in engine steps physics once per frame, so the next physics step is the next frame's.</summary>
    public static readonly object? PhysicsStep = null;

    /// <summary>Scaled game time.</summary>
    public static readonly Wait Wait001 = Wait.Seconds(SECONDS_001);
    public static readonly Wait Wait01 = Wait.Seconds(SECONDS_01);
    public static readonly Wait Wait03 = Wait.Seconds(SECONDS_03);
    public static readonly Wait Wait05 = Wait.Seconds(SECONDS_05);
    public static readonly Wait Wait1 = Wait.Seconds(SECONDS_1);
    public static readonly Wait Wait3 = Wait.Seconds(SECONDS_3);
    public static readonly Wait Wait5 = Wait.Seconds(SECONDS_5);

    /// <summary>Real time.</summary>
    public static readonly Wait WaitRealtime1 = Wait.RealSeconds(SECONDS_1);
}

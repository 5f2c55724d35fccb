/*
 * Constants and engine hashes for the shared animation states: the names are compile-time
 * constants, while each hash is made from its name by the engine when the type is initialised.
 */
using Engine.Animation;

namespace OrvexCore;

/// <summary>Animation-state names shared by characters, with their engine hashes (computed on first use).</summary>
public static class AnimStateNames
{
    public const string IDLE = "Idle";
    public const string MOVE = "Move";
    public const string ATK = "Atk";
    public const string SKILL = "Skill";
    public const string DIZZY = "Dizzy";
    public const string RISE = "Rise";

    public const int FRAME_RATE = 30;
    /// <summary>
    /// Seconds per frame at FRAME_RATE. AnimatorUtil.FramesToSeconds multiplies by both, so they
    /// cancel to about 1: 15 frames at sample rate 60 give 0.25 seconds.
    /// </summary>
    public const float FRAME_TIME = 0.033333335f;
    public const float FRAME_TIME_FACTOR = 2.6666667f;

    public const int FRAMES_A = 6;
    public const int FRAMES_B = 8;
    public const int FRAMES_C = 10;
    public const int FRAMES_D = 10;
    public const int FRAMES_E = 6;
    public const int FRAMES_F = 6;

    /// <summary>
    /// Hashed from the constant so name and hash cannot drift apart.
    /// </summary>
    public static readonly int IdleHash = Animator.StringToHash(IDLE);
    public static readonly int MoveHash = Animator.StringToHash(MOVE);
    public static readonly int AtkHash = Animator.StringToHash(ATK);
    public static readonly int SkillHash = Animator.StringToHash(SKILL);
    public static readonly int DizzyHash = Animator.StringToHash(DIZZY);
    public static readonly int RiseHash = Animator.StringToHash(RISE);
}

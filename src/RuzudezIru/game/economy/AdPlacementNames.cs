using OrvexCore;

namespace RuzudezIru;

/// <summary>Names of the ad placements passed to the channel through <see cref="ChannelMgr"/>.</summary>
public static class AdPlacementNames
{
    public const string GAME_OVER_INTERSTITIAL = "gameover_fs_close";
    public const string TASK_INTERSTITIAL = "Interstitial_fs_task";

    /// <summary>The interstitial shown, and the one whose readiness is asked for every interstitial.</summary>
    public const string CLOSE_INTERSTITIAL = "Interstitial_fs_close";

    public const string DEFAULT_REWARD_PLACEMENT = "RewardVideo_fs_mediation";

    /// <summary>The reward video's placement; "INDEX_REWARD" once a reward video was asked for.</summary>
    public static string RewardPlacement { get; set; } = DEFAULT_REWARD_PLACEMENT;

    static AdPlacementNames() => ProcessState.Register(typeof(AdPlacementNames), static () => RewardPlacement = DEFAULT_REWARD_PLACEMENT);
}

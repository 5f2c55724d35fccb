using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>A rewarded-video channel that answers every video with <see cref="Watched"/> and counts the videos.</summary>
internal sealed class ScriptedVideo : IRewardVideoAd
{
    public bool Watched { get; set; } = true;

    public int Shows { get; private set; }

    public static ScriptedVideo Install(bool watched)
    {
        var video = new ScriptedVideo { Watched = watched };
        RewardVideoAd.Channel = video;
        return video;
    }

    public void ShowQVVideoAd(Action<bool> onResult)
    {
        Shows++;
        onResult(Watched);
    }
}

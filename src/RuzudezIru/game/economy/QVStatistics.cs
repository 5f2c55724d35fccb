using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The game's statistics events, written to <see cref="Sink"/> (a log line each until the real sinks are set).
/// Main thread only.
/// </summary>
public static partial class QVStatistics
{
    public const string REWARDED_VIDEO = "pindora_rewarded_video";

    /// <summary>The placement name of each <see cref="PlacementType"/>, by its value.</summary>
    public static readonly ImmutableArray<string> PlacementNames = ["视频：签到", "视频：大富翁", "视频：翻牌", "视频：连消", "视频：复活", "视频：道具"];

    private static readonly LogStatisticsSink log_sink = new();

    static QVStatistics() => ProcessState.Register(typeof(QVStatistics), static () => Sink = log_sink);

    public static IStatisticsSink Sink { get; set; } = log_sink;

    /// <summary>"pindora_rewarded_video" with "#first", "user_level" and "placement_name"; an unknown type is logged and sends nothing.</summary>
    public static void AddPindora_rewarded_placement_name(PlacementType type)
    {
        int index = (int)type;
        if (index < 0 || index >= PlacementNames.Length)
        {
            LogUtil.LogError("[QVStatistics]No placement " + index);
            return;
        }
        PlayerPrefsData player = PlayerPrefsData.Instance;
        Sink.Track(REWARDED_VIDEO,
        [
            new("#first", player.isFirstVideo),
            new("user_level", player.pindoraLevel),
            new("placement_name", PlacementNames[index]),
        ]);
    }

}

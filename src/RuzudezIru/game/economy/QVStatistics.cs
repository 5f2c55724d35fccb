using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The game's statistics events, written to <see cref="Sink"/>: the user session's common event unless a test sets
/// another. Main thread only.
/// </summary>
public static partial class QVStatistics
{
    public const string REWARDED_VIDEO = "pindora_rewarded_video";
    public const string MODULAR_USE = "pindora_modular_use";

    /// <summary>The placement name of each <see cref="PlacementType"/>, by its value.</summary>
    public static readonly ImmutableArray<string> PlacementNames = ["视频：签到", "视频：大富翁", "视频：翻牌", "视频：连消", "视频：复活", "视频：道具"];

    /// <summary>The shown text of each <see cref="PlacementType"/>, by its value.</summary>
    public static readonly ImmutableArray<string> PlacementShowNames = ["展示：签到", "展示：大富翁", "展示：翻牌", "展示：连消", "展示：复活", "展示：道具"];

    static QVStatistics() => ProcessState.Register(typeof(QVStatistics), static () => Sink = new CommonEventSink());

    public static IStatisticsSink Sink { get; set; } = new CommonEventSink();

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

    /// <summary>"pindora_modular_use" with "pindora_modular_use": the shown text of <paramref name="type"/>; an unknown type is logged and sends nothing.</summary>
    public static void AddPindora_modular_use(PlacementType type)
    {
        int index = (int)type;
        if (index < 0 || index >= PlacementShowNames.Length)
        {
            LogUtil.LogError("[QVStatistics]No placement " + index);
            return;
        }
        Sink.Track(MODULAR_USE, [new(MODULAR_USE, PlacementShowNames[index])]);
    }
}

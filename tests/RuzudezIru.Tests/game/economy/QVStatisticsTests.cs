using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class QVStatisticsTests
{
    private sealed class RecordingSink : IStatisticsSink
    {
        public List<(string Name, List<KeyValuePair<string, object?>> Properties)> Events { get; } = [];

        public void Track(string eventName, IReadOnlyList<KeyValuePair<string, object?>> properties) => Events.Add((eventName, [.. properties]));
    }

    [Theory]
    [InlineData(QVStatistics.PlacementType.SignIn, "视频：签到")]
    [InlineData(QVStatistics.PlacementType.Big, "视频：大富翁")]
    [InlineData(QVStatistics.PlacementType.FlipCard, "视频：翻牌")]
    [InlineData(QVStatistics.PlacementType.Combo, "视频：连消")]
    [InlineData(QVStatistics.PlacementType.Receive, "视频：复活")]
    [InlineData(QVStatistics.PlacementType.Prop, "视频：道具")]
    public void A_rewarded_placement_carries_the_first_video_flag_the_level_and_its_name(QVStatistics.PlacementType type, string name)
    {
        using var host = new TestHost();
        PlayerPrefsData.Instance.Use(new Preferences { isFirstVideo = true, pindoraLevel = 7 });
        var sink = new RecordingSink();
        QVStatistics.Sink = sink;

        QVStatistics.AddPindora_rewarded_placement_name(type);

        (string eventName, List<KeyValuePair<string, object?>> properties) = Assert.Single(sink.Events);
        Assert.Equal("pindora_rewarded_video", eventName);
        Assert.Equal([new("#first", true), new("user_level", 7), new("placement_name", name)], properties);
    }

    [Fact]
    public void The_default_sink_writes_one_log_line_and_an_unknown_placement_is_an_error_that_sends_nothing()
    {
        using var host = new TestHost();
        PlayerPrefsData.Instance.Use(new Preferences { isFirstVideo = false, pindoraLevel = 3 });

        QVStatistics.AddPindora_rewarded_placement_name(QVStatistics.PlacementType.Prop);
        QVStatistics.AddPindora_rewarded_placement_name((QVStatistics.PlacementType)9);

        Assert.Equal(["[QVStatistics]pindora_rewarded_video #first=False user_level=3 placement_name=视频：道具"],
            host.Log.Infos.Where(l => l.StartsWith(LogStatisticsSink.TAG, StringComparison.Ordinal)));
        Assert.Contains("[QVStatistics]No placement 9", host.Log.Errors);
    }
}

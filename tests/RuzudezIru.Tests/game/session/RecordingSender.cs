using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>A preferences sender that keeps what it was handed; connected, able to send and accepting unless told.</summary>
internal sealed class RecordingSender : IPreferencesSender
{
    public bool IsConnected { get; set; } = true;

    /// <summary>The session may send; defaults to <see cref="IsConnected"/>.</summary>
    public bool? MaySend { get; set; }

    public bool CanSend => MaySend ?? IsConnected;

    public bool Accepts { get; set; } = true;

    public List<Dictionary<string, object?>> Batches { get; } = [];

    /// <summary>Each batch as JSON with its keys in order, so a test reads one text.</summary>
    public IEnumerable<string> Texts =>
        Batches.Select(static b => SerializeUtil.ToJson(new SortedDictionary<string, object?>(b, StringComparer.Ordinal)));

    public bool Send(IReadOnlyDictionary<string, object?> set)
    {
        // copied with the collections as JSON: the batch's maps and lists are the record's and change later
        Batches.Add(SerializeUtil.FromJson<Dictionary<string, object?>>(SerializeUtil.ToJson(set))!);
        return Accepts;
    }
}

using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The player's change batches and difference pushes as <see cref="C2S_preferences"/> requests through
/// <see cref="WSNetMgr.Send"/> (only the <c>set</c> map travels). Each accepted request waits for its
/// <see cref="S2C_preferences"/>; one with an error counts as a refused send, and the keys it carried go back into
/// the record's next batch with their values of then. Answers are taken in the order the requests went (the server
/// answers a session's requests in order); a closed connection forgets the unanswered ones, which the version check
/// of the next login reconciles. Main thread only.
/// </summary>
public sealed class ServerPreferencesSender : IPreferencesSender, IDisposable
{
    private const string tag = "[ServerPreferencesSender]";

    private readonly PlayerPrefsData prefs;
    private readonly C2S_preferences message = new() { data = new C2S_preferences_data() };
    private readonly Queue<string[]> unanswered = new();
    private readonly Action<BaseS2CJsonProto> onAnswer;
    private readonly Action<object?> onClosed;
    private WSNetDispatcher? dispatcher;

    public ServerPreferencesSender(PlayerPrefsData prefs)
    {
        this.prefs = prefs;
        onAnswer = OnAnswer;
        onClosed = OnClosed;
    }

    public bool IsConnected => WSNetMgr.Instance.isConnected;

    public bool CanSend => NetSessionFlags.IsOnline();

    /// <summary>Requests sent on this connection and not answered yet.</summary>
    public int Unanswered => unanswered.Count;

    /// <summary>Starts hearing the answers and the connection's close.</summary>
    public void Attach()
    {
        if (dispatcher != null)
            return;
        dispatcher = WSNetDispatcher.Instance;
        dispatcher?.AddListener(ProtocolNames.S2C_preferences, onAnswer);
        AppDispatcher.Instance.AddListener(AppMsg.NetClosed, onClosed);
    }

    public bool Send(IReadOnlyDictionary<string, object?> set)
    {
        Dictionary<string, object?> body = message.data!.set;
        body.Clear();
        foreach (KeyValuePair<string, object?> entry in set)
            body[entry.Key] = entry.Value;
        // the JSON is made inside the send; the map must not hold the record's values after it
        bool sent = WSNetMgr.Instance.Send(message, false);
        if (sent)
            unanswered.Enqueue([.. body.Keys]);
        body.Clear();
        return sent;
    }

    public void Dispose()
    {
        dispatcher?.RemoveListener(ProtocolNames.S2C_preferences, onAnswer);
        dispatcher = null;
        AppDispatcher.Instance.RemoveListener(AppMsg.NetClosed, onClosed);
        unanswered.Clear();
    }

    private void OnAnswer(BaseS2CJsonProto answer)
    {
        if (!unanswered.TryDequeue(out string[]? keys))
        {
            LogUtil.LogWarning(tag + "An answer to no request of this connection: " + (answer.err.Length > 0 ? answer.err : "ok"));
            return;
        }
        if (answer.err.Length == 0)
            return;
        LogUtil.LogError(tag + "The server refused " + string.Join(", ", keys) + ": " + answer.err + "; they go again with the next batch");
        prefs.SendAgain(keys);
    }

    private void OnClosed(object? _) => unanswered.Clear();
}

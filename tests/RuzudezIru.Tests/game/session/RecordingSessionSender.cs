using OrvexCore;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>A session that may send while <see cref="Online"/>, takes messages while <see cref="Accepts"/>, and keeps each as "type data-json".</summary>
internal sealed class RecordingSessionSender : ISessionSender
{
    public bool Online { get; set; } = true;

    public bool Accepts { get; set; } = true;

    public List<string> Sent { get; } = [];

    public bool MaySend => Online;

    public bool Send(BaseC2SJsonProto message, bool notify)
    {
        Sent.Add(message.type + " " + message.send_json);
        return Online && Accepts;
    }
}

using OrvexCore;

namespace RuzudezIru.Tests.NetHarness;

/// <summary>A link for a <see cref="Protocol"/> driven by hand: keeps what it wrote and how it was ended.</summary>
public sealed class FakeProtocolSocket : IProtocolSocket
{
    private readonly List<byte[]> written = new();
    private readonly List<string> ends = new();

    /// <summary>Runs at each write, before it is kept: for recording what held at that moment.</summary>
    public Action<byte[]>? OnWrite { get; set; }

    public IReadOnlyList<byte[]> Written
    {
        get
        {
            lock (written)
                return written.ToArray();
        }
    }

    /// <summary>"close &lt;code&gt; &lt;reason&gt;" or "error &lt;text&gt;", in order.</summary>
    public IReadOnlyList<string> Ends
    {
        get
        {
            lock (ends)
                return ends.ToArray();
        }
    }

    public bool Write(byte[] package)
    {
        OnWrite?.Invoke(package);
        lock (written)
            written.Add(package);
        return true;
    }

    public void EndWithClose(ushort code, string reason)
    {
        lock (ends)
            ends.Add("close " + code + " " + reason);
    }

    public void EndWithError(string error)
    {
        lock (ends)
            ends.Add("error " + error);
    }
}

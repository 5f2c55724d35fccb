using Engine.Platform;

namespace Engine.Testing;

/// <summary>Keeps the addresses handed to it, in order, and opens nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(string address) => Opened.Add(address);
}

namespace OrvexCore;

/// <summary>One candidate server address of the racing manager with the weight polling orders it by.</summary>
public sealed class ProxyCandidate
{
    public ProxyCandidate(string url) => this.url = url;

    public readonly string url;

    /// <summary>0 at first; the address's summed scores before each polling attempt.</summary>
    public int weight;
}

namespace Engine.Platform;

/// <summary>Hands a checked web address to whatever shows web pages on this machine.</summary>
public interface IUrlOpener
{
    /// <param name="address">An absolute http or https address, already checked by <see cref="Browser"/>.</param>
    void Open(string address);
}

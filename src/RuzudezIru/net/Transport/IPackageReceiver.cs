namespace OrvexCore;

/// <summary>Takes the whole packages that a <see cref="Transporter"/> reassembles.</summary>
public interface IPackageReceiver
{
    /// <summary>One package of a known type; the body is valid only during the call.</summary>
    void OnPackage(int type, ReadOnlySpan<byte> body);
}

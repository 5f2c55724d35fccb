namespace OrvexCore;

/// <summary>
/// The life cycle through which the global manager drives every manager, in this order:
/// <see cref="Init"/>, <see cref="StartUp"/>, then at shutdown <see cref="DisposeBefore"/> and <see cref="Dispose"/>.
/// </summary>
public interface IMgr
{
    void Init();

    void StartUp();

    void DisposeBefore();

    void Dispose();
}

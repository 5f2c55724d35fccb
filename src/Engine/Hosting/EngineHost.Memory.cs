namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>
    /// The operating system's report that the app is short of memory; handlers run on the frame thread, inside
    /// <see cref="RaiseLowMemory"/>. The desktop platform never raises it.
    /// </summary>
    public event Action? LowMemory;

    /// <summary>Runs the <see cref="LowMemory"/> handlers at once. Frame thread only: platforms and tests call it.</summary>
    public void RaiseLowMemory() => LowMemory?.Invoke();
}

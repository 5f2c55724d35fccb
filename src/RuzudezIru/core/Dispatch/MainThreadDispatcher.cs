namespace OrvexCore;

/// <summary>
/// The framework's queued dispatcher for main-thread messages (<c>MainThreadMsg</c> ids). Make it on the main
/// thread at start-up: read off the main thread before it exists, <see cref="SingletonMono{T}.Instance"/> is null.
/// </summary>
public sealed class MainThreadDispatcher : BaseMainThreadDispatcher<MainThreadDispatcher, uint, object?>
{
}

using System.Collections.Concurrent;

namespace Engine.Hosting;

/// <summary>Work posted from any thread, run on the main thread in step 2 of the next frame, in posting order.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> actions = new();

    public int Pending => actions.Count;

    public void Post(Action action) => actions.Enqueue(action);

    /// <summary>Runs what was queued when the drain began; work posted meanwhile waits for the next frame.</summary>
    internal void Drain()
    {
        int count = actions.Count;
        for (int i = 0; i < count && actions.TryDequeue(out Action? action); i++)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Platform.EngineLog.Exception(e);
            }
        }
    }
}

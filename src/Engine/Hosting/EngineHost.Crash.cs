namespace Engine.Hosting;

public sealed partial class EngineHost
{
    /// <summary>
    /// Exceptions nothing caught: the process's own (any thread, forwarded to the current host) and those a platform
    /// hands over with <see cref="RaiseUnhandledException"/> (the desktop's frame loop). Handlers run on the thread
    /// that failed and must not throw; one that does is written to the console and the others still run.
    /// </summary>
    public event EventHandler<UnhandledExceptionArgs>? UnhandledException;

    /// <summary>Runs the <see cref="UnhandledException"/> handlers at once, on the calling thread.</summary>
    public void RaiseUnhandledException(object? exceptionObject, bool isTerminating)
    {
        EventHandler<UnhandledExceptionArgs>? handlers = UnhandledException;
        if (handlers == null)
            return;
        var args = new UnhandledExceptionArgs(exceptionObject, isTerminating);
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            try
            {
                ((EventHandler<UnhandledExceptionArgs>)handler)(this, args);
            }
            catch (Exception e)
            {
                // a failing handler must not hide the crash from the others
                Console.Error.WriteLine("[EngineHost]unhandled-exception handler failed: " + e.Message);
            }
        }
    }

    /// <summary>Hooks the process's unhandled-exception event once; every report goes to the host current then.</summary>
    private static class ProcessCrashHook
    {
        static ProcessCrashHook() =>
            AppDomain.CurrentDomain.UnhandledException += static (_, e) =>
                Current?.RaiseUnhandledException(e.ExceptionObject, e.IsTerminating);

        internal static void Ensure()
        {
        }
    }
}

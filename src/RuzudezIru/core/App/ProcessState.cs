namespace OrvexCore;

/// <summary>
/// The registry of process-wide state. Every owner of such state (a singleton base, a dispatcher, a static facade or
/// settable slot) registers its own reset the first time it is used, from its static constructor;
/// <see cref="Reset"/> puts all of it back to that of a freshly started process, so a host started after the call
/// launches as the first one did. For tests and benchmarks, which start many hosts in one process.
/// </summary>
public static class ProcessState
{
    private static readonly object gate = new();
    private static readonly HashSet<Type> owners = new();
    private static readonly List<Action> resets = new();

    /// <summary>
    /// Registers <paramref name="reset"/> as the reset of <paramref name="owner"/>'s process-wide state; a second
    /// registration of the same owner is ignored. Any thread.
    /// </summary>
    public static void Register(Type owner, Action reset)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(reset);
        lock (gate)
        {
            if (owners.Add(owner))
                resets.Add(reset);
        }
    }

    public static bool IsRegistered(Type owner)
    {
        lock (gate)
            return owners.Contains(owner);
    }

    /// <summary>
    /// Runs every registered reset, the latest registered first (what was first used last may lean on what was used
    /// before it). A reset that throws does not stop the others; the first failure is thrown at the end. Owners first
    /// used during the run are fresh already and are not reset by it. Registrations stay: the next run resets them again.
    /// </summary>
    public static void Reset()
    {
        Action[] snapshot;
        lock (gate)
            snapshot = resets.ToArray();
        Exception? first = null;
        for (int i = snapshot.Length - 1; i >= 0; i--)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e)
            {
                first ??= e;
            }
        }
        if (first != null)
            throw new InvalidOperationException("a process-state reset failed", first);
    }
}

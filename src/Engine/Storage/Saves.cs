namespace Engine.Storage;

/// <summary>
/// Static access to the running host's <see cref="SaveReporter"/>, for writers of player data the host does not own
/// (the game's record files): <c>Saves.TryWrite(path, () => WriteTheFile(path))</c>. With no host set, a private
/// reporter answers.
/// </summary>
public static class Saves
{
    private static SaveReporter? current;
    private static SaveReporter fallback = CreateFallback();

    public static SaveReporter Reporter => current ?? fallback;

    /// <summary>See <see cref="SaveReporter.TryWrite"/>.</summary>
    public static bool TryWrite(string file, Action write) => Reporter.TryWrite(file, write);

    /// <summary>Null also replaces the fallback by a fresh one, so tests do not see each other's failures.</summary>
    internal static void SetCurrent(SaveReporter? reporter)
    {
        current = reporter;
        if (reporter == null)
            fallback = CreateFallback();
    }

    private static SaveReporter CreateFallback() => new(static () => 0.0);
}

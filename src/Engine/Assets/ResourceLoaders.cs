namespace Engine.Assets;

/// <summary>
/// Turns index entries into objects: one load function per (kind, object type). Made with the text loader
/// (<see cref="ResourceKind.Text"/> to <see cref="TextAsset"/>) in place; later systems register their own kinds.
/// Register at start-up, before loading.
/// </summary>
public sealed class ResourceLoaders
{
    private readonly List<Registration> registrations = [];

    public ResourceLoaders() => Register(ResourceKind.Text, TextAsset.FromEntry);

    /// <summary>
    /// Registering the same kind and type again replaces the earlier function. <paramref name="load"/> may return
    /// null when the file holds no usable object; it may throw, and the store logs that and goes on.
    /// </summary>
    public void Register<T>(ResourceKind kind, Func<ResourceEntry, T?> load)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(load);
        var registration = new Registration(kind, typeof(T), load);
        for (int i = 0; i < registrations.Count; i++)
        {
            if (registrations[i].Kind == kind && registrations[i].Type == typeof(T))
            {
                registrations[i] = registration;
                return;
            }
        }
        registrations.Add(registration);
    }

    /// <summary>In registration order.</summary>
    internal IReadOnlyList<Registration> All => registrations;

    /// <summary>One load function; <see cref="Type"/> is the type it produces.</summary>
    internal sealed record Registration(ResourceKind Kind, Type Type, Func<ResourceEntry, object?> Load);
}

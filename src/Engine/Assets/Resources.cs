namespace Engine.Assets;

/// <summary>
/// Static access to the running host's <see cref="ResourceStore"/>. With none set, nothing is found: loads give
/// null or an empty array, and an async load is done at once with no asset (no host would ever finish it).
/// </summary>
public static class Resources
{
    private static ResourceStore? current;

    public static T? Load<T>(string path)
        where T : class => current?.Load<T>(path);

    public static T[] LoadAll<T>(string folder)
        where T : class => current?.LoadAll<T>(folder) ?? [];

    public static ResourceRequest LoadAsync<T>(string path)
        where T : class
    {
        if (current != null)
            return current.LoadAsync<T>(path);
        var request = new ResourceRequest(path, typeof(T));
        request.Finish(null);
        return request;
    }

    internal static void SetCurrent(ResourceStore? store) => current = store;
}

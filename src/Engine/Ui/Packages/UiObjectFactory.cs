namespace Engine.Ui;

/// <summary>Which class the toolkit builds for an item URL. Registrations need no loaded package and stay until cleared.</summary>
public sealed class UiObjectFactory
{
    private readonly Dictionary<string, Func<UiComponent>> factories = new(StringComparer.Ordinal);

    public int Count => factories.Count;

    /// <summary>Registers (or replaces) the class for <paramref name="url"/> (an id URL, as in "ui://06ybtwdrunhvf").</summary>
    public void Register(string url, Func<UiComponent> factory)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        ArgumentNullException.ThrowIfNull(factory);
        factories[url] = factory;
    }

    public void Register<T>(string url)
        where T : UiComponent, new() => Register(url, static () => new T());

    public bool IsRegistered(string url) => factories.ContainsKey(url);

    public void Clear() => factories.Clear();

    internal UiComponent? TryCreate(string url) => factories.TryGetValue(url, out Func<UiComponent>? f) ? f() : null;
}

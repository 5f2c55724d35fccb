namespace Engine.Ui;

/// <summary>Static access to the running toolkit's <see cref="UiObjectFactory"/>.</summary>
public static class UiClassRegistry
{
    /// <summary>From now on every build of the item at <paramref name="url"/> (a screen, a child, a list item) makes this class.</summary>
    public static void Register(string url, Func<UiComponent> factory) => UiToolkit.Require().Classes.Register(url, factory);

    public static void Register<T>(string url)
        where T : UiComponent, new() => UiToolkit.Require().Classes.Register<T>(url);

    public static bool IsRegistered(string url) => UiToolkit.Require().Classes.IsRegistered(url);
}

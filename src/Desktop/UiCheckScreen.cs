using Engine.Hosting;
using Engine.Ui;
using Engine.Ui.Data;

namespace Desktop;

/// <summary>
/// The screen of "--ui-check": a UI package shipped beside the executable, with a button, a progress bar, a list
/// and a line of Latin and of Arabic text, put full screen on the UI stage.
/// Lets a person or a test see that the toolkit's widgets reach the screen.
/// </summary>
public static class UiCheckScreen
{
    /// <summary>The package file, relative to the executable's folder.</summary>
    public const string PACKAGE_FILE = "UiCheck/D001_uicheck.uipkg.json";

    public const string SCREEN_ITEM = "com_screen";

    /// <summary>Reads the shipped package; throws when it is missing or not a package.</summary>
    public static UiPackageData ReadPackage() =>
        UiPackageReader.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, PACKAGE_FILE)));

    /// <summary>Adds the package to <paramref name="host"/>'s toolkit and shows its screen; null (logged) when it cannot be built.</summary>
    public static UiComponent? Build(EngineHost host)
    {
        UiPackageData data = ReadPackage();
        if (host.Ui.Packages.Add(data, PACKAGE_FILE) == null)
            return null;
        if (host.Ui.Packages.CreateObject(data.Name, SCREEN_ITEM) is not UiComponent screen)
            return null;
        UiStage stage = UiStage.Ensure();
        screen.SetSize(stage.Root.Width, stage.Root.Height);
        stage.Root.AddChild(screen);
        return screen;
    }
}

namespace Desktop.Tests;

/// <summary>How a test runs the desktop executable: on which display, from which working folder, with what.</summary>
internal sealed record DesktopLaunch(string Display, string Folder)
{
    /// <summary>The program's main assembly; by default the one built beside these tests (see <see cref="ProgramCopy"/>).</summary>
    public string Program { get; init; } = DesktopProcess.BuiltProgram();

    /// <summary>Variables set for the program on top of DISPLAY and XDG_DATA_HOME; a null value removes one.</summary>
    public IReadOnlyDictionary<string, string?> Environment { get; init; } = new Dictionary<string, string?>();

    /// <summary>The XDG_DATA_HOME given to the program: the player's real data stays out of tests.</summary>
    public string DataHome => Path.Combine(Folder, "data");

    /// <summary>Where the program keeps its preferences under <see cref="DataHome"/>.</summary>
    public string DataFolder => Path.Combine(DataHome, UserDataFolder.APP_FOLDER);
}

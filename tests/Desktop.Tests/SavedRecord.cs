using OrvexCore;
using RuzudezIru;

namespace Desktop.Tests;

/// <summary>The player's record as the program keeps it in a test's data folder: a game in progress to start from.</summary>
internal static class SavedRecord
{
    /// <summary>The program's copy of the record under a data folder.</summary>
    public static string FileIn(DesktopLaunch launch) =>
        Path.Combine(launch.DataFolder, "Data", "Cache", "CacheLocalPreferences.bytes");

    /// <summary>
    /// Level 4, score 300, 3 hearts, an unfinished board of 25 blocks numbered 1 to 6 (block i at cell (i / 5, i % 5)),
    /// one of each prop.
    /// </summary>
    public static Preferences GameInProgress()
    {
        var board = new List<BlockInfo>();
        for (int x = 0; x < 5; x++)
            for (int y = 0; y < 5; y++)
                board.Add(new BlockInfo { cell = new BlockCell(x, y), number = 1 + (x + 2 * y) % 6 });
        return new Preferences
        {
            pindoraLevel = 4, exp = 300, maxExp = 900, health = 3, highestNumber = 6, allTimeHighestNumber = 6,
            hasFinishLastGame = false, haveBeenGameStart = true, lastGameBoardInfo = board, data_ver = 12,
            propCountDict = new() { [PropType.Decrease] = 1, [PropType.Increase] = 1, [PropType.Hammer] = 1 },
        };
    }

    /// <summary>Stores <paramref name="json"/> as the program stores its record; returns the file's stored text.</summary>
    public static string Write(DesktopLaunch launch, string json)
    {
        string file = FileIn(launch);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, JsonEncryptUtil.EncryptText(file, json, ""));
        return File.ReadAllText(file);
    }

    /// <summary>The record the program kept; fails the test when the file does not read whole.</summary>
    public static Preferences Read(DesktopLaunch launch) =>
        JsonEncryptUtil.ReadFormLocalFile<Preferences>(FileIn(launch), "")
        ?? throw new InvalidOperationException("no record in " + FileIn(launch));

    /// <summary>The lines of the program's output that start with <paramref name="level"/>, e.g. "[error]".</summary>
    public static string[] Lines(string output, string level) =>
        Array.FindAll(output.Split('\n', StringSplitOptions.TrimEntries), l => l.StartsWith(level, StringComparison.Ordinal));
}

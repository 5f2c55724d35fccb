namespace RuzudezIru.Tests.Game.Play;

/// <summary>The player's record the board fixtures start from: full health, as during a game.</summary>
internal static class PlayerRecord
{
    /// <summary>A record of its own, not the framework's instance, fronting <paramref name="record"/> (full health by default).</summary>
    public static PlayerPrefsData Fronting(Preferences? record = null)
    {
        var prefs = new PlayerPrefsData();
        prefs.Use(record ?? new Preferences { health = GameUISystem.MAX_HEALTH, highestNumber = 5 });
        return prefs;
    }
}

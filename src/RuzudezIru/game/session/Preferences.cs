namespace RuzudezIru;

/// <summary>The player's preferences record as the login reply carries it; only the fields start-up needs so far.</summary>
public sealed class Preferences
{
    /// <summary>Raised by every sync that carries changes.</summary>
    public long data_ver;

    /// <summary>Set once the game was first shown to this player.</summary>
    public bool haveBeenGameStart;
}

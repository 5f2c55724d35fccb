namespace OrvexCore;

/// <summary>The player's preferences record; registered with the global manager, its record is not built yet.</summary>
public sealed class PlayerPreferencesData : BaseMgr<PlayerPreferencesData>
{
}

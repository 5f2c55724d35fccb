namespace OrvexCore;

/// <summary>"Preferences_" followed by a player-preference field name, dispatched with a null argument when that preference changes.</summary>
public sealed class PrefsChangeDispatcher : TieredDispatcher<PrefsChangeDispatcher, string, object?>
{
    private PrefsChangeDispatcher()
    {
    }
}

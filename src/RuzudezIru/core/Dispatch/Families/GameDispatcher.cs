namespace OrvexCore;

/// <summary>Gameplay event numbers of the board systems.</summary>
public sealed class GameDispatcher : TieredDispatcher<GameDispatcher, uint, object?>
{
    private GameDispatcher()
    {
    }
}

namespace OrvexCore;

/// <summary>Integer event ids. Not emptied by the dispatcher reset.</summary>
public sealed class IntEventDispatcher : TieredDispatcher<IntEventDispatcher, int, object?>
{
    private IntEventDispatcher()
    {
    }
}

namespace OrvexCore;

/// <summary>Application messages (<c>AppMsg</c> ids).</summary>
public sealed class AppDispatcher : TieredDispatcher<AppDispatcher, uint, object?>
{
    private AppDispatcher()
    {
    }
}

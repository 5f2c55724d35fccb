namespace OrvexCore;

/// <summary>Model messages (<c>ModelMsg</c> ids).</summary>
public sealed class ModelDispatcher : TieredDispatcher<ModelDispatcher, uint, object?>
{
    private ModelDispatcher()
    {
    }
}

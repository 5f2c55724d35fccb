namespace OrvexCore;

/// <summary>Facade over the engine's delayed-invoke scheduler.</summary>
public static class DelayCallUtil
{
    public static bool IsInit { get; private set; }

    /// <summary>Once per application enable.</summary>
    public static void Init()
    {
        // SEAM: initialises the engine's delayed-invoke scheduler once it exists
        IsInit = true;
    }
}

using Engine.Tweening;

namespace OrvexCore;

/// <summary>Facade over the engine's delayed-invoke scheduler.</summary>
public static class DelayCallUtil
{
    public static bool IsInit { get; private set; }

    /// <summary>Once per application enable; the scheduler's root object is kept across scenes. Needs a running host.</summary>
    public static void Init()
    {
        DelayCalls.Init(keepAcrossScenes: true);
        IsInit = true;
    }
}

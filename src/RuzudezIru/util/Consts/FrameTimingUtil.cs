namespace OrvexCore;

/// <summary>Frame-timing capture.</summary>
public static class FrameTimingUtil
{
    /// <summary>The stand-in engine keeps no per-frame GPU timings, so there is nothing to capture yet.</summary>
    public static void Capture()
    {
    }
}

using Engine.Scene;

namespace OrvexCore;

/// <summary>The samples are development-build tools: in a release build one switches itself off when it starts.</summary>
internal static class SampleGuard
{
    /// <summary>True when <paramref name="sample"/> may run; otherwise it is switched off with a warning.</summary>
    public static bool Allow(Component sample)
    {
        if (!Channel.IsRelease)
            return true;
        LogUtil.LogWarning("[" + sample.GetType().Name + "]Sample switched off in a release build");
        sample.Enabled = false;
        return false;
    }
}

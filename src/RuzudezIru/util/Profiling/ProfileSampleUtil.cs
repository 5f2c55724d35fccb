using Engine.Profiling;

namespace OrvexCore;

/// <summary>Profiler sections around work; a section always ends, also when the work throws.</summary>
public static class ProfileSampleUtil
{
    private static bool enabled = true;

    public static bool Enabled => enabled;

    /// <summary>Runs <paramref name="action"/> inside a section named <paramref name="name"/>; a failure ends the section and goes on to the caller.</summary>
    public static void Sample(string name, Action action)
    {
        var marker = new ProfilerMarker(name);
        marker.Begin();
        try
        {
            action();
        }
        finally
        {
            marker.End();
        }
    }

    /// <summary>A sampler of that name, or null while disabled.</summary>
    public static CustomSampler? CreateSampler(string name) => enabled ? CustomSampler.Create(name) : null;

    /// <summary>As <see cref="CreateSampler(string)"/>; <paramref name="context"/> is not used.</summary>
    public static CustomSampler? CreateSampler(string name, object? context) => CreateSampler(name);

    /// <summary>Editor only; nothing in a built game.</summary>
    public static void BeginSample(string name, object? context)
    {
    }

    /// <summary>Editor only; nothing in a built game.</summary>
    public static void EndSample(CustomSampler? sampler)
    {
    }

    static ProfileSampleUtil() => ProcessState.Register(typeof(ProfileSampleUtil), Reset);

    /// <summary>Editor only; nothing in a built game.</summary>
    public static void Reset()
    {
    }
}

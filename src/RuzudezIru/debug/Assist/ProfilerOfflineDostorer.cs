using Engine.Scene;

namespace OrvexCore;

/// <summary>The offline profiler dump: one <see cref="DumpRunner"/> at a time on "[ProfilerOfflineDostorer]", an object kept across scenes.</summary>
public static class ProfilerOfflineDostorer
{
    public const string ROOT_NAME = "[ProfilerOfflineDostorer]";

    private static SceneObject? root;

    static ProfilerOfflineDostorer() => ProcessState.Register(typeof(ProfilerOfflineDostorer), static () => root = null);

    /// <summary>Made on first use and kept across scenes.</summary>
    public static SceneObject Root
    {
        get
        {
            if (!EngineObject.Alive(root))
            {
                root = new SceneObject(ROOT_NAME);
                SceneObject.KeepAcrossScenes(root);
            }
            return root!;
        }
    }

    /// <summary>Starts a dump unless one runs; false when one does.</summary>
    public static bool StartDump()
    {
        SceneObject target = Root;
        if (target.GetComponent<DumpRunner>() is DumpRunner running && EngineObject.Alive(running))
            return false;
        target.AddComponent<DumpRunner>();
        return true;
    }
}

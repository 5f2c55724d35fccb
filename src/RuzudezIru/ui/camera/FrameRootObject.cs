using Engine.Scene;

namespace OrvexCore;

/// <summary>Makes the framework's root objects for the managers that own one.</summary>
internal static class FrameRootObject
{
    /// <summary>A new object under the framework root, or kept across scenes on its own when there is none.</summary>
    public static SceneObject Make(string name)
    {
        var o = new SceneObject(name);
        if (FrameworkRoots.FrameRoot is SceneObject frame && EngineObject.Alive(frame))
            o.Transform.SetParent(frame.Transform, false);
        else
            KeepAliveUtil.KeepAcrossScenes(o);
        return o;
    }
}

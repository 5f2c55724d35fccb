using Engine.Hosting;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Finds camera components in the running scene.</summary>
public static class CameraViews
{
    public const string MAIN_CAMERA_TAG = "MainCamera";

    /// <summary>The first active camera on an object tagged "MainCamera", in hierarchy order; null when there is none.</summary>
    public static ICameraView? Main
    {
        get
        {
            EngineHost? host = EngineHost.Current;
            if (host == null)
                return null;
            for (int i = 0; i < host.World.RootCount; i++)
                if (FindIn(host.World.GetRoot(i).Transform) is ICameraView found)
                    return found;
            return null;
        }
    }

    private static ICameraView? FindIn(TransformNode node)
    {
        SceneObject o = node.SceneObject;
        if (!o.ActiveInHierarchy)
            return null;
        if (o.Tag == MAIN_CAMERA_TAG && o.GetComponent<ICameraView>() is ICameraView camera
            && camera is Component { Enabled: true })
            return camera;
        for (int i = 0; i < node.ChildCount; i++)
            if (FindIn(node.GetChild(i)) is ICameraView found)
                return found;
        return null;
    }
}

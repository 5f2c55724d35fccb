using System.Numerics;
using Engine.Animation;
using Engine.Rendering;
using Engine.Scene;
using Engine.Ui;

namespace OrvexCore;

/// <summary>Between the game world and the UI.</summary>
public static partial class UIUtil
{
    /// <summary>The object's place under the main camera in UI root coordinates; the origin without a main camera.</summary>
    public static Vector2 WorldToUIPosition(SceneObject worldObject)
    {
        Camera? main = Camera.Main;
        UiStage? stage = UiToolkit.Current?.Stage;
        if (main == null || stage == null)
            return Vector2.Zero;
        Vector3 screen = main.WorldToScreenPoint(worldObject.Transform.Position);
        // screen points count y up from the bottom; the stage counts it down from the top
        return stage.ScreenToRoot(new Vector2(screen.X, stage.ScreenHeight - screen.Y));
    }

    /// <summary>
    /// The scale that shows a world sprite of <paramref name="pixelsPerUnit"/> at its pixel size inside the UI, from
    /// the stage camera's orthographic size and the scales of the "[UI]" object and the stage object.
    /// </summary>
    public static Vector3 WorldToUIScale(float pixelsPerUnit)
    {
        UiStage? stage = UiToolkit.Current?.Stage;
        float size = stage?.StageCamera?.OrthographicSize ?? 1f;
        float s = pixelsPerUnit / 100f / (2f * size);
        Vector3 root = FrameworkRoots.UIRoot?.Transform.LocalScale ?? Vector3.One;
        Vector3 own = stage?.SceneObject.Transform.LocalScale ?? Vector3.One;
        return new Vector3(1f / (root.X * own.X) / s, 1f / (root.Y * own.Y) / s, 1f);
    }

    /// <summary>Hosts the engine object (not cloned) in the graph and sets its local scale to its x scale × 100 on all axes.</summary>
    public static UiGraph WrapEngineObject(UiGraph graph, SceneObject engineObject)
    {
        graph.SetNativeObject(engineObject);
        float scale = engineObject.Transform.LocalScale.X * 100f;
        engineObject.Transform.LocalScale = new Vector3(scale, scale, scale);
        return graph;
    }

    /// <summary>As <see cref="WrapEngineObject"/> for a skeletal animation, which then loops <paramref name="animationName"/>.</summary>
    public static UiGraph WrapSkeleton(UiGraph graph, SkeletonAnimation skeleton, string animationName)
    {
        WrapEngineObject(graph, skeleton.SceneObject);
        SkeletalAnimUtil.PlayLoop(skeleton, animationName);
        return graph;
    }

    /// <summary>True when the stage has no touch target, or the target is the graph hosting <paramref name="engineObject"/>.</summary>
    public static bool IsTouchOnObject(SceneObject engineObject)
    {
        UiObject? hit = UiToolkit.Current?.Stage?.TouchTarget;
        return hit == null || (hit is UiGraph graph && graph.NativeObject == engineObject);
    }
}

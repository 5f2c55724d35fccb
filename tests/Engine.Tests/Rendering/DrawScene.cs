using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Rendering;

/// <summary>
/// A 1000 x 2000 pixel screen seen by a main camera at (0, 0, -10) with orthographic size 10: 100 pixels per world
/// unit, world (0, 0) at screen (500, 1000).
/// </summary>
internal sealed class DrawScene : IDisposable
{
    public DrawScene()
    {
        Test = new TestHost(new TestHostOptions { ScreenWidth = 1000, ScreenHeight = 2000 });
        Test.Boot("Draw");
        Renderer = new NullRenderer();
        Test.Host.Rendering.Renderer = Renderer;
        Camera = AddCamera("MainCamera", depth: 0f);
        Camera.SceneObject.Tag = Engine.Rendering.Camera.MAIN_CAMERA_TAG;
    }

    public TestHost Test { get; }

    public NullRenderer Renderer { get; }

    public Camera Camera { get; }

    public Camera AddCamera(string name, float depth)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 10f;
        camera.Depth = depth;
        return camera;
    }

    public static Sprite MakeSprite(string name, int width = 100, int height = 100, Vector4 border = default) =>
        new(name, new Texture(name, null, width, height), new Rect(0f, 0f, width, height), new Vector2(0.5f, 0.5f),
            Sprite.DEFAULT_PIXELS_PER_UNIT, border);

    public SpriteDrawer AddSprite(string name, Vector3 position, SceneObject? parent = null, int width = 100, int height = 100)
    {
        var o = new SceneObject(name);
        if (parent != null)
            o.Transform.SetParent(parent.Transform, false);
        o.Transform.LocalPosition = position;
        SpriteDrawer drawer = o.AddComponent<SpriteDrawer>();
        drawer.Sprite = MakeSprite(name, width, height);
        return drawer;
    }

    /// <summary>A world canvas at the origin scaled so one canvas unit is 0.01 world units (one screen pixel).</summary>
    public WorldCanvas AddCanvas(string name)
    {
        var o = new SceneObject(name);
        o.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        return o.AddComponent<WorldCanvas>();
    }

    public static T AddChild<T>(SceneObject parent, string name) where T : Component, new()
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent.Transform, false);
        return o.AddComponent<T>();
    }

    /// <summary>Steps one frame and returns what it drew, kept parts spelled out in place.</summary>
    public DrawList Frame()
    {
        Test.Step();
        return Drawn();
    }

    /// <summary>The last submitted list with its kept parts spelled out in place (a copy).</summary>
    public DrawList Drawn()
    {
        DrawList last = Renderer.LastList ?? throw new InvalidOperationException("nothing was submitted");
        var flat = new DrawList();
        last.Flatten(flat);
        return flat;
    }

    /// <summary>Texture names of the quads in draw order ("" for untextured).</summary>
    public static List<string> QuadTextures(DrawList list)
    {
        var names = new List<string>();
        foreach (DrawCommand c in list.Commands)
            if (c.Kind == DrawCommandKind.Quad)
                names.Add(c.Texture?.Name ?? "");
        return names;
    }

    public static List<DrawCommand> OfKind(DrawList list, DrawCommandKind kind)
    {
        var found = new List<DrawCommand>();
        foreach (DrawCommand c in list.Commands)
            if (c.Kind == kind)
                found.Add(c);
        return found;
    }

    public void Dispose() => Test.Dispose();
}

/*
 * Fills a registry with the component classes the engine itself offers to templates. The host runs
 * it once, from its constructor, on its own registry and before it registers the template loader
 * that reads with that registry.
 */
using Engine.Audio;
using Engine.Input;
using Engine.Rendering;
using Engine.Scene;
using Engine.Shapes;

namespace Engine.Hosting;

/// <summary>The engine's own component types that templates may name.</summary>
public static class EngineComponents
{
    /// <summary>
    /// Each host passes its own registry, so nothing is shared between hosts; an engine component
    /// added later needs a line here, or a registration elsewhere, before templates can name it.
    /// </summary>
    public static void RegisterAll(ComponentTypeRegistry registry)
    {
        registry.Register<SoundSource>();
        registry.Register<SoundListener>();
        registry.Register<BoxShape>();
        registry.Register<BoxShape2D>();
        registry.Register<PolygonShape2D>();
        registry.Register<PhysicsBody2D>();
        registry.Register<EventSystem>();
        registry.Register<PointerInputModule>();
        registry.Register<Physics2DRaycaster>();
        registry.Register<PhysicsRaycaster>();
        registry.Register<GraphicRaycaster>();
        registry.Register<Camera>();
        registry.Register<SpriteDrawer>();
        registry.Register<MeshDrawer>();
        registry.Register<WorldCanvas>();
        registry.Register<CanvasGroup>();
        registry.Register<CanvasElement>();
        registry.Register<CanvasImage>();
        registry.Register<CanvasText>();
        registry.Register<CanvasSlider>();
    }
}

using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace RuzudezIru.Tests.Util.Render;

/// <summary>Sprite drawers of a given world size (100 pixels per unit, pivot in the middle).</summary>
internal static class SpriteFactory
{
    public static SpriteDrawer AddSprite(SceneObject o, float width, float height)
    {
        var texture = new Texture("test", null, (int)(width * 100f), (int)(height * 100f));
        SpriteDrawer drawer = o.AddComponent<SpriteDrawer>();
        drawer.Sprite = new Sprite("test", texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
        return drawer;
    }
}

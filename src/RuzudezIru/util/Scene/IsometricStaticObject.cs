using System.Numerics;
using Engine.Rendering;
using Engine.Scene;

namespace OrvexCore;

/// <summary>Measures its sprite when it starts and gives the editor a floor line <see cref="m_floorHeight"/> above the sprite's bottom.</summary>
public sealed class IsometricStaticObject : Component
{
    /// <summary>World units above the bottom of the sprite.</summary>
    public float m_floorHeight;

    private float halfHeight;
    private float halfWidth;

    public float HalfHeight => halfHeight;

    public float HalfWidth => halfWidth;

    /// <summary>The editor guide: a horizontal line (drawn magenta) across the sprite's width at floor height.</summary>
    public void GetFloorLine(out Vector3 start, out Vector3 end)
    {
        Vector3 p = Transform.Position;
        var floor = new Vector3(p.X, p.Y - halfHeight + m_floorHeight, p.Z);
        start = floor + new Vector3(-1f, 0f, 0f) * halfWidth;
        end = floor + new Vector3(1f, 0f, 0f) * halfWidth;
    }

    protected override void OnStarted()
    {
        if (GetComponent<SpriteDrawer>() is not SpriteDrawer sprite)
        {
            LogUtil.LogWarningFormat("[IsometricStaticObject]No sprite renderer on {0}", Name);
            return;
        }
        Vector3 size = sprite.Bounds.Size;
        halfHeight = size.Y * 0.5f;
        halfWidth = size.X * 0.5f;
    }
}

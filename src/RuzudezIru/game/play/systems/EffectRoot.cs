using System.Numerics;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;

namespace RuzudezIru;

/// <summary>
/// The burst of one effect object: each child picture grows from half size and fades out over
/// <see cref="Duration"/> seconds each time the effect is played. <see cref="StartColor"/> tints the first child.
/// </summary>
public sealed class EffectRoot : Component
{
    private Color startColor = Color.White;

    /// <summary>Seconds of the burst.</summary>
    public float Duration { get; set; } = 0.45f;

    /// <summary>Scale the pictures reach at the end of the burst.</summary>
    public float EndScale { get; set; } = 1.4f;

    public Color StartColor
    {
        get => startColor;
        set
        {
            startColor = value;
            if (Transform.ChildCount > 0 && Transform.GetChild(0).SceneObject.GetComponent<SpriteDrawer>() is SpriteDrawer first)
                first.Color = value;
        }
    }

    /// <summary>Restarts the burst from full opacity and half size.</summary>
    public void Play()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            TransformNode child = Transform.GetChild(i);
            child.KillTweens();
            child.LocalScale = new Vector3(0.5f);
            child.TweenScale(EndScale, Duration).SetEase(Ease.OutQuad);
            if (child.SceneObject.GetComponent<SpriteDrawer>() is SpriteDrawer drawer)
            {
                Tweens.Kill(drawer);
                drawer.Alpha = 1f;
                drawer.TweenAlpha(0f, Duration).SetEase(Ease.InQuad);
            }
        }
    }
}

/*
 * Builds the HUD from its template and keeps references to the parts the scoring code changes. The
 * constructor calls LoadHud before anything touches the display, then plays the idle animation and
 * refreshes the level. A part that is not found leaves its field null, and the code using it
 * checks for that. LoadHud also records the resting scales that the glow and flash tweens end at.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

public sealed partial class GameUISystem
{
    private SceneObject? hud;
    private CanvasText? healthText;
    private CanvasText? levelText;
    private CanvasSlider? bar;
    private SceneObject? fillGlow;
    private SceneObject? handle;
    private SceneObject? effectLevel;
    private CanvasImage? levelEffect;
    private SkeletonAnimation? skeleton;

    public SceneObject? Hud => hud;

    public CanvasText? HealthText => healthText;

    public CanvasText? LevelTextLabel => levelText;

    public CanvasSlider? Bar => bar;

    public SceneObject? FillGlow => fillGlow;

    public CanvasImage? LevelEffect => levelEffect;

    public SkeletonAnimation? Skeleton => skeleton;

    /// <summary>Plays a skeleton animation once; a missing skeleton or animation is logged.</summary>
    private void PlayOnce(string name)
    {
        // The chain folds three cases into one null: no skeleton, no data on it, or no animation
        // of that name.
        if (skeleton?.SkeletonData?.FindAnimation(name) == null)
        {
            LogUtil.LogError(LOG_TAG + " no skeleton animation " + name);
            return;
        }
        SkeletalAnimUtil.PlayOnce(skeleton, name);
    }

    private void LoadHud(TransformNode parent)
    {
        // the HUD template names the skeleton component; registering it again is harmless
        EngineHost.Current?.Components.Register<SkeletonAnimation>();
        SceneObject? template = Resources.Load<SceneObject>(HUD_TEMPLATE);
        if (template == null)
        {
            LogUtil.LogError(LOG_TAG + " template missing: " + HUD_TEMPLATE);
            return;
        }
        hud = SceneObject.Instantiate(template, parent);
        if (hud.GetComponent<WorldCanvas>() is WorldCanvas canvas)
            canvas.WorldCamera = Camera.Main;
        healthText = hud.FindChild("halfRoot")?.GetComponentInChildren<CanvasText>(true);
        levelText = hud.FindChild("levelRoot")?.GetComponentInChildren<CanvasText>(true);
        bar = hud.FindChild("levelRoot/Slider")?.GetComponent<CanvasSlider>();
        if (bar != null)
        {
            // The bar only displays progress: RefreshLevel sets its value, so player input is
            // turned off.
            bar.Interactable = false;
            fillGlow = bar.SceneObject.FindChild("Fill Area/Fill/FillEffect");
            handle = bar.SceneObject.FindChild("Handle Slide Area/Handle");
            effectLevel = handle?.FindChild("effect_level");
            levelEffect = bar.SceneObject.FindChild("levelEffect")?.GetComponent<CanvasImage>();
        }
        skeleton = hud.GetComponentInChildren<SkeletonAnimation>(true);
        // Without data PlayOnce could only log, so two timed animations get the names this class
        // asks for: "idle" after loading and "broken" from PlayBroken.
        if (skeleton != null && skeleton.SkeletonData == null)
            skeleton.SkeletonData = new SkeletonData().AddAnimation("idle", 1f).AddAnimation("broken", 0.5f);
        if (fillGlow != null)
        {
            // Read before the first glow changes it, since each glow starts at glowFromScale and
            // tweens to this scale.
            glowNormalScale = fillGlow.Transform.LocalScale;
            fillGlow.SetActive(false);
        }
        if (levelEffect != null)
        {
            flashNormalScale = levelEffect.Transform.LocalScale;
            levelEffect.SceneObject.SetActive(false);
        }
    }
}

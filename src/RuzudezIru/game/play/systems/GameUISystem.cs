using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Keeps score, level and health (written to the stored values, which it alone writes during play) and shows them
/// on the HUD "Prefab/GameUI/HealthAndScoresCanvas": the health counter, the level text and the level bar with
/// its glow, shake and flash.
/// </summary>
public sealed partial class GameUISystem : EcsSystem
{
    public const string LOG_TAG = "[GameUISystem]";
    public const string HUD_TEMPLATE = "Prefab/GameUI/HealthAndScoresCanvas";
    public const int MAX_HEALTH = 5;

    /// <summary>Seconds of the fill glow; a refresh asked for meanwhile waits for its end.</summary>
    public const float GLOW_DURATION = 0.3f;

    private static readonly Vector3 glow_full_scale = new(1.05f, 1.6f, 0f);
    private static readonly Vector3 flash_from_scale = new(1.1f, 1.4f, 0f);

    private readonly GamePlayWorld world;
    private readonly Dictionary<int, int> levelTable = new();
    private readonly Action onGlowEnd;
    private readonly Action onShakeEnd;
    private readonly Action onFlashEnd;
    private int maxLevel;
    private Vector3 glowFromScale = glow_full_scale;
    private Vector3 glowNormalScale = Vector3.One;
    private Vector3 flashNormalScale = Vector3.One;
    private TweenHandle glowTween;
    private TweenHandle shakeTween;
    private TweenHandle shakeRotationTween;
    private TweenHandle flashTween;
    private bool refreshPending;
    private bool lastBarFull;
    private readonly EffectRequest levelUpEffect = new("", default, 0f);
    // the level texts of the language and country they were made for: every level of the table is made at once, so
    // reaching a level makes no text
    private readonly Dictionary<int, string> levelTexts = new();
    private string? textsLanguage;
    private string? textsCountry;
    private bool textsStale = true;

    public GameUISystem(GamePlayWorld world)
        : base(world)
    {
        this.world = world;
        onGlowEnd = OnGlowEnd;
        onShakeEnd = OnShakeEnd;
        onFlashEnd = OnFlashEnd;
        LoadHud(world.root);
        FillLevelTable();
        PlayOnce("idle");
        AppDispatcher.Instance.AddListener(AppMsg.LanguageSwitched, OnLanguageSwitched);
        RefreshLevel(true);
    }

    private PlayerPrefsData Prefs => world.context.Prefs;

    public int GetScore() => Prefs.exp;

    /// <summary>Score = max(0, v); the best score follows a higher score; then the level refresh (instant at 0).</summary>
    public void SetScore(int v)
    {
        int score = Math.Max(0, v);
        Prefs.exp = score;
        if (score > Prefs.maxExp)
            Prefs.maxExp = score;
        RefreshLevel(score == 0);
    }

    /// <summary>The score stops at the largest int rather than wrapping to a negative one.</summary>
    public void AddScore(int k) => SetScore(Saturate((long)GetScore() + k));

    public int GetLevel() => Prefs.pindoraLevel;

    public void SetLevel(int v) => Prefs.pindoraLevel = v;

    public int GetHealth() => Prefs.health;

    public void SetHealth(int v) => Prefs.health = Math.Clamp(v, 0, MAX_HEALTH);

    public bool HasHealth => Prefs.health > 0;

    public void ResetHealth()
    {
        Prefs.health = MAX_HEALTH;
        RefreshHealthText();
    }

    public void RefreshHealthText()
    {
        if (healthText != null)
            healthText.Text = NumberTexts.Of(Math.Clamp(Prefs.health, 0, MAX_HEALTH));
    }

    /// <summary>The health animation plays "broken" once.</summary>
    public void PlayBroken() => PlayOnce("broken");

    /// <summary>True while the fill glow runs.</summary>
    public bool IsGlowing => glowTween.IsActive;

    /// <summary>
    /// Raises the level once when the score reached the current level's need, sets the bar and, unless
    /// <paramref name="instant"/>, animates it. Asked for while the glow runs, it runs when the glow ends.
    /// </summary>
    public void RefreshLevel(bool instant)
    {
        if (glowTween.IsActive)
        {
            refreshPending = true;
            return;
        }
        int level = Prefs.pindoraLevel;
        if (!TryGetSpan(level, out int need, out int prev))
            return;
        int score = Prefs.exp;
        // the top level has no next one: its full bar stays full instead of climbing again and again
        bool atTop = level >= PreferencesCheck.MAX_LEVEL;
        if (score >= need && !atTop)
        {
            Prefs.pindoraLevel = level + 1;
            world.context.VibrateIfAllowed();
            GameDispatcher.Instance.Dispatch(GameEvent.LevelUp);
        }
        float p = BarProgress(score, need, prev);
        lastBarFull = p >= 1f && !atTop;
        effectLevel?.SetActive(p < 1f);
        if (bar != null)
            bar.Value = p;
        glowFromScale.X = Math.Clamp(1.55f - p, 1.05f, 2f);
        if (lastBarFull)
            glowFromScale = glow_full_scale;
        if (!instant)
            Animate(p);
        RefreshLevelText();
    }

    /// <summary>
    /// Before a move ends: a refresh waiting for the glow, or the climb after a full bar, runs now, so every level
    /// the score reached is raised within the move.
    /// </summary>
    public void SettlePendingRefresh()
    {
        for (int guard = 0; guard < 1000 && glowTween.IsActive && (refreshPending || lastBarFull); guard++)
            glowTween.Kill(complete: true);
    }

    /// <summary>
    /// The score needed to leave <paramref name="level"/> and the score it starts at, at most the largest int;
    /// false (logged) when the table has no top.
    /// </summary>
    public bool TryGetSpan(int level, out int need, out int prev)
    {
        if (levelTable.TryGetValue(level, out need))
        {
            prev = level == 1 ? 0 : levelTable.GetValueOrDefault(level - 1);
            return true;
        }
        int top = levelTable.GetValueOrDefault(maxLevel);
        if (top == 0)
        {
            LogUtil.LogError(LOG_TAG + " MaxScore is 0. ");
            need = prev = 0;
            return false;
        }
        // long: far beyond the table the cost passes what an int holds
        long perLevel = PindoraConstVOStatic.NeedScoreByMaxLevel;
        long beyond = Math.Max(0L, (long)level - maxLevel);
        need = Saturate(top + beyond * perLevel);
        prev = Saturate(top + Math.Max(0L, beyond - 1) * perLevel);
        return true;
    }

    /// <summary>Share of the level's span the score covers; a span of zero is full once the score reaches the need.</summary>
    public static float BarProgress(int score, int need, int prev)
    {
        int span = Math.Clamp(need - prev, 0, Math.Max(0, need));
        if (span == 0)
            return score >= need ? 1f : 0f;
        return Math.Clamp(score - prev, 0, Math.Max(0, score)) / (float)span;
    }

    /// <summary>"LEVEL n", or the localised word and n except for the countries and languages that keep the English word.</summary>
    public void RefreshLevelText()
    {
        if (levelText == null)
            return;
        string language = AppConst.CurLanguage;
        string? country = world.context.Country;
        if (textsStale || language != textsLanguage || country != textsCountry)
        {
            levelTexts.Clear();
            for (int level = 1; level <= maxLevel + 1; level++)
                levelTexts[level] = LevelText(level);
            (textsLanguage, textsCountry, textsStale) = (language, country, false);
        }
        int current = Prefs.pindoraLevel;
        if (!levelTexts.TryGetValue(current, out string? text))
        {
            text = LevelText(current);
            levelTexts[current] = text;
        }
        levelText.Text = text;
    }

    public string LevelText(int level)
    {
        string n = NumberTexts.Of(level);
        return UsesLocalisedWord() ? world.context.Text("LEVEL") + " " + n : "LEVEL " + n;
    }

    private bool UsesLocalisedWord()
    {
        string country = world.context.Country ?? "US";
        if (country.Contains("IN", StringComparison.Ordinal) || country.Contains("TH", StringComparison.Ordinal)
            || country.Contains("JP", StringComparison.Ordinal) || country.Contains("KR", StringComparison.Ordinal))
            return false;
        string language = AppConst.CurLanguage;
        return language is not ("ja" or "hi_IN" or "ar" or "th" or "ko");
    }

    private static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    private void Animate(float p)
    {
        if (bar != null && !shakeTween.IsActive && !shakeRotationTween.IsActive)
        {
            TransformNode t = bar.Transform;
            shakeTween = t.TweenShakePosition(1f, 10f, 10, 10f, snapping: true, fadeOut: true).SetEase(Ease.Linear);
            shakeRotationTween = t.TweenShakeRotation(1f, 10f, 10, 10f, fadeOut: true).SetEase(Ease.Linear).OnComplete(onShakeEnd);
        }
        if (fillGlow != null)
        {
            fillGlow.SetActive(true);
            fillGlow.Transform.LocalScale = glowFromScale;
            glowTween = fillGlow.Transform.TweenScale(glowNormalScale, GLOW_DURATION).SetEase(Ease.Linear).OnComplete(onGlowEnd);
        }
        if (p < 1f)
            return;
        if (handle != null)
            GameDispatcher.Instance.Dispatch(GameEvent.PlayEffect,
                levelUpEffect.Set("Prefab/Effect/effect_levelUp", handle.Transform.Position - Vector3.UnitX, 0.5f));
        if (levelEffect != null && !flashTween.IsActive)
        {
            levelEffect.SceneObject.SetActive(true);
            levelEffect.Transform.LocalScale = flash_from_scale;
            levelEffect.Transform.TweenScale(flashNormalScale, GLOW_DURATION).SetEase(Ease.Linear);
            levelEffect.Alpha = 0.6f;
            flashTween = levelEffect.TweenAlpha(0f, 1f).SetEase(Ease.OutQuad).OnComplete(onFlashEnd);
        }
    }

    private void OnGlowEnd()
    {
        glowTween = default;
        fillGlow?.SetActive(false);
        bool again = lastBarFull || refreshPending;
        refreshPending = false;
        if (again)
            RefreshLevel(false);
    }

    private void OnShakeEnd()
    {
        shakeTween = default;
        shakeRotationTween = default;
        if (bar != null)
            bar.Transform.LocalRotation = Quaternion.Identity;
    }

    private void OnFlashEnd()
    {
        flashTween = default;
        levelEffect?.SceneObject.SetActive(false);
    }

    private void OnLanguageSwitched(object? arg)
    {
        // the word may be new although the language code is not (a reloaded table)
        textsStale = true;
        RefreshLevelText();
    }

    private void FillLevelTable()
    {
        levelTable.Clear();
        maxLevel = 0;
        List<LevelAddVO> rows = LevelAddVOModel.Instance.GetVOList();
        for (int i = 0; i < rows.Count; i++)
        {
            // the first row of a level wins
            levelTable.TryAdd(rows[i].levelUp, rows[i].score);
            maxLevel = Math.Max(maxLevel, rows[i].levelUp);
        }
    }

    public override void Dispose()
    {
        AppDispatcher.Instance.RemoveListener(AppMsg.LanguageSwitched, OnLanguageSwitched);
        glowTween.Kill();
        shakeTween.Kill();
        shakeRotationTween.Kill();
        flashTween.Kill();
        if (EngineObject.Alive(hud))
            EngineObject.Destroy(hud);
    }
}

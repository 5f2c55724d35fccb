using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.Ui;

namespace OrvexCore;

/// <summary>One-line forwards to the toolkit.</summary>
public static partial class UIUtil
{
    public const float LOADER_SIZE = 100f;

    public static string? GetItemURL(string packageName, string assetName) => UiPackages.GetItemUrl(packageName, assetName);

    public static UiPackageItem? GetItemByURL(string? url) => UiPackages.GetItemByUrl(url);

    /// <inheritdoc cref="UiPackageRegistry.GetItemAsset"/>
    public static object? GetItemAsset(string packageName, string assetName) => UiPackages.GetItemAsset(packageName, assetName);

    /// <inheritdoc cref="UiPackageRegistry.GetItemAsset"/>
    public static object? GetItemAssetByURL(string? url) => UiPackages.GetItemAssetByUrl(url);

    /// <summary>
    /// A picture a loader shows (<see cref="UiLoader.Texture"/>): the sprite's region, or with
    /// <paramref name="wholeTexture"/> the whole texture it lies on; null without a sprite.
    /// </summary>
    public static Sprite? CreateTexture(Sprite? sprite, bool wholeTexture = false) =>
        sprite == null ? null : wholeTexture ? Sprite.WholeTexture(sprite.Texture) : sprite;

    /// <summary>Sets the loader's URL only when the item exists; returns that URL or null.</summary>
    public static string? SetLoaderURL(UiLoader loader, string packageName, string assetName)
    {
        string? url = GetItemURL(packageName, assetName);
        if (url != null)
            loader.Url = url;
        return url;
    }

    /// <summary>A 100 × 100 loader showing <paramref name="url"/>.</summary>
    public static UiLoader CreateLoader(string url)
    {
        var loader = new UiLoader();
        loader.SetSize(LOADER_SIZE, LOADER_SIZE);
        loader.Url = url;
        return loader;
    }

    public static float GetContentScaleFactor() => UiToolkit.ContentScale();

    public static void SetTouchable(UiObject target, bool touchable) => target.Touchable = touchable;

    /// <summary>Touches on the component's empty area pass through.</summary>
    public static void SetNotOpaque(UiComponent target) => target.Opaque = false;

    public static void SetRemovedFromStageHandler(UiObject target, Action callback) => target.OnRemovedFromStage.Set(callback);

    public static void SetTransitionHook(UiTransition transition, string label, Action? callback) => transition.SetHook(label, callback);

    public static bool SetTransitionValue(UiTransition transition, string label, params object?[] values) => transition.SetValue(label, values);

    public static bool SetTransitionTarget(UiTransition transition, string label, UiObject target) => transition.SetTarget(label, target);

    public static float GetTransitionLabelTime(UiTransition transition, string label) => transition.GetLabelTime(label);

    public static void SetTransitionIgnoreTimeScale(UiTransition transition, bool ignore) => transition.IgnoreEngineTimeScale = ignore;

    public static void SetTweenIgnoreTimeScale(Tween tween, bool ignore) => tween.SetUpdate(ignore);

    public static void ClearTemplateVars(UiTextField field) => field.ClearTemplateVars();

    /// <summary>Texts of this toolkit draw in one colour, never a gradient: there is nothing to clear.</summary>
    public static void ClearGradient(UiTextField field) => ArgumentNullException.ThrowIfNull(field);

    public static void SetFont(UiTextField field, string fontName) => field.Font = fontName;

    public static void SetColor(UiObject target, UiColor color) => target.TintColor = color;

    public static void SetAlpha(UiObject target, float alpha) => target.Alpha = alpha;

    public static object? GetEventData(UiEventContext context) => context.Data;

    public static void StopPropagation(UiEventContext context) => context.StopPropagation();

    public static UiObject GetSender(UiEventContext context) => context.Sender;

    public static void AddRelation(UiObject target, UiObject relativeTo, UiRelationType type) => target.AddRelation(relativeTo, type);

    public static void RemoveRelation(UiObject target, UiObject relativeTo, UiRelationType type) => target.RemoveRelation(relativeTo, type);

    public static void SetDrawBatching(UiComponent target, bool batching) => target.DrawBatching = batching;

    /// <summary>Acts as a click without the press effect and without calling the click listeners.</summary>
    public static void FireClick(UiButton button) => button.FireClick(downEffect: false, clickCall: false);

    /// <summary>Scales a wrapper made by <see cref="WrapEngineObject"/>; the hosted object follows it on the next frame.</summary>
    public static void SetWrapperScale(UiGraph wrapper, Vector2 scale) => wrapper.SetScale(scale.X, scale.Y);

    public static object? GetData(UiObject target) => target.Data;

    public static UiObject? GetChild(UiComponent parent, string name) => parent.GetChild(name);

    public static UiController? GetController(UiComponent parent, string name) => parent.GetController(name);

    public static UiTransition? GetTransition(UiComponent parent, string name) => parent.GetTransition(name);

    public static bool IsSelected(UiButton button) => button.Selected;

    public static UiObject? AddListItem(UiList list, string packageName, string assetName) =>
        list.AddItemFromPool(GetItemURL(packageName, assetName));

    public static UiObject? AddListItem(UiList list, string url) => list.AddItemFromPool(url);

    public static UiObject? AddListDefaultItem(UiList list) => list.AddItemFromPool();

    /// <summary>The gear that shows or hides the object by controller page; null when it has none.</summary>
    public static UiGearDisplay? GetDisplayGear(UiObject target) => target.DisplayGear;

    /// <summary>The toolkit's timers, on unscaled time.</summary>
    public static void AddTimer(float interval, int repeat, Action<object?> callback, object? param = null) =>
        UiToolkit.Current?.Timers.Add(interval, repeat, callback, param);
}

/*
 * Runs a view's life from opening to teardown. Opening loads the package, builds the component and
 * puts it on its layer, then calls the view's steps and starts the open animation. Closing takes
 * the view out of the open list at once, but with a close animation the teardown waits until that
 * ends; meanwhile the view sits in closingUIs. Teardown undoes what building and opening set up,
 * sends the closed message and lets the open queue move on.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.Ui;

namespace OrvexCore;

public sealed partial class UIMgr
{
    /// <summary>
    /// Builds and opens the view, loading its package first; ignored before <see cref="Init"/>. A view instance
    /// already open is refused with an error: a view serves one opening.
    /// </summary>
    public void Internal_OpenUI(UIViewBase view, object? data)
    {
        if (!started)
            return;
        if (openUIs.Contains(view) || view.isClosed)
        {
            LogUtil.LogError(tag + "Open " + view.GetType().Name + " " + view.uiName + " refused: the view was opened before");
            return;
        }
        EnsurePackage(view.config.packageName);
        if (!Build(view))
        {
            // A refused view never reaches TearDown, so its queue entry is dropped here; left at
            // the head and marked opened, it would hold back every later entry.
            AdvanceQueueAfter(view);
            return;
        }
        OpenBuilt(view, data);
    }

    // views whose close animation runs; torn down when it ends
    private readonly List<UIViewBase> closingUIs = new();

    /// <summary>Closes an open view; a view not in the open list is ignored.</summary>
    public void Internal_CloseUI(UIViewBase view) => Close(view, animate: true);

    /// <summary>The view stays in every list.</summary>
    public void Internal_HideUI(UIViewBase view)
    {
        view.HideStep();
        AppDispatcher.Instance.Dispatch(AppMsg.UIHidden, view);
    }

    public void Internal_DisplayUI(UIViewBase view, object? data)
    {
        view.DisplayStep(data);
        AppDispatcher.Instance.Dispatch(AppMsg.UIDisplayed, view);
    }

    /// <summary>Closes the newest view until none is open.</summary>
    public void CloseAllUI()
    {
        // Close removes the view from openUIs before anything else, so each pass makes progress;
        // views that handlers open meanwhile are closed too.
        while (openUIs.Count > 0)
            Close(openUIs[^1], animate: true);
    }

    /// <summary>Empties the open queue, tears every view down at once (no close animations), then removes every package.</summary>
    public void DisposeAllUI()
    {
        // The queue is emptied first because each teardown would otherwise open the next queued
        // view.
        ClearUISequence();
        while (openUIs.Count > 0)
            Close(openUIs[^1], animate: false);
        // Views in mid-animation have already left openUIs, so the loop above misses them.
        while (closingUIs.Count > 0)
            TearDown(closingUIs[^1]);
        UiToolkit.Current?.Packages.RemoveAllPackages();
    }

    /// <summary>Closes the views flagged <see cref="UIViewConfig.closeOnSwitchScene"/>, newest first; others survive.</summary>
    public void SwitchSceneCloseAllUI()
    {
        for (int i = openUIs.Count - 1; i >= 0; i--)
        {
            if (openUIs.Count == 0)
                break;
            // Closing one view may close others through its handlers, so the index is pulled back
            // into range. With five open, closing index 4 along with two more leaves two; the next
            // index, 3, becomes 1.
            if (i > openUIs.Count - 1)
                i = openUIs.Count - 1;
            UIViewBase view = openUIs[i];
            if (view.config.closeOnSwitchScene)
                Close(view, animate: true);
        }
    }

    private bool Build(UIViewBase view)
    {
        UIViewConfig config = view.config;
        if (string.IsNullOrEmpty(view.uiName))
        {
            LogUtil.LogErrorFormat(tag + "Create {0} {1}/{2} UI Name Is Null", view.GetType().Name, config.packageName, config.assetName);
            return false;
        }
        UiObject? created = UiPackages.CreateObject(config.packageName, config.assetName);
        if (created is not UiComponent content)
        {
            // An object of another kind is disposed here, as no view will own it.
            created?.Dispose();
            LogUtil.LogErrorFormat(tag + "Create {0} {1}/{2} is not a component", view.GetType().Name, config.packageName, config.assetName);
            return false;
        }
        view.objectName = content.Name;
        view.displayName = "(" + view.uiName + ")" + view.objectName;
        content.DisplayName = view.displayName;
        view.rootObject = content;
        view.component = content;
        content.DrawBatching = true;
        content.MakeFullScreen();
        UIButtonRule.ApplyToChildren(content);

        UiWindow? layer = GetLayer(config.layer);
        if (config.uiType == UIType.Window)
        {
            // the component stays inside its window and the window goes on the layer
            view.window = new UiWindow { DrawBatching = true, Name = view.displayName };
            view.window.ContentPane = content;
            // From here rootObject is what sits on the layer, the window or else the bare content,
            // and TearDown removes that same object.
            view.rootObject = view.window;
        }
        if (config.hasMask)
        {
            UiGraph mask = TakeMask(config.maskColor);
            view.mask = mask;
            // Index 0 puts the mask under the rest of the content, inside the component, so it
            // shows, scales and moves with it.
            content.AddChildAt(mask, 0);
            if (config.maskClickClose)
                mask.OnClick.Set(view.CloseByCtrl);
        }
        openCumsumId++;
        view.openSerialId = openCumsumId;
        // TearDown finds the layer through this stored index, not through the config.
        view.layerIndex = (int)config.layer;
        layer?.AddChild(view.rootObject);
        return true;
    }

    private void OpenBuilt(UIViewBase view, object? data)
    {
        // The view is listed before its steps run, since Close ignores unlisted views and a step
        // may close the view.
        openUIs.Add(view);
        view.CreateStep();
        view.InitStep(data);
        view.OpenStep(data);
        if (view.isClosed)
            return;                                          // closed itself while opening: already torn down
        AddNormalBaseUI(view);
        AppDispatcher.Instance.Dispatch(AppMsg.UIOpened, view);
        UIViewConfig config = view.config;
        if (config.needUpdate)
            updateUIs.Add(view);
        if (config.blockWorldTouch)
        {
            // The flag records that this view was counted, so TearDown lowers the count once, and
            // only for views that raised it. World touches are reported as blocked by the number
            // of such views still up, including those playing their close animation.
            view.blockingWorldTouch = true;
            worldTouchBlockCount++;
            WorldTouchArbiter.Instance.SetBlockingViews(worldTouchBlockCount);
        }
        if (open_anim_enabled && config.openAnim && view.component != null)
        {
            view.StopOpenAnim();
            UiComponent content = view.component;
            // The centre pivot makes the content grow from its middle, from ANIM_SCALE up to full
            // size.
            content.SetPivot(0.5f, 0.5f);
            content.SetScale(ANIM_SCALE, ANIM_SCALE);
            view.openTween = content.TweenScale(Vector2.One, ANIM_DURATION)
                .SetEase(Ease.OutBack)
                .SetUpdate(true)
                .OnComplete(view.OpenAnimEndStep)
                .Handle;
        }
    }

    private void Close(UIViewBase view, bool animate)
    {
        // A second close, or one called from within the view's own close step, finds nothing to
        // remove and stops here.
        if (!openUIs.Remove(view))
            return;
        // Leaving the Normal stack before CloseStep means GetNowBaseUI already gives the view
        // beneath while that step runs.
        RemoveNormalBaseUI(view);
        if (view.config.needUpdate)
            updateUIs.Remove(view);
        view.CloseStep();
        if (open_anim_enabled && view.config.openAnim)
            view.StopOpenAnim();
        if (!animate || !close_anim_enabled || !view.config.closeAnim || view.component == null)
        {
            TearDown(view);
            return;
        }
        view.StopCloseAnim();
        // Listed here so that DisposeAllUI can still tear the view down before the animation
        // completes.
        closingUIs.Add(view);
        view.closeTween = view.component.TweenScale(new Vector2(ANIM_SCALE, ANIM_SCALE), ANIM_DURATION)
            .SetEase(Ease.InBack)
            .SetUpdate(true)
            .OnComplete(() =>
            {
                view.CloseAnimEndStep();
                TearDown(view);
            })
            .Handle;
    }

    private void TearDown(UIViewBase view)
    {
        closingUIs.Remove(view);
        view.StopCloseAnim();
        // The mask goes back before the component is disposed and cleared, because ReturnMask
        // detaches it through view.component.
        if (view.config.hasMask)
            ReturnMask(view);
        if (view.blockingWorldTouch)
        {
            view.blockingWorldTouch = false;
            worldTouchBlockCount--;
            WorldTouchArbiter.Instance.SetBlockingViews(worldTouchBlockCount);
        }
        CloseAllSubUI(view);
        if (view.rootObject != null)
            GetLayer((UILayer)view.layerIndex)?.RemoveChild(view.rootObject);
        if (view.window != null)
        {
            view.window.Dispose();
            view.window = null;
        }
        view.component?.Dispose();
        view.component = null;
        view.DisposeStep();
        AppDispatcher.Instance.Dispatch(AppMsg.UIClosed, view);
        // Comes last, so the next queued view opens only after this one is disposed and the
        // listeners of UIClosed have run.
        AdvanceQueueAfter(view);
    }
}

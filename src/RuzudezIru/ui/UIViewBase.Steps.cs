/*
 * Moves a view through its life by pairing hooks with changes to its flags, tweens and references.
 * The order inside a step decides what the hook sees: display flags and tween fields change before
 * their hooks, while closing and disposal finish their bookkeeping afterwards. Language refresh
 * walks the component tree before telling the view.
 */
using Engine.Ui;

namespace OrvexCore;

/// <summary>The steps the UI manager runs on a view, in the places its open and close sequences give them.</summary>
public abstract partial class UIViewBase
{
    // counted in the manager's world-touch block count
    internal bool blockingWorldTouch;
    internal void CreateStep() => OnBind();

    internal void InitStep(object? data) => OnInitUI(data);

    internal void OpenStep(object? data)
    {
        OnOpen(data);
        AddListener();
        AddServerListener();
        // OnOpen or the listener calls may already have closed the view, so isOpen must not be set
        // to true blindly.
        isOpen = !isClosed;
    }

    internal void OpenAnimEndStep()
    {
        // Cleared first, so a tween the hook stores in this field is not wiped afterwards.
        openTween = null;
        OnOpenAnimEnd();
    }

    internal void CloseStep()
    {
        // Listeners go before OnClose, so messages sent from that hook no longer reach this view
        // through them.
        RemoveListener();
        RemoveServerListener();
        OnClose();
        isClosed = true;
    }

    internal void CloseAnimEndStep()
    {
        closeTween = null;
        OnCloseAnimEnd();
    }

    internal void DisposeStep()
    {
        if (assetLoader != null)
        {
            assetLoader.ClearLoadedPaths();
            assetLoader.Dispose();
            assetLoader = null;
        }
        // OnDispose and ClearRefs run while component, rootObject and window are still set; the
        // loader's assets have already been released.
        OnDispose();
        ClearRefs();
        isClosed = true;
        isOpen = false;
        isDisplay = false;
        rootObject = null;
        component = null;
        window = null;
    }

    internal void HideStep()
    {
        isDisplay = false;
        if (component != null)
            component.Visible = false;
        OnHide();
    }

    internal void DisplayStep(object? data)
    {
        isDisplay = true;
        if (component != null)
            component.Visible = true;
        OnDisplay(data);
    }

    internal void UpdateStep() => OnUpdate();

    /// <summary>Writes marked package texts back so they are laid out again, then runs <see cref="OnSwitchLanguage"/>.</summary>
    internal void LanguageStep()
    {
        // Skips views whose component is gone, since the walk below reads its children.
        if (isClosed || component == null || component.IsDisposed)
            return;
        RefreshPackageTexts(component);
        OnSwitchLanguage();
    }

    internal void StopOpenAnim()
    {
        // Only an active tween is killed, but the field is emptied either way, so repeated calls
        // do no harm.
        if (openTween is { IsActive: true } running)
            running.Kill();
        openTween = null;
    }

    internal void StopCloseAnim()
    {
        if (closeTween is { IsActive: true } running)
            running.Kill();
        closeTween = null;
    }

    private static void RefreshPackageTexts(UiComponent container)
    {
        for (int i = 0; i < container.NumChildren; i++)
        {
            UiObject child = container.GetChildAt(i);
            // Components are searched to any depth. A text is rewritten with its own value, and
            // keeping the mark lets the next language switch find it again.
            if (child is UiComponent inner)
                RefreshPackageTexts(inner);
            else if (child.PackageItem == null && child.Parent != null && child is UiTextField { IsAuthoredText: true } text)
                text.SetTextKeepingMark(text.Text);
        }
    }
}

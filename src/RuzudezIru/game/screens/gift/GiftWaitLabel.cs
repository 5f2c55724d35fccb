using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>The short waits of the gift flow end at the label "endWait" of a transition of their component.</summary>
public static class GiftWaitLabel
{
    public const string END_WAIT = "endWait";

    /// <summary>
    /// Runs <paramref name="onEnd"/> once when <paramref name="transition"/> crosses "endWait", playing it when it
    /// is not playing yet. Without the transition or its label the wait ends at once, with a warning, so the flow
    /// behind it never stalls.
    /// </summary>
    public static void Hook(UiTransition? transition, Action onEnd, string owner)
    {
        if (transition == null || float.IsNaN(transition.GetLabelTime(END_WAIT)))
        {
            LogUtil.LogWarning("[" + owner + "]No \"" + END_WAIT + "\" label to wait for, the wait ends now");
            onEnd();
            return;
        }
        bool done = false;
        transition.SetHook(END_WAIT, () =>
        {
            if (done)
                return;
            done = true;
            transition.SetHook(END_WAIT, null);
            onEnd();
        });
        if (!transition.Playing)
            transition.Play();
    }
}

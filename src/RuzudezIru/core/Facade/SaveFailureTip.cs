using Engine.Hosting;
using Engine.Storage;

namespace OrvexCore;

/// <summary>
/// Tells the player once per run, with a tip, that their progress is not being saved: when the first save fails
/// while the game screen is up, else as soon as the game screen comes up. The log says more (see
/// <see cref="SaveReporter"/>). Main thread only.
/// </summary>
public static class SaveFailureTip
{
    public const string TEXT = "Your progress could not be saved!";

    /// <summary>Called once at launch with the host whose saves are watched.</summary>
    public static void Attach(EngineHost host) => host.Saves.FailureStarted += OnFailureStarted;

    /// <summary>Called when the game screen comes up: shows a tip still owed.</summary>
    public static void ShowIfOwed()
    {
        if (Saves.Reporter.TakeUntoldFailure())
            AppFacade.ShowTips(TEXT);
    }

    private static void OnFailureStarted()
    {
        if (NetSessionFlags.MainSceneShown)
            ShowIfOwed();
    }
}

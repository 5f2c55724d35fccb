using OrvexCore;

namespace RuzudezIru;

/// <summary>Binds the game's UI packages with the UI toolkit, then names the common packages; run once per application enable.</summary>
public static class UiPackageBinder
{
    /// <summary>Binds the generated component class of every UI package; this build has no packages yet.</summary>
    public static void BindAllPackages()
    {
    }

    /// <summary>"A000_common", then "A002_bigBackground".</summary>
    public static void AddCommonPackages() =>
        UIMgr.Instance?.RegisterCommonPackages(["A000_common", "A002_bigBackground"]);
}

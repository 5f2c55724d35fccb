using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The view type registered as "RewardTrasitionUI"; the view is not built yet. Its shared options are set by the
/// diamond-flight builder before each flight: a mask behind the flight (which keeps touches off while it flies) and
/// the mask's colour, none for the view's own.
/// </summary>
public sealed class RewardTrasitionUI
{
    public static bool maskOn = true;

    public static UiColor? maskColour;

    static RewardTrasitionUI() => ProcessState.Register(typeof(RewardTrasitionUI), ResetOptions);

    /// <summary>A mask, in the view's own colour.</summary>
    public static void ResetOptions()
    {
        maskOn = true;
        maskColour = null;
    }
}

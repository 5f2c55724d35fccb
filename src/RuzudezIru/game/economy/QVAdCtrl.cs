using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "QVAdCtrl": every view the UI manager opens is matched by its UI name against the reward popups
/// (<see cref="PlacementViews"/>, in placement order), and a match is reported as the popup's placement
/// ("pindora_modular_use"), once per opening. Reached through <see cref="Instance"/> between its init and dispose.
/// </summary>
public sealed class QVAdCtrl : BaseCtrl
{
    /// <summary>The UI name of each <see cref="QVStatistics.PlacementType"/>'s popup, by its value.</summary>
    public static readonly ImmutableArray<string> PlacementViews =
        [UINames.SignInUI, UINames.BigDiamonUI, UINames.FlipCardUI, UINames.ComboRewardUI, UINames.RevivalUI, UINames.PropWindowUI];

    private readonly Action<object?> onViewOpened;

    static QVAdCtrl() => ProcessState.Register(typeof(QVAdCtrl), static () => Instance = null);

    public QVAdCtrl() => onViewOpened = OnViewOpened;

    /// <summary>The live ctrl between its init and dispose; null otherwise.</summary>
    public static QVAdCtrl? Instance { get; private set; }

    /// <summary>The placement of the popup named <paramref name="uiName"/>; null for any other view.</summary>
    public static QVStatistics.PlacementType? PlacementOf(string? uiName)
    {
        for (int i = 0; i < PlacementViews.Length; i++)
        {
            if (PlacementViews[i] == uiName)
                return (QVStatistics.PlacementType)i;
        }
        return null;
    }

    protected override void AddListeners() => AppDispatcher.Instance.AddListener(AppMsg.UIOpened, onViewOpened);

    protected override void RemoveListeners() => AppDispatcher.Instance.RemoveListener(AppMsg.UIOpened, onViewOpened);

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void OnViewOpened(object? arg)
    {
        if (arg is UIViewBase view && PlacementOf(view.uiName) is { } placement)
            QVStatistics.AddPindora_modular_use(placement);
    }
}

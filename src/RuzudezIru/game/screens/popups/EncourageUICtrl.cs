using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "EncourageUICtrl": 300067 opens the banner with its argument when none shows, 300068 closes it.
/// A merge whose count is one of the table's four praise counts shows "combo5", "combo10", "combo15" or "combo20"
/// with its voice; a praise reached while a banner shows comes after it, its voice with its picture.
/// </summary>
public sealed class EncourageUICtrl : SingleViewUICtrl<EncourageUI>
{
    private readonly Action<object?> onMergeDone;
    private readonly Queue<(string picture, string voice)> praises = new();

    public EncourageUICtrl()
        : base(UICtrlMsg.OpenEncourageUI, UICtrlMsg.CloseEncourageUI) => onMergeDone = OnMergeDoneEvent;

    public int WaitingPraises => praises.Count;

    /// <summary>The picture and voice of a merge count; none for counts that are not praised.</summary>
    public static (string picture, string voice)? PraiseFor(int combo)
    {
        // the number in the names belongs to the branch, whatever the table's count
        if (combo == PindoraConstVOStatic.comboAnimGood)
            return ("combo5", SoundNames.MUSIC_GOOD_5);
        if (combo == PindoraConstVOStatic.comboAnimGreat)
            return ("combo10", SoundNames.MUSIC_GREAT_10);
        if (combo == PindoraConstVOStatic.comboAnimExcellent)
            return ("combo15", SoundNames.MUSIC_EXCELLENT_15);
        if (combo == PindoraConstVOStatic.comboAnimAmazing)
            return ("combo20", SoundNames.MUSIC_AMAZING_20);
        return null;
    }

    public void OnMergeDone(MergeDoneData data)
    {
        if (PraiseFor(data.combo) is not (string, string) praise)
            return;
        if (OpenView != null)
        {
            praises.Enqueue(praise);
            return;
        }
        ShowPraise(praise);
    }

    /// <summary>Closes the banner showing, then shows the next waiting praise.</summary>
    public override void CloseUI(object? data)
    {
        base.CloseUI(data);
        while (OpenView == null && praises.Count > 0)
            ShowPraise(praises.Dequeue());
    }

    protected override EncourageUI CreateView(object? data) => new(this);

    protected override void AddListeners()
    {
        base.AddListeners();
        gameDispatcher?.AddListener(GameEvent.MergeDone, onMergeDone);
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        gameDispatcher?.RemoveListener(GameEvent.MergeDone, onMergeDone);
    }

    protected override void OnDispose() => praises.Clear();

    private void ShowPraise((string picture, string voice) praise)
    {
        AudioMgr.Instance?.PlayDynamicEffect(praise.voice);
        ShowView(praise.picture);
    }

    private void OnMergeDoneEvent(object? arg)
    {
        if (arg is MergeDoneData data)
            OnMergeDone(data);
    }
}

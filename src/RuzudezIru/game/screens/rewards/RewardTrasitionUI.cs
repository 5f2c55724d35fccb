using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// One reward flight over "QV202_rewardAni/com_rewardAni" on the Animation layer: seven icons fly from the start
/// point to the counter of a <see cref="NumberRollAnim"/>, each arrival ("endMove1".."endMove7") plays the arrival
/// sound and bounces the counter, the counter rolls from the old to the new value from "startMove" on, and at
/// "EndAni" the view closes itself; only then the record's completion runs, once. Registered as "RewardTrasitionUI".
/// The shared options (<see cref="maskOn"/>, <see cref="maskColour"/>) are read when a view is made.
/// </summary>
public sealed class RewardTrasitionUI : UIViewBase
{
    public const string START_LABEL = "startMove";
    public const string END_MOVE_LABEL = "endMove";
    public const string END_LABEL = "EndAni";
    public const string ICON_EFFECT = "Prefab/Effect/effect_reward";
    public const int ICON_COUNT = 7;
    public const float BOUNCE_SCALE = 1.12f;
    public const float BOUNCE_SECONDS = 0.03f;

    private const string tag = "[RewardTrasitionUI]";

    public static bool maskOn = true;

    public static UiColor? maskColour;

    private readonly UiLoader?[] loaders = new UiLoader?[ICON_COUNT];
    private readonly QV202_rewardAni.com_gld_reward?[] items = new QV202_rewardAni.com_gld_reward?[ICON_COUNT];
    private readonly List<UiObject> lifted = [];
    private readonly Action startRoll;
    private readonly Action closeAtEnd;
    private NumberRollAnim? record;
    private Action? onComplete;
    private TweenHandle roll;
    private UiObject? bounced;
    private Vector2 bounceScale;

    public QV202_rewardAni.com_rewardAni? com;

    static RewardTrasitionUI() => ProcessState.Register(typeof(RewardTrasitionUI), ResetOptions);

    public RewardTrasitionUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.RewardTrasitionUI;
        startRoll = StartRoll;
        closeAtEnd = () => SingleViewUICtrl<RewardTrasitionUI>.CloseFromView(this);
    }

    /// <summary>The flight shown; null before it opened with one.</summary>
    public NumberRollAnim? Record => record;

    /// <summary>A bounce of the counter runs now (a later arrival skips its own).</summary>
    public bool IsBouncing => bounced != null;

    /// <summary>A mask, in the view's own colour.</summary>
    public static void ResetOptions()
    {
        maskOn = true;
        maskColour = null;
    }

    /// <summary>A flight shown by <paramref name="mgr"/>, or one waiting behind it, writes <paramref name="counter"/>.</summary>
    public static bool IsRolling(UIMgr? mgr, UiTextField counter)
    {
        if (mgr == null)
            return false;
        foreach (UIViewBase open in mgr.OpenUIs)
        {
            if (open is RewardTrasitionUI { isClosed: false } flight
                && (flight.record?.TextField == counter || (flight.ctrl as RewardTrasitionUICtrl)?.IsQueued(counter) == true))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The shown value as the counter writes it: truncated to a whole number for a whole-number record or while the
    /// balance shows whole numbers, else with two decimals.
    /// </summary>
    public static string FormatRoll(float value, bool intDisplay) =>
        intDisplay || !QVCtrl.IsDiamondShowFloat
            ? Math.Truncate((double)value).ToString("0", CultureInfo.InvariantCulture)
            : ((double)value).ToString("0.00", CultureInfo.InvariantCulture);

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "QV202_rewardAni";
        viewConfig.assetName = "com_rewardAni";
        viewConfig.layer = UILayer.Animation;
        viewConfig.needUpdate = true;
        viewConfig.hasMask = maskOn;
        viewConfig.blockWorldTouch = maskOn;
        if (maskColour is { } colour)
            viewConfig.maskColor = colour;
    }

    protected override void OnBind()
    {
        com = component as QV202_rewardAni.com_rewardAni;
        if (com == null)
            return;
        for (int i = 0; i < ICON_COUNT; i++)
        {
            var item = com.GetChild("com_gld_reward" + (i + 1)) as QV202_rewardAni.com_gld_reward;
            items[i] = item;
            loaders[i] = item?.loader1;
            if (item == null)
                continue;
            QVCtrl.ShowEffectInGraph(item.graph0, GetAssetLoader().InstantiateTemplate(ICON_EFFECT));
            item.SetPivot(0.5f, 0.5f);
            item.TweenRotation(360f, 1f).SetLoops(-1, LoopType.Yoyo);
        }
        com.trans0?.SetHook(END_LABEL, closeAtEnd);
    }

    protected override void OnOpen(object? data)
    {
        if (data is not NumberRollAnim flight)
        {
            LogUtil.LogError(tag + "Opened without a flight, it closes");
            SingleViewUICtrl<RewardTrasitionUI>.CloseFromView(this);
            return;
        }
        record = flight;
        onComplete = flight.onComplete;
        if (com == null)
        {
            SingleViewUICtrl<RewardTrasitionUI>.CloseFromView(this);
            return;
        }
        if (flight.hasStartPos)
            PlaceAt(com, flight.startPos);
        Vector2 target = com.RootToLocal(flight.Target);
        for (int i = 1; i <= ICON_COUNT; i++)
        {
            com.trans0?.SetValue(END_MOVE_LABEL + i, target.X, target.Y);
            int arrival = i;
            com.trans0?.SetHook(END_MOVE_LABEL + i, () => Bounce(arrival));
        }
        foreach (UiLoader? loader in loaders)
        {
            if (loader != null)
                loader.Url = flight.IconUrl;
        }
        UiTextField? text = flight.TextField;
        if (text != null && flight.lastValue != flight.newValue)
        {
            text.Text = FormatRoll(flight.lastValue, flight.intDisplay);
            com.trans0?.SetHook(START_LABEL, startRoll);
        }
        if (flight.LiftedObject is { } lift && uiMgr != null)
        {
            uiMgr.SetObjectUILayer(UILayer.System, lift);
            lifted.Add(lift);
        }
        if (com.trans0 == null)
        {
            LogUtil.LogError(tag + "No flight transition, the flight ends at once");
            SingleViewUICtrl<RewardTrasitionUI>.CloseFromView(this);
            return;
        }
        com.trans0.Play();
    }

    protected override void OnClose()
    {
        com?.trans0?.Stop(setToComplete: false);
        roll.Kill();
        foreach (QV202_rewardAni.com_gld_reward? item in items)
        {
            if (item != null)
                Tweens.Kill(item);
        }
        EndBounce();
        if (lifted.Count > 0)
        {
            uiMgr?.ResetObjectUILayer([.. lifted]);
            lifted.Clear();
        }
        Action? done = onComplete;
        onComplete = null;
        if (record != null)
            record.onComplete = null;
        done?.Invoke();
    }

    // the view is full-screen: its centre goes to the start point and the mask is moved back over the whole root
    private void PlaceAt(UiComponent content, Vector3 startPos)
    {
        content.SetPivot(0.5f, 0.5f, asAnchor: true);
        UIPositionUtil.SetRootPosition(content, startPos);
        if (mask != null)
        {
            // the content sat on the root's origin before it moved
            Vector2 rootOrigin = content.RootToLocal(Vector2.Zero);
            mask.SetXY(mask.Position.X + rootOrigin.X, mask.Position.Y + rootOrigin.Y);
        }
    }

    private void StartRoll()
    {
        NumberRollAnim? flight = record;
        UiTextField? text = flight?.TextField;
        if (flight == null || text == null || isClosed)
            return;
        bool intDisplay = flight.intDisplay;
        roll = Tweens.Float(flight.lastValue, flight.newValue, QVRewardConst.textTime, v => text.Text = FormatRoll(v, intDisplay));
    }

    private void Bounce(int arrival)
    {
        NumberRollAnim? flight = record;
        if (flight == null || isClosed)
            return;
        if (arrival is 5 or 6)
            PlayerDataGlobal.Instance.VibrateHeavy();
        string sound = !string.IsNullOrEmpty(flight.sound) ? flight.sound
            : flight.kind == NumberRollKind.Credits ? QVRewardConst.rewardAudio : QVRewardConst.rewardPpkAudio;
        AudioMgr.Instance?.PlayDynamicEffect(sound);
        UiObject? b = flight.BounceObject;
        if (b == null || bounced != null || b.IsDisposed)
            return;
        bounced = b;
        bounceScale = b.Scale;
        b.TweenScale(bounceScale * BOUNCE_SCALE, BOUNCE_SECONDS).SetEase(Ease.OutBack)
            .OnComplete(() => b.TweenScale(bounceScale, BOUNCE_SECONDS).SetEase(Ease.OutBack).OnComplete(EndBounce));
    }

    private void EndBounce()
    {
        UiObject? b = bounced;
        bounced = null;
        if (b == null || b.IsDisposed)
            return;
        Tweens.Kill(b);
        b.SetScale(bounceScale.X, bounceScale.Y);
    }
}

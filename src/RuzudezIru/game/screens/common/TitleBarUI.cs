using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The title bar over "QV101_basicInfo/com_basicInfo" on the Top layer, above the board for as long as the game
/// shows: the diamond balance (<c>text2</c>), the settings button (<c>button1</c>, 1230014) and, while the gift
/// exchange is open, the diamond panel and the gift button (<c>button2</c>), both opening the gift redeem screen
/// (3100000). It publishes its counter as the target of diamond flights (<see cref="QVRewardConst"/>). Touches
/// outside its buttons reach the board. Registered as "TitleBarUI".
/// </summary>
public sealed class TitleBarUI : UIViewBase
{
    private readonly Action<UiEventContext> onClick;

    public QV101_basicInfo.com_basicInfo? com;

    /// <summary>The model registered as "TitleBarModel"; it holds nothing.</summary>
    public TitleBarModel? model;

    public TitleBarUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.TitleBarUI;
        onClick = OnClick;
    }

    public QV101_basicInfo.com_diamond? Diamond => com?.com_propertyInfo0?.com_diamond0;

    /// <summary>The counter text; null before the view is bound.</summary>
    public UiTextField? Counter => Diamond?.text2;

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "QV101_basicInfo";
        viewConfig.assetName = "com_basicInfo";
        viewConfig.layer = UILayer.Top;
        viewConfig.needUpdate = true;
    }

    protected override void OnCreate() => model = ModuleMgr.Instance.GetModel(ModelNames.TitleBarModel) as TitleBarModel;

    protected override void OnBind()
    {
        com = component as QV101_basicInfo.com_basicInfo;
        if (component != null)
            component.Opaque = false;                        // the bar is full-screen: the board below takes the rest
        Diamond?.btn_coin0?.OnClick.Set(onClick);
        com?.button1?.OnClick.Set(onClick);
        com?.button2?.OnClick.Set(onClick);
        PublishTargets();
        RefreshVisibility();
    }

    protected override void OnClose()
    {
        // a closed bar is no target: flights then keep their own default place
        if (QVRewardConst.DiamondText == Counter)
        {
            QVRewardConst.DiamondText = null;
            QVRewardConst.DiamondHighestObj = QVRewardConst.DiamondScaleObj = null;
            QVRewardConst.DiamondPos = default;
        }
    }

    /// <summary>The diamond panel and the gift button show exactly while the exchange is open; then the counter.</summary>
    public void RefreshVisibility()
    {
        bool open = PlayerDataGlobal.IsExchangeOpen;
        if (com?.com_propertyInfo0 != null)
            com.com_propertyInfo0.Visible = open;
        if (com?.button2 != null)
            com.button2.Visible = open;
        RefreshDiamonds();
    }

    /// <summary>The counter shows the balance, unless a diamond flight is rolling it.</summary>
    public void RefreshDiamonds()
    {
        UiTextField? counter = Counter;
        if (counter == null || RewardTrasitionUI.IsRolling(uiMgr, counter))
            return;
        counter.Text = QVCtrl.GetDiamondText();
    }

    private void PublishTargets()
    {
        QV101_basicInfo.com_diamond? diamond = Diamond;
        if (diamond == null)
            return;
        QVRewardConst.DiamondText = diamond.text2;
        if (diamond.image1 != null)
        {
            System.Numerics.Vector3 p = UIPositionUtil.GetRootPosition(diamond.image1);
            QVRewardConst.DiamondPos = new System.Numerics.Vector2(p.X, p.Y);
        }
        QVRewardConst.DiamondHighestObj = diamond;
        QVRewardConst.DiamondScaleObj = diamond;
        diamond.SetPivot(0.5f, 0.5f);                       // an arrival's bounce grows from the panel's middle
    }

    private void OnClick(UiEventContext context)
    {
        if (isClosed)
            return;
        object? sender = context.Sender;
        if (sender == com?.button1)
            uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenGameSettingUI, null);
        else if (sender == com?.button2 || sender == Diamond?.btn_coin0)
            uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenGiftRedeemUI, null);
    }
}

using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The tools screen over "QV9_qvTool/com_qvTools", a test panel; registered as "QvToolsUI". It flips the ad-skip
/// switch (<c>adState</c>) and the exchange switch (<c>open_exchange</c>, copied into the login data the gameplay
/// reads and announced with <c>CtrlMsg.UserInfoChanged</c>), grants 5000 or 50000 diamonds, ten levels and a watched
/// video to every gift, and carries the language picker. Toggle pages (<c>ctrl1</c>): 0 while on, 1 while off.
/// </summary>
public sealed class QvToolsUI : UIViewBase
{
    public const int SMALL_GRANT = 5000;
    public const int LARGE_GRANT = 50000;
    public const int LEVEL_GRANT = 10;

    private readonly Action<UiEventContext> onClick;
    private readonly LanguageSelector languages = new();

    public QV9_qvTool.com_qvTools? com;

    public QvToolsUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.QvToolsUI;
        onClick = OnClick;
    }

    public LanguageSelector Languages => languages;

    private static PlayerPrefsData Prefs => PlayerPrefsData.Instance;

    protected override void SetViewConfig(UIViewConfig viewConfig) =>
        PopupConfig.Modal(viewConfig, "QV9_qvTool", "com_qvTools", UILayer.System);

    protected override void OnBind()
    {
        com = component as QV9_qvTool.com_qvTools;
        if (com == null)
            return;
        com.btnClose?.OnClick.Set(() =>
        {
            if (!isClosed)
                SingleViewUICtrl<QvToolsUI>.CloseFromView(this);
        });
        com.btn_sound2?.OnClick.Set(onClick);
        com.btn_sound3?.OnClick.Set(onClick);
        com.button4?.OnClick.Set(onClick);
        com.button5?.OnClick.Set(onClick);
        com.button6?.OnClick.Set(onClick);
        com.button7?.OnClick.Set(onClick);
    }

    protected override void OnInitUI(object? data)
    {
        RefreshExchange();
        RefreshAdSkip();
        QV9_qvTool.btn_language? picker = com?.btn_language8;
        languages.Fill(picker?.text1, picker?.button2, picker?.com_language3, picker?.com_language3?.list1);
    }

    private void OnClick(UiEventContext context)
    {
        if (isClosed || com == null || !Prefs.IsLoaded)
            return;
        object? sender = context.Sender;
        if (sender == com.btn_sound2)
        {
            Prefs.adState = !Prefs.adState;
            RefreshAdSkip();
        }
        else if (sender == com.btn_sound3)
        {
            Prefs.open_exchange = !Prefs.open_exchange;
            RefreshExchange();
        }
        else if (sender == com.button4)
            GrantDiamonds(SMALL_GRANT);
        else if (sender == com.button5)
            GrantDiamonds(LARGE_GRANT);
        else if (sender == com.button6)
            Prefs.pindoraLevel += LEVEL_GRANT;
        else if (sender == com.button7)
            GrantGiftVideo();
    }

    private void RefreshExchange()
    {
        bool open = Prefs.open_exchange;
        SetPage(com?.btn_sound3, open);
        if (QvToolsUICtrl.Login?.loginData?.info is Info info)
            info.is_open_exchange = open;
        ctrlDispatcher?.Dispatch(CtrlMsg.UserInfoChanged, null);
    }

    private void RefreshAdSkip() => SetPage(com?.btn_sound2, Prefs.adState);

    private static void SetPage(QV9_qvTool.btn_sound? toggle, bool on)
    {
        if (toggle?.ctrl1 != null)
            toggle.ctrl1.SelectedIndex = on ? QV9_qvTool.btn_sound.CTRL1_PAGE0 : QV9_qvTool.btn_sound.CTRL1_PAGE1;
    }

    // through the money rules: rounded and kept in range like every other grant
    private static void GrantDiamonds(int amount) => QVCtrl.AddDiamond(amount);

    private static void GrantGiftVideo() => GiftGlobal.Instance.AddTaskByVideoAll();
}

using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The tutorial popup over "G001_tutorial/com_tutorial": a small demo of the move, played at most once per opening
/// (by a tap on the demo or a left swipe over it), and the never-show toggle.
/// </summary>
public sealed class TutorialUI : UIViewBase
{
    public const float SWIPE_MIN_LEFT = -12f;
    public const float SWIPE_MAX_DRIFT = 3f;

    private UiSwipeGesture? swipe;

    public G001_tutorial.com_tutorial? com;
    public bool opened;
    public bool swipeArmed = true;

    public TutorialUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = "TutorialUI";

    private TutorialUICtrl? Ctrl => ctrl as TutorialUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G001_tutorial", "com_tutorial");

    protected override void OnBind()
    {
        com = component as G001_tutorial.com_tutorial;
        if (com == null)
            return;
        com.button3?.OnClick.Add(CloseByButton);
        com.com_moveAni6?.btn_block4?.OnClick.Add(PlayDemo);
        com.btn_nevershow4?.OnClick.Add(ToggleNeverShow);
        com.btnClose?.OnClick.Add(CloseByButton);
        if (com.com_moveAni6?.btn_block2 is UiObject area)
        {
            swipe = new UiSwipeGesture(area);
            swipe.Ended += OnSwipeEnd;
        }
    }

    protected override void OnInitUI(object? data)
    {
        opened = true;
        RefreshToggle();
        AudioMgr.Instance?.PlayDynamicEffect(SoundNames.TUTORIAL_POPUP, 0f, false, true);
    }

    protected override void OnOpen(object? data) => swipeArmed = true;

    protected override void OnDispose()
    {
        swipe?.Dispose();
        swipe = null;
    }

    /// <summary>Page 1 while the popup may show again, page 0 once the player asked never to see it.</summary>
    public void RefreshToggle()
    {
        if (com?.btn_nevershow4?.ctrl0 is UiController c)
            c.SelectedIndex = GamePlayEntry.Context.Prefs.neverShowTutorial ? 0 : 1;
    }

    public void ToggleNeverShow()
    {
        GameplayContext gameplay = GamePlayEntry.Context;
        gameplay.Prefs.neverShowTutorial = !gameplay.Prefs.neverShowTutorial;
        gameplay.Save();
        RefreshToggle();
    }

    /// <summary>A left swipe (x below -12, drift under 3) starts the demo once per opening.</summary>
    public void OnSwipeEnd(UiSwipeGesture gesture)
    {
        if (gesture.Delta.X < SWIPE_MIN_LEFT && MathF.Abs(gesture.Delta.Y) < SWIPE_MAX_DRIFT && swipeArmed)
        {
            swipeArmed = false;
            PlayDemo();
        }
    }

    /// <summary>Plays the demo once; afterwards the finger loops.</summary>
    public void PlayDemo()
    {
        if (!opened)
            return;
        G001_tutorial.com_moveAni? panel = com?.com_moveAni6;
        if (panel == null)
        {
            opened = false;
            return;
        }
        panel.Touchable = false;
        if (panel.com_fingerAni11 != null)
            panel.com_fingerAni11.Visible = false;
        if (panel.btn_block4 != null)
            panel.btn_block4.Opaque = false;
        if (panel.trans0 == null)
        {
            OnDemoDone();
            return;
        }
        panel.trans0.Play(OnDemoDone);
    }

    private void OnDemoDone()
    {
        opened = false;
        com?.com_moveAni6?.com_fingerAni11?.trans0?.Play(-1);
    }

    private void CloseByButton() => Ctrl?.CloseUI(null);
}

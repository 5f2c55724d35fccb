using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The settings screen over "G006_gameSetting/com_gameSetting"; registered as "GameSettingUI". It switches sound
/// (music and effects together) and vibration, picks the language, reopens the tutorial (300082) and asks for a
/// restart. The fifth tap on the hidden spot (<c>button3</c>) asks for the tools screen (300185, which opens only
/// where it is allowed) and closes the settings. Toggle pages: sound page 1 only while music and effects are both
/// off; vibration page 0 while on.
/// </summary>
public sealed class GameSettingUI : UIViewBase
{
    public const int SECRET_TAPS = 5;

    private readonly Action<UiEventContext> onClick;
    private readonly LanguageSelector languages = new();

    public G006_gameSetting.com_gameSetting? com;

    /// <summary>Taps on the hidden spot since the screen opened.</summary>
    public int secretTaps;

    public GameSettingUI(UICtrlBase? ctrl)
        : base(ctrl)
    {
        uiName = UINames.GameSettingUI;
        onClick = OnClick;
    }

    public LanguageSelector Languages => languages;

    private GameSettingUICtrl? Ctrl => ctrl as GameSettingUICtrl;

    protected override void SetViewConfig(UIViewConfig viewConfig) => PopupConfig.Modal(viewConfig, "G006_gameSetting", "com_gameSetting");

    protected override void OnBind()
    {
        com = component as G006_gameSetting.com_gameSetting;
        if (com == null)
            return;
        com.btnClose?.OnClick.Set(onClick);
        com.button7?.OnClick.Set(onClick);
        com.button6?.OnClick.Set(onClick);
        com.btn_sound4?.OnClick.Set(onClick);
        com.btn_vibration5?.OnClick.Set(onClick);
        com.button3?.OnClick.Set(CountSecretTap);
    }

    protected override void OnInitUI(object? data)
    {
        G006_gameSetting.btn_language? picker = com?.btn_language8;
        languages.Fill(picker?.text1, picker?.button2, picker?.com_language3, picker?.com_language3?.list1);
        RefreshSound();
        RefreshVibration();
    }

    private void OnClick(UiEventContext context)
    {
        if (isClosed || com == null)
            return;
        object? sender = context.Sender;
        if (sender == com.btnClose)
            Ctrl?.CloseUI(null);
        else if (sender == com.button7)
        {
            uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenTutorialUI, null);
            Ctrl?.CloseUI(null);
        }
        else if (sender == com.button6)
            Ctrl?.AskRestart();
        else if (sender == com.btn_sound4)
        {
            SettingFlags.SetSoundOn(!SettingFlags.IsSoundOn());
            RefreshSound();
        }
        else if (sender == com.btn_vibration5)
        {
            SettingFlags.SetVibrationOn(!SettingFlags.IsVibrationOn());
            RefreshVibration();
        }
    }

    private void CountSecretTap()
    {
        if (isClosed)
            return;
        secretTaps++;
        if (secretTaps < SECRET_TAPS)
            return;
        secretTaps = 0;
        uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenQvToolsUI, null);
        Ctrl?.CloseUI(null);
    }

    private void RefreshSound()
    {
        if (com?.btn_sound4 is { } sound)
            SetPage(sound, sound.ctrl0, SettingFlags.IsMusicOn() || SettingFlags.IsEffectOn() ? 0 : 1);
    }

    private void RefreshVibration()
    {
        if (com?.btn_vibration5 is { } vibration)
            SetPage(vibration, vibration.ctrl0, SettingFlags.IsVibrationOn() ? 0 : 1);
    }

    // the toggles are check buttons whose state controller is ctrl0: their selection is the page-1 look
    private static void SetPage(UiButton toggle, UiController? pages, int page)
    {
        toggle.Selected = page == 1;
        if (pages != null)
            pages.SelectedIndex = page;
    }
}

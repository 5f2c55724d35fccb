using Engine.Ui.Data;

namespace Engine.Ui;

/// <summary>
/// A component that reacts to presses: its state controller (pages "up", "down", "over", "selectedOver") follows
/// the press and selection; while pressed it scales by <see cref="DownScale"/>; a click plays its sound, toggles
/// or sets the selection for check and radio buttons, then reaches the click listeners.
/// </summary>
public class UiButton : UiComponent
{
    public const string UP = "up";
    public const string DOWN = "down";
    public const string OVER = "over";
    public const string SELECTED_OVER = "selectedOver";

    private UiObject? titleObject;
    private UiObject? iconObject;
    private UiController? stateController;
    private string title = "";
    private string? icon;
    private bool selected;
    private bool pressed;
    private float pressedScaleX = 1f;
    private float pressedScaleY = 1f;

    public UiButtonMode Mode { get; set; }

    /// <summary>Scale factor while pressed; 1 or 0 for no effect.</summary>
    public float DownScale { get; set; }

    /// <summary>Sound item URL played on click; null plays the toolkit's button sound.</summary>
    public string? Sound { get; set; }

    public float SoundVolumeScale { get; set; } = 1f;

    /// <summary>False: a click does not change the selection of a check or radio button.</summary>
    public bool ChangeStateOnClick { get; set; } = true;

    /// <summary>Radio buttons: this controller's page <see cref="RelatedPageId"/> is selected with the button.</summary>
    public UiController? RelatedController { get; set; }

    public string? RelatedPageId { get; set; }

    public bool IsPressed => pressed;

    public string Title
    {
        get => title;
        set
        {
            title = value ?? "";
            if (titleObject != null)
                titleObject.Text = selected && SelectedTitle != null ? SelectedTitle : title;
            UpdateGear(UiGearType.Text);
        }
    }

    public string? SelectedTitle { get; set; }

    public override string Text
    {
        get => Title;
        set => Title = value;
    }

    public override string? Icon
    {
        get => icon;
        set
        {
            icon = value;
            if (iconObject != null)
                iconObject.Icon = selected && SelectedIcon != null ? SelectedIcon : icon;
            UpdateGear(UiGearType.Icon);
        }
    }

    public string? SelectedIcon { get; set; }

    /// <summary>Only check and radio buttons keep a selection; setting it on a common button does nothing.</summary>
    public bool Selected
    {
        get => selected;
        set
        {
            if (Mode == UiButtonMode.Common || selected == value)
                return;
            selected = value;
            RefreshState();
            if (titleObject != null && SelectedTitle != null)
                titleObject.Text = selected ? SelectedTitle : title;
            if (iconObject != null && SelectedIcon != null)
                iconObject.Icon = selected ? SelectedIcon : icon;
            if (selected && RelatedController != null && RelatedPageId != null)
                RelatedController.SelectedPage = RelatedPageId;
        }
    }

    public UiTextField? TitleField => titleObject as UiTextField ?? (titleObject as UiLabel)?.TitleField;

    public UiController? StateController => stateController;

    /// <summary>
    /// Acts as if clicked: a check or radio button changes its selection as a click would; with
    /// <paramref name="downEffect"/> the pressed state shows for 0.1 s (toolkit timer); with
    /// <paramref name="clickCall"/> the click also plays the sound and reaches the click listeners.
    /// </summary>
    public void FireClick(bool downEffect, bool clickCall = false)
    {
        if (downEffect && !pressed)
        {
            SetPressed(true);
            UiToolkit.Current?.Timers.Add(0.1f, 1, ReleaseAfterFire, null);
        }
        if (clickCall)
            UiEvents.Raise(this, UiEventType.Click, null, null, bubble: true);
        else
            ChangeStateForClick();
    }

    internal override void ApplyAuthoredText(string value)
    {
        title = value ?? "";
        titleObject?.ApplyAuthoredText(selected && SelectedTitle != null ? SelectedTitle : title);
    }

    internal override void HandleEvent(UiEventContext context)
    {
        if (context.Sender != this)
            return;
        switch (context.Type)
        {
            case UiEventType.TouchBegin:
                SetPressed(true);
                break;
            case UiEventType.TouchEnd:
                SetPressed(false);
                break;
            case UiEventType.Click:
                UiToolkit.Current?.PlayButtonSound(Sound, SoundVolumeScale);
                ChangeStateForClick();
                break;
        }
    }

    private void ChangeStateForClick()
    {
        if (!ChangeStateOnClick)
            return;
        if (Mode == UiButtonMode.Check)
            Selected = !selected;
        else if (Mode == UiButtonMode.Radio && !selected)
            Selected = true;
    }

    internal override void ConstructExtension()
    {
        UiButtonData data = PackageItem?.Data.Button ?? new UiButtonData();
        Mode = data.Mode switch { "check" => UiButtonMode.Check, "radio" => UiButtonMode.Radio, _ => UiButtonMode.Common };
        DownScale = data.DownScale;
        Sound = data.Sound;
        SoundVolumeScale = data.SoundVolume;
        titleObject = GetChild(data.Title);
        iconObject = GetChild(data.Icon);
        stateController = GetController(data.Controller);
        if (titleObject != null)
            title = titleObject.Text;
        if (iconObject != null)
            icon = iconObject.Icon;
        RefreshState();
    }

    private void ReleaseAfterFire(object? param) => SetPressed(false);

    private void SetPressed(bool down)
    {
        if (pressed == down)
            return;
        pressed = down;
        bool scaled = DownScale > 0f && DownScale != 1f;
        if (down && scaled)
        {
            pressedScaleX = ScaleX;
            pressedScaleY = ScaleY;
            SetScale(pressedScaleX * DownScale, pressedScaleY * DownScale);
        }
        else if (!down && scaled)
            SetScale(pressedScaleX, pressedScaleY);
        RefreshState();
    }

    private void RefreshState()
    {
        if (stateController == null)
            return;
        string page = pressed || selected ? DOWN : UP;
        int index = stateController.GetPageIndex(page);
        if (index >= 0)
            stateController.SelectedIndex = index;
    }
}

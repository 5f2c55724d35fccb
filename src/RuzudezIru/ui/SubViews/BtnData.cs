using Engine.Ui;

namespace OrvexCore;

/// <summary>A popup button: title, icon and the action it runs with the popup's ctrl.</summary>
public sealed class BtnData<T> where T : UICtrlBase
{
    public const string VIDEO_ICON = "ui://A001_commonModule/icon_ad";

    /// <summary>A button without an action closes the popup.</summary>
    private static readonly Action<T> close = static ctrl => ctrl.OnCloseUI(null);

    public string title;
    public string? icon;
    public Action<T> cb;

    /// <summary>A null <paramref name="action"/> becomes the close action.</summary>
    public BtnData(string title, Action<T>? action)
    {
        this.title = title;
        cb = action ?? close;
    }

    public static BtnData<T> NormalBtn(Action<T>? action, string title) => new(title, action);

    /// <summary>Asks for a rewarded video and runs <paramref name="action"/> once, only when the video succeeds.</summary>
    public static BtnData<T> VideoBtn(Action<T>? action, string title, object? param = null)
    {
        _ = param;
        Action<T> paid = ctrl => RewardVideoAd.Show(success =>
        {
            if (success)
                action?.Invoke(ctrl);
        });
        return new BtnData<T>(title, paid) { icon = VIDEO_ICON };
    }

    /// <summary>Sets the button's icon and title and makes the action its only click handler; nothing without a button.</summary>
    public void ApplyTo(T ctrl, UiButton? button)
    {
        if (button == null)
            return;
        button.Icon = icon;
        button.Title = title;
        Action<T> action = cb;
        button.OnClick.Set(() => action(ctrl));
    }
}

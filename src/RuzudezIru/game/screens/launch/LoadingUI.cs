using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The loading screen over "CS608_loading/com_loading"; registered as "LoadingUI". Its bar follows the launch
/// stages and never moves back; its tick box (<c>btn_choose4</c>, page 0 of <c>ctrl0</c> when ticked) starts ticked,
/// and an untick asks for the agreement screen (300203). It closes only while ticked: on the hide message, or when
/// the agreement is accepted with loading at 100. The first link of its rich text opens the privacy policy, every
/// later one the service agreement.
/// </summary>
public class LoadingUI : UIViewBase
{
    public const float PROGRESS_SECONDS = 0.3f;
    public const int COMPLETE = 100;
    public const string LINK_WALK_ERROR = "[LoadingUI] add event is error. ";

    /// <summary>The content as its generated class; none when the content was built as another class.</summary>
    public CS608_loading.com_loading? contentView;
    public CS608_loading.pb_bar? pb_bar2;

    /// <summary>The agreement box is ticked; true when the view is made.</summary>
    public bool agreed = true;

    /// <summary>The last value the bar was sent to.</summary>
    public int progress;

    public LoadingUI(UICtrlBase? ctrl)
        : base(ctrl) => uiName = "LoadingUI";

    protected override void SetViewConfig(UIViewConfig viewConfig)
    {
        viewConfig.packageName = "CS608_loading";
        viewConfig.assetName = "com_loading";
        viewConfig.layer = UILayer.Loading;
        viewConfig.openAnim = false;
        viewConfig.closeAnim = false;
    }

    protected override void OnBind()
    {
        contentView = component as CS608_loading.com_loading;
        contentView?.btn_choose4?.OnClick.Set(OnTickClicked);
    }

    protected override void OnInitUI(object? data)
    {
        AddBtnEvent();
        Refresh();
    }

    protected override void OnOpen(object? data)
    {
        if (pb_bar2 != null)
            pb_bar2.Value = 0f;
    }

    public void SetProgress(int value) => SetLoadingValue(value, PROGRESS_SECONDS, null);

    /// <summary>
    /// Moves the bar to <paramref name="value"/> over <paramref name="duration"/> seconds and calls
    /// <paramref name="onDone"/> as it arrives; a value not above the last one (or not above where the bar is) only
    /// calls <paramref name="onDone"/>, at once.
    /// </summary>
    public void SetLoadingValue(int value, float duration, Action? onDone)
    {
        if (value <= progress || pb_bar2 == null || pb_bar2.Value >= value)
        {
            onDone?.Invoke();
            return;
        }
        progress = value;
        pb_bar2.TweenValue(value, duration, onDone);
    }

    /// <summary>The agreement was accepted: the box is ticked, and with loading complete the screen closes.</summary>
    public void Agree()
    {
        agreed = true;
        Refresh();
        if (progress >= COMPLETE)
            CloseSelf();
    }

    /// <summary>Closes the screen only while the box is ticked.</summary>
    public void TryClose()
    {
        if (agreed)
            CloseSelf();
    }

    private void OnTickClicked()
    {
        if (isClosed)
            return;
        agreed = !agreed;
        Refresh();
    }

    private void Refresh()
    {
        CS608_loading.btn_choose? box = contentView?.btn_choose4;
        if (box != null)
        {
            // the box's selected state is its unticked look: keep it in step so its own click handling agrees
            box.Selected = !agreed;
            if (box.ctrl0 != null)
                box.ctrl0.SelectedIndex = agreed ? CS608_loading.btn_choose.CTRL0_PAGE0 : CS608_loading.btn_choose.CTRL0_PAGE1;
        }
        if (!agreed)
            uiCtrlDispatcher?.Dispatch(UICtrlMsg.OpenAgreementUI, null);
    }

    private void CloseSelf()
    {
        if (ctrl is LoadingUICtrl owner)
            owner.CloseView(this);
        else
            Close();
    }

    /// <summary>
    /// Hooks the links of the rich text: the first opens the privacy policy, every later one the service agreement,
    /// whatever their positions. A failure is logged and leaves the links without action.
    /// </summary>
    private void AddBtnEvent()
    {
        try
        {
            UiRichText rich = contentView?.richText3 ?? throw new InvalidOperationException("no rich text richText3");
            rich.OnClickLink.Set(OnLinkClicked);
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidCastException or NullReferenceException)
        {
            LogUtil.LogError(LINK_WALK_ERROR + e.Message);
        }
    }

    private void OnLinkClicked(UiEventContext context)
    {
        if (isClosed || contentView?.richText3 is not UiRichText rich || context.Data is not string href)
            return;
        int index = LinkIndex(rich, href);
        if (index < 0)
            return;
        string url = index == 0 ? AppCommonVOStatic.PrivacyPolicyLink : AppCommonVOStatic.ServiceAgreement;
        Channel.Current?.openWebPage(url);
    }

    /// <summary>The place of the first link with <paramref name="href"/> among the text's links; -1 when none has it.</summary>
    public static int LinkIndex(UiRichText rich, string href)
    {
        IReadOnlyList<UiRichTextLink> links = rich.Links;
        for (int i = 0; i < links.Count; i++)
        {
            if (links[i].Href == href)
                return i;
        }
        return -1;
    }
}

/*
 * Checks the wrappers placed around UI components and the BtnData values that give a button its
 * look and click action. Components are created from the package that the constructor registers,
 * so that step has to come first. ButtonSubView counts its own hooks, FakeVideo answers with a
 * preset result, and TestCtrl records close calls.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class SubViewTests : UiTestBase
{
    public SubViewTests() => UIUtil.AddPackage(PACKAGE);

    private sealed class ButtonSubView : UISubView<UiButton>
    {
        public int refreshes;
        public int listens;

        public ButtonSubView(UiComponent component)
            : base(component)
        {
        }

        protected override void AddListener() => listens++;

        protected override void OnRefreshUI() => refreshes++;
    }

    private sealed class ButtonItem(UiObject component) : UIListItemView<UiButton>(component);

    private sealed class CountSubView(UiComponent component) : UIModelSubView<UiComponent, int>(component);

    private sealed class FakeVideo(bool success) : IRewardVideoAd
    {
        public int shows;

        public void ShowQVVideoAd(Action<bool> onResult)
        {
            shows++;
            // The answer arrives before this method returns, so a test can check the result
            // straight after the click.
            onResult(success);
        }
    }

    private UiButton NewButton() => (UiButton)UiPackages.CreateObject(PACKAGE, "btn_push")!;

    [Fact]
    public void Sub_views_check_their_component_class_and_refresh_on_every_set()
    {
        var panel = (UiComponent)UiPackages.CreateObject(PACKAGE, "com_panel")!;

        // com_panel is not a button: the sub view throws in its constructor, while the list item
        // accepts it and leaves view null.
        Assert.Throws<InvalidCastException>(() => new ButtonSubView(panel));
        Assert.Null(new ButtonItem(panel).view);
        Assert.Throws<InvalidCastException>(() => new CountSubView(panel).SetData("text"));

        var sub = new ButtonSubView(NewButton());
        sub.SetData("same");
        // Equal data is not skipped, so two sets give two refreshes, while AddListener runs once
        // for the object.
        sub.SetData("same");
        Assert.Equal(2, sub.refreshes);
        Assert.Equal(1, sub.listens);
        Assert.Equal(-1, new CountSubView(panel).index);
    }

    [Fact]
    public void A_button_without_an_action_closes_its_popup_and_apply_sets_look_and_one_handler()
    {
        var ctrl = new TestCtrl();
        UiButton button = NewButton();
        BtnData<TestCtrl> data = BtnData<TestCtrl>.NormalBtn(null, "Later");

        data.ApplyTo(ctrl, button);
        // A second apply must replace the click handler, not add one: a single click below has to
        // give a single close.
        data.ApplyTo(ctrl, button);
        data.ApplyTo(ctrl, null);
        button.OnClick.Call();

        Assert.Equal("Later", button.Title);
        Assert.Null(data.icon);
        Assert.Equal(["close"], ctrl.calls);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_video_button_acts_once_and_only_when_the_video_succeeds(bool success, int expected)
    {
        var video = new FakeVideo(success);
        RewardVideoAd.Channel = video;
        var ctrl = new TestCtrl();
        int paid = 0;
        UiButton button = NewButton();
        BtnData<TestCtrl> data = BtnData<TestCtrl>.VideoBtn(_ => paid++, "Watch");

        data.ApplyTo(ctrl, button);
        data.ApplyTo(ctrl, button);
        button.OnClick.Call();

        // The video is shown whether or not it succeeds; only the paid count depends on the
        // result.
        Assert.Equal(1, video.shows);
        Assert.Equal(expected, paid);
        Assert.Empty(ctrl.calls);
        Assert.Equal("ui://A001_commonModule/icon_ad", button.Icon);
        Assert.Equal("Watch", button.Title);
    }
}

/*
 * Checks what the UI manager adds to a view's content on opening: a mask beneath it and a press
 * effect on its buttons. The constructor runs Init, and each test then opens a TestView and
 * inspects the objects built from the package. A mask outlives its view in a pool, so the colour
 * and click handler of one view must not carry over to the next. Buttons are found by walking the
 * component tree, and their kind and name decide the treatment.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

public sealed class UIMgrMaskAndButtonTests : UiTestBase
{
    public UIMgrMaskAndButtonTests() => Ui.Init();

    [Fact]
    public void A_mask_sits_under_the_content_closes_through_the_ctrl_and_is_reused_in_the_new_colour()
    {
        var ctrl = new TestCtrl();
        var view = new TestView(ctrl);
        // The mask settings go in before Open, because the mask is made while the view opens.
        view.config.hasMask = true;
        view.config.maskClickClose = true;
        view.Open();
        UiGraph mask = view.mask!;

        Assert.Same(mask, view.component!.GetChildAt(0));
        Assert.Equal("UIMask", mask.Name);
        Assert.Equal(new UiColor(0f, 0f, 0f, 0.9f), mask.Color);
        Assert.Equal(5000f, mask.Width);
        Assert.True(mask.PivotAsAnchor);
        // With the pivot as anchor, X places the pivot and not the left edge; 360 is half of a
        // 720-wide screen.
        Assert.Equal(360f, mask.X);
        mask.OnClick.Call();
        Assert.Equal(["close"], ctrl.calls);

        // The click reached only the ctrl, and TestCtrl does no more than record it, so the view
        // is still open and has to be closed here.
        view.Close();
        Assert.False(mask.IsDisposed);
        Assert.False(mask.Visible);
        Assert.Equal(1, Ui.MaskPoolCount);

        var again = new TestView(name: "Again");
        again.config.hasMask = true;
        again.config.maskColor = new UiColor(1f, 0f, 0f, 0.5f);
        again.Open();
        Assert.Same(mask, again.mask);
        Assert.True(mask.Visible);
        Assert.Equal(new UiColor(1f, 0f, 0f, 0.5f), mask.Color);
        mask.OnClick.Call();
        Assert.Equal(["close"], ctrl.calls);                 // the old click handler went with the old view
    }

    [Fact]
    public void Push_buttons_get_the_press_effect_unless_named_obtn_and_check_or_radio_never()
    {
        var view = new TestView();
        view.Open();
        UiComponent content = view.component!;
        var ok = (UiButton)content.GetChild("btn_ok")!;
        var own = (UiButton)content.GetChild("obtn_close")!;
        var check = (UiButton)content.GetChild("chk_music")!;
        var radio = (UiButton)content.GetChild("rad_lang")!;
        var inner = (UiButton)((UiComponent)content.GetChild("panel")!).GetChild("btn_inner")!;
        var deep = (UiButton)ok.GetChild("btn_deep")!;
        var inCheck = (UiButton)check.GetChild("btn_in_check")!;

        // The pivot moves to the centre so that the button shrinks evenly when pressed. It must
        // not become the anchor, or the button would shift from its place.
        Assert.Equal((0.5f, 0.5f, false), (ok.PivotX, ok.PivotY, ok.PivotAsAnchor));
        Assert.Equal(0.9f, ok.DownScale);
        Assert.Equal(0.9f, inner.DownScale);
        Assert.Equal(0.9f, inCheck.DownScale);               // walked into the check button
        Assert.Equal((0f, 0f), (own.PivotX, own.PivotY));
        Assert.NotEqual(0.9f, own.DownScale);
        Assert.NotEqual(0.9f, check.DownScale);
        Assert.NotEqual(0.9f, radio.DownScale);
        Assert.NotEqual(0.9f, deep.DownScale);               // a push button's children are not visited

        ok.FireClick(downEffect: true);
        Assert.Equal(0.9f, ok.ScaleX, 4);
        own.FireClick(downEffect: true);
        Assert.Equal(1f, own.ScaleX, 4);
    }

    [Fact]
    public void Set_all_buttons_click_leaves_one_copy_of_the_callback_on_each_button()
    {
        var view = new TestView();
        view.Open();
        int clicks = 0;
        Action<UiEventContext> onClick = _ => clicks++;

        view.SetAllButtonsClick(onClick);
        // The same delegate is set twice on purpose. Two buttons are clicked once each, so the
        // count must be 2; stacked handlers would make it 4.
        view.SetAllButtonsClick(onClick);
        var inner = (UiButton)((UiComponent)view.component!.GetChild("panel")!).GetChild("btn_inner")!;
        inner.OnClick.Call();
        ((UiButton)view.component.GetChild("btn_ok")!).OnClick.Call();

        Assert.Equal(2, clicks);
    }
}

/*
 * Drives the common mask through its controller: a fixture starts the controller, open and close
 * messages are sent, and the resulting view is read back for its layer, its parent and the
 * world-touch state. The layer comes from the request's name or, without a request, from a static
 * setting on the view class. The last test skips the controller and builds the mask button
 * straight from its package item.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Screens;

public sealed class CommonMaskUITests
{
    [Theory]
    [InlineData("Tips", UILayer.Tips)]
    [InlineData(null, UILayer.Top)]
    [InlineData("Nowhere", UILayer.Top)]
    public void The_mask_opens_once_on_the_layer_asked_for_and_closes_on_its_close_message(string? layer, UILayer expected)
    {
        using var f = new ScreenFixture();
        f.Start(new CommonMaskUICtrl());

        f.Send(UICtrlMsg.OpenCommonMaskUI, layer == null ? null : new MaskRequest(layer));
        // Sent while the first mask is up: a second view would break the single-view check below,
        // and a move to Loading would break the layer check.
        f.Send(UICtrlMsg.OpenCommonMaskUI, new MaskRequest("Loading"));

        CommonMaskUI mask = Assert.Single(f.Open<CommonMaskUI>());
        Assert.Equal(expected, mask.config.layer);
        Assert.Same(f.Ui.GetLayer(expected), mask.component!.Parent);
        Assert.False(WorldTouchArbiter.Instance.IsWorldTouchEnabled);
        // Null and "Nowhere" both end on Top, but just the unknown name has to leave an error, so
        // the log tells the two cases apart.
        Assert.Equal(layer == "Nowhere", f.Host.Log.Errors.Any(e => e.Contains("No layer \"Nowhere\"", StringComparison.Ordinal)));
        f.Send(UICtrlMsg.CloseCommonMaskUI);
        Assert.Empty(f.Open<CommonMaskUI>());
    }

    [Fact]
    public void Without_data_the_mask_takes_the_class_layer_setting()
    {
        using var f = new ScreenFixture();
        f.Start(new CommonMaskUICtrl());
        // The setting is static, so it is assigned before the open message, which carries no
        // request to override it.
        CommonMaskUI.maskLayer = UILayer.Loading;

        f.Send(UICtrlMsg.OpenCommonMaskUI);

        Assert.Equal(UILayer.Loading, Assert.Single(f.Open<CommonMaskUI>()).config.layer);
    }

    [Fact]
    public void The_mask_is_fully_transparent_and_does_not_shrink_when_pressed()
    {
        using var f = new ScreenFixture();
        var mask = (QV507_commonMask.btn_mask)f.Build(QV507_commonMask.btn_mask.ItemUrl);

        Assert.Equal(0f, mask.graph0!.Color.A);
        Assert.True(mask.DownScale is 0f or 1f);
    }
}

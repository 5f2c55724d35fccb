/*
 * Checks that the end of preloading hands the login model and preferences to the global holders,
 * and that disposal clears the instance.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Game.Economy;

public sealed class QVCtrlTests
{
    [Fact]
    public void The_loading_end_binds_the_player_data_global_and_the_sprite_cache_while_the_ctrl_lives()
    {
        using var host = new EconomyHost();
        var ctrl = new QVCtrl();
        ctrl.Init();
        Assert.Same(ctrl, QVCtrl.Instance);

        // Init must come first, as it makes the controller listen for this message.
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.PreloadComplete, null);

        Assert.Same(host.Login, PlayerDataGlobal.Instance.LoginModel);
        Assert.Same(host.Prefs, QVResGlobal.Instance.PrefsData);
        Assert.Same(host.Login, QVResGlobal.Instance.LoginModel);
        ctrl.Dispose();
        Assert.Null(QVCtrl.Instance);
    }
}

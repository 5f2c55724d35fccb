/*
 * Covers the behaviour modules get from their base types: the storage key of a model, saving under
 * that key, opening screens from a UI ctrl, and which lifecycle steps run in which state. Models
 * are registered with ModuleMgr where the key matters, because registration gives them their name.
 * The last two tests call the steps directly, without a manager, and show that a ctrl checks its
 * state where a model does not.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

public sealed class ModuleBaseTests : ModuleTest
{
    /// <summary>
    /// A record compares by value, so the loaded object can equal the saved one although it is a
    /// different instance.
    /// </summary>
    private sealed record Progress(int Level, string Note);

    private static RecordingModel PropModel()
    {
        var model = new RecordingModel("Prop");
        // The registered name "PropModel" goes into the storage key, not the tag "Prop".
        ModuleMgr.Instance.AddModel("PropModel", model);
        return model;
    }

    [Fact]
    public void The_storage_key_follows_the_current_user_until_a_suffix_is_set()
    {
        RecordingModel model = PropModel();
        AppFacade.currentUser = new CurrentUser { userId = "123" };

        // The key is worked out at each read, so it changes with the user. A suffix replaces both
        // the "M_" prefix and the user id, leaving "PropModel_x" for every user.
        Assert.Equal("M_PropModel_123", model.StorageKey);
        AppFacade.currentUser = new CurrentUser { userId = "456" };
        Assert.Equal("M_PropModel_456", model.StorageKey);

        model.SetStorageKeySuffix("x");
        Assert.Equal("PropModel_x", model.StorageKey);
        AppFacade.currentUser = new CurrentUser { userId = "789" };
        Assert.Equal("PropModel_x", model.StorageKey);
    }

    [Fact]
    public void Without_a_logged_in_user_the_default_key_is_an_error()
    {
        RecordingModel model = PropModel();

        var e = Assert.Throws<InvalidOperationException>(() => model.StorageKey);
        Assert.Contains("PropModel", e.Message, StringComparison.Ordinal);
        Assert.Throws<InvalidOperationException>(() => model.Save(1));

        // A user object without an id is refused just like a missing user. HasSaved and Save fail
        // as well, since both need the key.
        AppFacade.currentUser = new CurrentUser();
        Assert.Throws<InvalidOperationException>(() => model.HasSaved);
    }

    [Fact]
    public void Save_HasSaved_and_Load_round_trip_through_the_preferences()
    {
        RecordingModel model = PropModel();
        AppFacade.currentUser = new CurrentUser { userId = "123" };
        Assert.False(model.HasSaved);

        model.Save(new Progress(7, "seven"));

        Assert.True(model.HasSaved);
        Assert.True(Engine.Storage.Prefs.HasKey("M_PropModel_123"));
        Assert.Equal(new Progress(7, "seven"), model.Load<Progress>());
        // Another user means another key, so the data saved for 123 is not visible to 124.
        AppFacade.currentUser = new CurrentUser { userId = "124" };
        Assert.False(model.HasSaved);
    }

    [Fact]
    public void OpenUI_and_CloseUI_dispatch_a_screen_id_or_call_the_ctrl_directly()
    {
        var ctrl = new RecordingUICtrl("U");
        var heard = new List<string>();
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.OpenCommonWindowUI, a => heard.Add("open:" + a));
        UICtrlDispatcher.Instance.AddListener(UICtrlMsg.CloseCommonWindowUI, a => heard.Add("close:" + a));

        // before Init nothing is bound: an id is not dispatched
        ctrl.OpenUI(RecordingUICtrl.WINDOW, "early");
        ctrl.CloseUI(RecordingUICtrl.WINDOW, "early");
        Assert.Empty(heard);
        Assert.Empty(ctrl.Opened);

        // Init binds the window name to its message ids. From then on WINDOW goes out through
        // UICtrlDispatcher, while an unbound name such as "Other" reaches the ctrl's own open and
        // close handling.
        ctrl.Create();
        ctrl.Init();
        ctrl.OpenUI(RecordingUICtrl.WINDOW, "D");
        ctrl.CloseUI(RecordingUICtrl.WINDOW, "E");
        ctrl.OpenUI("Other", "F");
        ctrl.CloseUI("Other", "G");

        Assert.Equal(["open:D", "close:E"], heard);
        Assert.Equal(["F"], ctrl.Opened);
        Assert.Equal(["G"], ctrl.Closed);
        Assert.True(ctrl.HasRefs);
    }

    [Fact]
    public void A_disabled_ctrl_runs_only_its_read_data_hook()
    {
        // With enabled false, Create, Init, StartUp, GameStart and Dispose return without running
        // a hook, and only ReadData gets through.
        var ctrl = new RecordingCtrl("C") { enabled = false };

        ctrl.Create();
        ctrl.Init();
        ctrl.StartUp();
        ctrl.GameStart();
        ctrl.ReadData();
        ctrl.Dispose();

        Assert.Equal(["C.OnReadData"], Trace());
        Assert.False(ctrl.IsCreated);
        Assert.False(ctrl.HasRefs);
    }

    [Fact]
    public void A_model_runs_its_steps_whatever_its_state()
    {
        var model = new RecordingModel("M");

        model.Create();
        // StartUp follows Create without an Init between them, and its hook still runs.
        model.StartUp();
        model.ReadData();
        model.GameStart();

        Assert.Equal(["M.OnCreate", "M.OnStartUp", "M.OnReadData", "M.OnGameStart"], Trace());
    }
}

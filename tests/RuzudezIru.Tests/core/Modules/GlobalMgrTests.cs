/*
 * Checks the order in which GlobalMgr starts and tears down its managers, with ModuleMgr as one of
 * them. Recording managers and a recording ctrl write their hooks to the shared log, and Trace
 * returns those lines and empties the record, so one list shows the order across managers, modules
 * and framework messages. Because GlobalMgr is a singleton, it is disposed before and after each
 * test.
 */
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

public sealed class GlobalMgrTests : ModuleTest
{
    private readonly RecordingMgr x = new("X");
    private readonly RecordingMgr y = new("Y");
    private readonly RecordingCtrl c = new("C");

    public GlobalMgrTests()
    {
        // Disposing makes the next Instance a new object with an empty list, so no manager carries
        // over from an earlier test.
        GlobalMgr.Instance.Dispose();
        Mgr.AddCtrl("C", c);
        // Writes the announcement to the log too, so its place among the hooks can be checked.
        AppDispatcher.Instance.AddListener(AppMsg.GlobalMgrStartUpEnd, _ => LogUtil.Log("app.GlobalMgrStartUpEnd"));
    }

    private static GlobalMgr Global => GlobalMgr.Instance;

    [Fact]
    public void StartUp_runs_every_Init_then_every_StartUp_then_the_module_start_up_then_announces_the_end()
    {
        Global.AddMgr(Mgr);
        Global.AddMgr(x);
        Global.AddMgr(y);

        Global.StartUp();

        // Mgr was added first, so its Init, with the hooks of C, precedes X.Init. Module start up
        // is a separate step after the managers' StartUp, so C.OnStartUp follows Y.StartUp.
        string[] expected =
        [
            "[GlobalMgr]StartUp Start",
            "C.OnCreate", .. Hooks("C", InitHooks), "[ModuleMgr]InitModule",
            "X.Init", "Y.Init", "X.StartUp", "Y.StartUp",
            "C.OnStartUp", "[ModuleMgr]StartUpAllModule",
            "app.GlobalMgrStartUpEnd",
            "[GlobalMgr]StartUp End",
        ];
        Assert.Equal(expected, Trace());
        Assert.True(Mgr.IsInit && Mgr.IsStartUp);
    }

    [Fact]
    public void A_manager_added_twice_is_held_once_and_a_missing_one_is_skipped()
    {
        Global.AddMgr(x);
        Global.AddMgr(y);
        // The repeat is ignored without a warning and x keeps its first place; only the null is
        // logged.
        Global.AddMgr(x);
        Global.AddMgr(null);

        Assert.Equal([x, y], Global.Managers);
        Assert.Equal(["[GlobalMgr]AddMgr: no manager"], Host.Log.Warnings);
    }

    [Theory]
    [InlineData("Init", new[] { "[GlobalMgr]StartUp Start", "[ModuleMgr]InitModule", "X.Init" })]
    [InlineData("StartUp", new[] { "[GlobalMgr]StartUp Start", "[ModuleMgr]InitModule", "X.Init", "Y.Init", "X.StartUp" })]
    public void A_failing_manager_step_ends_the_start_up_there(string step, string[] expected)
    {
        Global.AddMgr(Mgr);
        Global.AddMgr(x);
        Global.AddMgr(y);
        // The hook logs its line before it throws, so the failing step is the last one in the
        // trace.
        x.Hooks.FailIn = step;

        Assert.Throws<InvalidOperationException>(Global.StartUp);

        // The ctrl's own lines are filtered out to keep the rows short. The missing
        // "[ModuleMgr]StartUpAllModule" still shows that module start up was not completed.
        Assert.Equal(expected, Trace().FindAll(l => !l.StartsWith("C.", StringComparison.Ordinal)));
    }

    [Fact]
    public void DisposeAll_runs_every_DisposeBefore_then_every_Dispose_destroys_the_mono_manager_root_and_empties()
    {
        var monoRoot = new SceneObject("[MonoManager]");
        FrameworkRoots.MonoManagerRoot = monoRoot;
        Global.AddMgr(x);
        Global.AddMgr(y);

        Global.DisposeAll();
        Host.Step();

        Assert.Equal(["X.DisposeBefore", "Y.DisposeBefore", "X.Dispose", "Y.Dispose"], Trace());
        Assert.True(monoRoot.IsDestroyed);
        Assert.Empty(Global.Managers);
    }

    [Fact]
    public void A_failing_dispose_ends_the_teardown_there()
    {
        Global.AddMgr(x);
        Global.AddMgr(y);
        // Both DisposeBefore calls have finished by the time X.Dispose throws, and Y.Dispose is
        // not reached.
        x.Hooks.FailIn = "Dispose";

        Assert.Throws<InvalidOperationException>(Global.DisposeAll);

        Assert.Equal(["X.DisposeBefore", "Y.DisposeBefore", "X.Dispose"], Trace());
    }

    [Fact]
    public void After_Dispose_the_instance_is_a_new_object_with_an_empty_list()
    {
        GlobalMgr old = Global;
        old.AddMgr(x);

        old.Dispose();

        Assert.NotSame(old, Global);
        Assert.Empty(Global.Managers);
    }

    [Fact]
    public void Teardown_disposes_the_modules_before_the_managers_and_the_next_start_listens_once()
    {
        Global.AddMgr(Mgr);
        Global.AddMgr(DispatcherResetMgr.Instance);
        Global.AddMgr(x);
        Global.StartUp();
        Trace();

        // Modules go first, while the managers are still there; the expected trace fixes this
        // order.
        ModuleMgr.Instance.DisposeAll();
        Global.DisposeAll();
        Global.Dispose();

        Assert.Equal([.. Hooks("C", DisposeHooks), "X.DisposeBefore", "X.Dispose"], Trace());

        // the next enable: fresh managers, fresh modules
        var again = new RecordingCtrl("C");
        // Goes through Instance because Mgr still refers to the manager that was just torn down.
        ModuleMgr.Instance.AddCtrl("C", again);
        Global.AddMgr(ModuleMgr.Instance);
        Global.StartUp();
        CtrlDispatcher.Instance.Dispatch(ModuleHooks.LISTENED_ID, null);

        Assert.NotSame(Mgr, ModuleMgr.Instance);
        // The old ctrl hears nothing and the new one hears the message once, so no listener
        // survived the restart.
        Assert.Equal((0, 1), (c.Hooks.Heard, again.Hooks.Heard));
    }

    public override void Dispose()
    {
        // Runs before the base cleanup, so the recording managers do not stay in the singleton
        // after the test.
        GlobalMgr.Instance.Dispose();
        base.Dispose();
    }
}

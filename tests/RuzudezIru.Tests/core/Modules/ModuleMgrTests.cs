/*
 * Fixes the lifecycle rules of ModuleMgr: the order of phases and modules, what happens when a
 * hook throws, and how modules are replaced, switched, reset, looked up and disposed. Recording
 * modules log each hook under their tag, and most tests compare the resulting trace with an exact
 * list. Trace also empties the record, so a bare Trace call discards the lines of the setup steps
 * before the part under test. The fixture modules are new for each test, because xUnit creates a
 * new class instance per test.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Core.Modules;

public sealed class ModuleMgrTests : ModuleTest
{
    private readonly RecordingModel m1 = new("M1");
    private readonly RecordingModel m2 = new("M2");
    private readonly RecordingCtrl c1 = new("C1");
    private readonly RecordingCtrl c2 = new("C2");
    private readonly RecordingUICtrl u1 = new("U1");

    /// <summary>
    /// Within a kind, modules run in the order they are added here, and the expected traces depend
    /// on it. The kinds themselves run as models, ctrls, then UI ctrls.
    /// </summary>
    private void RegisterAll()
    {
        Mgr.AddModel("M1", m1);
        Mgr.AddModel("M2", m2);
        Mgr.AddCtrl("C1", c1);
        Mgr.AddCtrl("C2", c2);
        Mgr.AddUICtrl("U1", u1);
    }

    [Fact]
    public void InitModule_creates_every_module_before_any_binds_or_listens()
    {
        RegisterAll();

        Mgr.Init();

        // Init makes two passes. The first runs OnCreate on all five modules; the second runs the
        // complete set of init hooks module by module. A module can therefore count on the others
        // being created when it binds its references.
        string[] expected =
        [
            "M1.OnCreate", "M2.OnCreate", "C1.OnCreate", "C2.OnCreate", "U1.OnCreate",
            .. Hooks("M1", InitHooks), .. Hooks("M2", InitHooks), .. Hooks("C1", InitHooks),
            .. Hooks("C2", InitHooks), .. Hooks("U1", InitHooks),
            "[ModuleMgr]InitModule",
        ];
        Assert.Equal(expected, Trace());
        Assert.True(Mgr.IsInit);
        Assert.True(c1.IsCreated && u1.IsCreated);
        Assert.True(m1.HasRefs && c1.HasRefs && u1.HasRefs);
    }

    /// <summary>
    /// Each row gives the phase method, the hook it runs on the modules and the line the manager
    /// logs once the phase is complete.
    /// </summary>
    public static TheoryData<string, string, string> Phases => new()
    {
        { nameof(ModuleMgr.StartUpAllModule), "OnStartUp", "[ModuleMgr]StartUpAllModule" },
        { nameof(ModuleMgr.AllModuleReadData), "OnReadData", "[ModuleMgr]AllModuleReadData" },
        { nameof(ModuleMgr.AllModuleGameStart), "OnGameStart", "[ModuleMgr]AllModuleGameStart" },
    };

    private void RunPhase(string phase)
    {
        // Theory rows carry the phase as text, so it is turned into a call here. A name without
        // its own case runs AllModuleGameStart, so a new phase needs both a row and a case.
        switch (phase)
        {
            case nameof(ModuleMgr.StartUpAllModule):
                Mgr.StartUpAllModule();
                break;
            case nameof(ModuleMgr.AllModuleReadData):
                Mgr.AllModuleReadData();
                break;
            default:
                Mgr.AllModuleGameStart();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Later_phases_run_models_then_ctrls_then_ui_ctrls(string phase, string hook, string line)
    {
        RegisterAll();
        Mgr.Init();
        Trace();

        RunPhase(phase);

        Assert.Equal(["M1." + hook, "M2." + hook, "C1." + hook, "C2." + hook, "U1." + hook, line], Trace());
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void A_failing_hook_ends_the_phase_there_and_reaches_the_caller(string phase, string hook, string line)
    {
        RegisterAll();
        Mgr.Init();
        Trace();
        // C1 is third of the five modules, so M1, M2 and C1 leave a line while C2 and U1 are not
        // reached. The exception goes to the caller instead of being swallowed.
        c1.Hooks.FailIn = hook;

        Assert.Throws<InvalidOperationException>(() => RunPhase(phase));

        Assert.Equal(["M1." + hook, "M2." + hook, "C1." + hook], Trace());
        Assert.DoesNotContain(line, Host.Log.Infos);
    }

    [Fact]
    public void A_failing_init_hook_stops_the_first_phase_before_later_modules_bind()
    {
        RegisterAll();
        // AddListeners belongs to the second pass, so all modules are created by then and M1 has
        // finished its init hooks. Nothing is logged after the failing hook, and C1 does not get
        // to bind.
        m2.Hooks.FailIn = "AddListeners";

        Assert.Throws<InvalidOperationException>(Mgr.Init);

        List<string> trace = Trace();
        Assert.Equal("M2.AddListeners", trace[^1]);
        Assert.DoesNotContain("C1.BindRefs", trace);
        Assert.DoesNotContain("[ModuleMgr]InitModule", trace);
    }

    [Fact]
    public void A_skip_listed_ctrl_is_disabled_and_takes_part_only_in_read_data()
    {
        // The list is matched against the registered name "LoginCtrl", not the tag "Login" that
        // appears in the trace.
        AppConst.SkipInitModels.Add("LoginCtrl");
        var login = new RecordingCtrl("Login");
        Mgr.AddCtrl("LoginCtrl", login);

        Mgr.Init();
        Mgr.StartUpAllModule();
        Mgr.AllModuleGameStart();
        Assert.False(login.enabled);
        Assert.False(login.IsCreated);
        Mgr.AllModuleReadData();
        // Disposing adds no line for the ctrl, as it was never created.
        Mgr.DisposeAll();

        Assert.Equal(
            ["[ModuleMgr]InitModule", "[ModuleMgr]StartUpAllModule", "[ModuleMgr]AllModuleGameStart", "Login.OnReadData", "[ModuleMgr]AllModuleReadData"],
            Trace());
    }

    [Fact]
    public void A_repeated_name_replaces_the_entry_in_place()
    {
        var a = new RecordingCtrl("A");
        var b = new RecordingCtrl("B");
        var newA = new RecordingCtrl("A2");
        Mgr.AddCtrl("A", a);
        Mgr.AddCtrl("B", b);
        // The new ctrl takes over slot 0 instead of going to the end, so A2 still runs before B
        // and the count stays 2.
        Mgr.AddCtrl("A", newA);

        Mgr.Init();
        Mgr.StartUpAllModule();

        List<string> trace = Trace();
        Assert.Equal(["A2.OnStartUp", "B.OnStartUp", "[ModuleMgr]StartUpAllModule"], trace[^3..]);
        // The replaced ctrl runs no hook at all. The dot in the prefix keeps the lines of A2 from
        // matching.
        Assert.DoesNotContain(trace, l => l.StartsWith("A.", StringComparison.Ordinal));
        Assert.Equal(2, Mgr.CtrlCount);
        // Registration sets the name, so newA is called "A" although its tag is "A2".
        Assert.Equal(("A", "B", "A"), (newA.name, b.name, Mgr.GetCtrl("A")!.name));
        Assert.Same(newA, Mgr.GetCtrlAt(0));
    }

    [Fact]
    public void SetCtrlEnabled_off_then_on_disposes_then_rebuilds_without_catching_up_later_phases()
    {
        var x = new RecordingCtrl("X");
        Mgr.AddCtrl("X", x);
        Mgr.Init();
        Mgr.StartUpAllModule();
        Trace();

        Mgr.SetCtrlEnabled("X", false);
        Assert.Equal(Hooks("X", DisposeHooks), Trace());
        Assert.False(x.IsCreated);
        Assert.False(x.enabled);
        Assert.False(x.HasRefs);

        // Switching to the state the ctrl already has does nothing, so the dispose hooks do not
        // run a second time. The same holds for switching on twice below.
        Mgr.SetCtrlEnabled("X", false);
        Assert.Empty(Trace());

        Mgr.SetCtrlEnabled("X", true);
        // Switching on runs create, init and start up in one go, but neither OnReadData nor
        // OnGameStart. A ctrl enabled late has to manage without those two.
        Assert.Equal(["X.OnCreate", .. Hooks("X", InitHooks), "X.OnStartUp"], Trace());
        Assert.True(x.IsCreated && x.enabled);

        // listeners were removed, then added again once
        CtrlDispatcher.Instance.Dispatch(ModuleHooks.LISTENED_ID, null);
        Assert.Equal(1, x.Hooks.Heard);

        Mgr.SetCtrlEnabled("X", true);
        Assert.Empty(Trace());
    }

    [Fact]
    public void SetCtrlEnabled_of_a_missing_name_only_logs_the_error()
    {
        Mgr.AddCtrl("X", c1);

        // An unknown name is logged as an error without throwing, and the registered ctrl stays as
        // it was.
        Mgr.SetCtrlEnabled("Nope", true);
        Mgr.SetUICtrlEnabled("Nope", false);

        Assert.Equal(["[ModuleMgr]No Have This Ctrl Nope", "[ModuleMgr]No Have This UICtrl Nope"], Host.Log.Errors);
        Assert.Empty(Trace());
        Assert.True(c1.enabled);
    }

    [Fact]
    public void SetUICtrlEnabled_switches_a_ui_ctrl()
    {
        RegisterAll();
        Mgr.Init();
        Trace();

        Mgr.SetUICtrlEnabled("U1", false);
        Assert.Equal(Hooks("U1", DisposeHooks), Trace());
        Mgr.SetUICtrlEnabled("U1", true);

        Assert.Equal(["U1.OnCreate", .. Hooks("U1", InitHooks), "U1.OnStartUp"], Trace());
        Assert.True(u1.IsCreated);
    }

    /// <summary>
    /// The texts are compared exactly, including the different spacing and case in the UI line. A
    /// reset of an unknown model logs the same line as a failed model lookup.
    /// </summary>
    [Theory]
    [InlineData("model", "[ModuleMgr]No Have This Model Zz")]
    [InlineData("ui", "[ModuleMgr] No Have this UI Zz")]
    [InlineData("ctrl", "[ModuleMgr]No Have This Ctrl Zz")]
    [InlineData("uictrl", "[ModuleMgr]No Have This UICtrl Zz")]
    [InlineData("reset", "[ModuleMgr]No Have This Model Zz")]
    public void Lookups_of_a_missing_name_log_and_return_null(string lookup, string error)
    {
        RegisterAll();
        object? found = lookup switch
        {
            "model" => Mgr.GetModel("Zz"),
            "ui" => Mgr.GetUIType("Zz"),
            "ctrl" => Mgr.GetCtrl("Zz"),
            "uictrl" => Mgr.GetUICtrl("Zz"),
            _ => ResetMissing(),
        };

        Assert.Null(found);
        Assert.Equal([error], Host.Log.Errors);
        Assert.Empty(Trace());
    }

    /// <summary>
    /// Gives the switch a value for the reset row. The null is this helper's own, so that row is
    /// really checked by the logged error and the empty trace.
    /// </summary>
    private object? ResetMissing()
    {
        Mgr.ResetModel("Zz");
        return null;
    }

    [Fact]
    public void DisposeAll_disposes_models_then_ctrls_then_ui_ctrls_and_keeps_the_view_types()
    {
        RegisterAll();
        // Registers the 34 view types, which are counted apart from the modules.
        ModuleRegistry.RegisterUIs();
        Mgr.Init();
        Trace();

        Mgr.DisposeAll();

        string[] expected =
        [
            .. Hooks("M1", DisposeHooks), .. Hooks("M2", DisposeHooks), .. Hooks("C1", DisposeHooks),
            .. Hooks("C2", DisposeHooks), .. Hooks("U1", DisposeHooks),
        ];
        Assert.Equal(expected, Trace());
        // DisposeAll empties the three module lists but keeps the view types, so GetUIType still
        // works afterwards. Only Dispose clears them, and it also makes Instance return a new
        // manager.
        Assert.Equal((0, 0, 0, 34), (Mgr.ModelCount, Mgr.CtrlCount, Mgr.UICtrlCount, Mgr.UITypeCount));
        Assert.False(c1.IsCreated);
        Assert.Equal(typeof(TipsUI), Mgr.GetUIType("TipsUI"));

        Mgr.Dispose();

        Assert.Equal(0, Mgr.UITypeCount);
        Assert.NotSame(Mgr, ModuleMgr.Instance);
    }

    [Fact]
    public void Reset_of_models_disposes_then_inits_and_re_adds_each_listener_once()
    {
        RegisterAll();
        Mgr.Init();
        Trace();

        Mgr.ResetModel("M2");
        // A reset runs the dispose hooks and then the init hooks, without OnCreate or OnStartUp.
        Assert.Equal([.. Hooks("M2", DisposeHooks), .. Hooks("M2", InitHooks)], Trace());

        Mgr.ResetAllModels();
        Assert.Equal(
            [.. Hooks("M1", DisposeHooks), .. Hooks("M1", InitHooks), .. Hooks("M2", DisposeHooks), .. Hooks("M2", InitHooks)],
            Trace());

        CtrlDispatcher.Instance.Dispatch(ModuleHooks.LISTENED_ID, null);
        // M2 has been reset twice and still hears the message once, so each reset removed the old
        // listener before adding it again.
        Assert.Equal((1, 1), (m1.Hooks.Heard, m2.Hooks.Heard));
    }

    [Fact]
    public void Phases_are_not_guarded_against_a_second_run()
    {
        Mgr.AddModel("M1", m1);
        Mgr.Init();
        Trace();

        Mgr.StartUpAllModule();
        Mgr.StartUpAllModule();

        // Two calls run the hook twice, so calling each phase once is up to the caller.
        Assert.Equal(2, Trace().FindAll(l => l == "M1.OnStartUp").Count);
    }
}

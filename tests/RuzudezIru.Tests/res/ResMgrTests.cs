/*
 * Exercises ResMgr's handling of UI packages and of the engine's low-memory signal. Packages are
 * added by path and then found by the name they carry, while the memory handler is attached by
 * Init and detached by Dispose.
 */
using Engine.Ui;
using OrvexCore;

namespace RuzudezIru.Tests.Res;

public sealed class ResMgrTests : ResHost
{
    private const string low_memory = "[ResMgr]Low memory: freeing unreferenced assets";

    [Fact]
    public void AddUIPackage_adds_the_package_at_the_path_once_and_its_items_build()
    {
        // The first argument does not name the package: "ignored" is passed, and the name R001_res
        // comes from the package data.
        UiPackage? package = Mgr.AddUIPackage("ignored", UI_PACKAGE);

        Assert.NotNull(package);
        Assert.Equal("R001_res", package!.Name);
        Assert.Same(package, Mgr.AddUIPackage("R001_res", UI_PACKAGE));
        Assert.True(UiPackages.IsKnown("R001_res"));
        Assert.IsType<UiComponent>(UiPackages.CreateObject("R001_res", "com_tip"));
    }

    [Fact]
    public void AddUIPackage_of_a_missing_path_logs_and_gives_null()
    {
        Assert.Null(Mgr.AddUIPackage("R404_none", "UI/R404_none"));
        Assert.Equal(1, Errors("[UiPackages]No UI package at UI/R404_none"));
        Assert.False(UiPackages.IsKnown("R404_none"));
    }

    [Fact]
    public void Low_memory_runs_the_handler_once_after_Init_and_not_after_Dispose()
    {
        Host.Host.RaiseLowMemory();
        Assert.Equal(0, Warnings(low_memory));

        Mgr.Init();
        // A second Init must not attach the handler again, or one signal would log two warnings.
        Mgr.Init();
        Host.Host.RaiseLowMemory();
        Assert.Equal(1, Warnings(low_memory));

        Mgr.Dispose();
        Host.Host.RaiseLowMemory();
        Assert.Equal(1, Warnings(low_memory));
    }
}

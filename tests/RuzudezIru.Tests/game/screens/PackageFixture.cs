/*
 * Boots a test host on the repository's resources and loads the UI packages through a checker, for
 * tests that build real screens. The static settings are reset before the boot, because values
 * left by an earlier test would otherwise carry over into it.
 */
using Engine.Testing;
using Engine.Ui;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Screens;

/// <summary>A booted host over the committed assets with every UI package loaded and checked; the binders run only when asked.</summary>
internal sealed class PackageFixture : IDisposable
{
    public PackageFixture(bool bind = true)
    {
        AppSettings.ResetToDefaults();
        LogUtil.Reset();
        AppConst.Reset();
        Host = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources, ScreenWidth = 720, ScreenHeight = 1280 }).Boot("Test");
        UIMgr.Instance!.Init();
        // Binding comes before the packages are loaded and components built; without it, typed
        // references on the views stay null.
        if (bind)
            UiPackageBinder.BindAllPackages();
        Checker = new UiPackageChecker(Kit);
        PackageCount = Checker.CheckFolder("UI");
    }

    public TestHost Host { get; }

    public UiToolkit Kit => Host.Host.Ui;

    public UiPackageChecker Checker { get; }

    public int PackageCount { get; }

    public UiObject Build(string url) => UiPackages.CreateObjectFromUrl(url) ?? throw new InvalidOperationException("Nothing at " + url);

    public void Dispose()
    {
        // Language strings are static and would outlive the host, so they are dropped here.
        TextKeyUtil.LoadFromXML(null);
        Host.Dispose();
    }
}

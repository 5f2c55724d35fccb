using Engine.Ui;
using OrvexCore;

namespace RuzudezIru;

/// <summary>Binds the game's UI packages with the UI toolkit, then names the common packages; run once per application enable.</summary>
public static class UiPackageBinder
{
    /// <summary>Registers the generated component classes of every package with the running toolkit, package by package in ordinal name order.</summary>
    public static void BindAllPackages() => BindAllPackages(UiClassRegistry.Register);

    /// <summary>Hands every (URL, class) pair to <paramref name="register"/>, in the order of <see cref="BindAllPackages()"/>.</summary>
    public static void BindAllPackages(Action<string, Func<UiComponent>> register)
    {
        A001_commonModule.A001_commonModuleBinder.RegisterComponents(register);
        C505_tips.C505_tipsBinder.RegisterComponents(register);
        CS603_gameWindows.CS603_gameWindowsBinder.RegisterComponents(register);
        CS608_loading.CS608_loadingBinder.RegisterComponents(register);
        G001_tutorial.G001_tutorialBinder.RegisterComponents(register);
        G006_gameSetting.G006_gameSettingBinder.RegisterComponents(register);
        G017_gameRedeem.G017_gameRedeemBinder.RegisterComponents(register);
        G018_rewardCard.G018_rewardCardBinder.RegisterComponents(register);
        G101_propWindow.G101_propWindowBinder.RegisterComponents(register);
        G103_endGame.G103_endGameBinder.RegisterComponents(register);
        G116_rate.G116_rateBinder.RegisterComponents(register);
        G501_encourage.G501_encourageBinder.RegisterComponents(register);
        QV101_basicInfo.QV101_basicInfoBinder.RegisterComponents(register);
        QV201_consumeCoinAni.QV201_consumeCoinAniBinder.RegisterComponents(register);
        QV202_rewardAni.QV202_rewardAniBinder.RegisterComponents(register);
        QV302_dailySignIn.QV302_dailySignInBinder.RegisterComponents(register);
        QV304_commonWindow.QV304_commonWindowBinder.RegisterComponents(register);
        QV507_commonMask.QV507_commonMaskBinder.RegisterComponents(register);
        QV9_qvTool.QV9_qvToolBinder.RegisterComponents(register);
    }

    /// <summary>"A000_common", then "A002_bigBackground"; a name already in the list is not added again.</summary>
    public static void AddCommonPackages() =>
        UIMgr.Instance?.RegisterCommonPackages(["A000_common", "A002_bigBackground"]);
}

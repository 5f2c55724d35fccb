/*
 * Checks that the registry puts the expected models, screens, controllers and screen controllers
 * into the module manager, in a fixed order and under fixed names. The name arrays below are the
 * expected result, and their positions matter because lookups by index are compared with them.
 * RegisterAll runs the four registration calls that the tests start from. A separate theory uses
 * reflection to hold the name constant classes to the same arrays.
 */
using System.Reflection;
using OrvexCore;
using RuzudezIru.Tests.Core.Modules;

namespace RuzudezIru.Tests.Core.Registration;

public sealed class ModuleRegistryTests : ModuleTest
{
    /// <summary>
    /// Order is part of the contract: LoginModel must stay at index 2, which two tests use for
    /// their lookup by position.
    /// </summary>
    private static readonly string[] model_names = ["PropModel", "TitleBarModel", "LoginModel", "NetTimerModel", "NetworkErrorModel"];

    private static readonly string[] ctrl_names =
    [
        "QVAdCtrl", "QVCtrl", "GiftCtrl", "ChannelMsg_CommonCtrl", "CommonInitCtrl", "PreferencesDataReadyCtrl", "CoinCtrl",
        "HeartBeatCtrl", "IAPCtrl", "InfoCtrl", "InterstitialCtrl", "LangueConfigCtrl", "LangueCtrl", "LangueGameCtrl",
        "LoginCtrl", "NetTimerCtrl", "NetworkErrorCtrl", "OfflineTimeCtrl", "ReconnectCtrl", "StatisticCtrl",
        "UserSessionCtrl", "WeakNetworkCtrl",
    ];

    /// <summary>
    /// Each entry must match the screen's type name letter for letter, and adding Ctrl must give
    /// the type name of its controller. A renamed or added screen therefore needs a change here and
    /// in the counts below.
    /// </summary>
    private static readonly string[] screen_names =
    [
        "AgreementUI", "CommonMaskUI", "CommonWindowUI", "ConsumeCoinUI", "EncourageUI", "GameSettingUI",
        "GiftAccountWaitUI", "GiftChangeAccountUI", "GiftChooseGameUI", "GiftGuideUI", "GiftLinkAccountUI",
        "GiftLinkSuccessUI", "GiftRedeemUI", "GiftRedeemSuccessUI", "GiftRedeemWaitUI", "GiftTipLinkUI", "QvToolsUI",
        "PropWindowUI", "RateUI", "RevivalUI", "RewardTrasitionUI", "BigDiamonUI", "ComboRewardUI", "FlipCardUI",
        "SignInUI", "TitleBarUI", "TutorialUI", "GameLoadingUI", "LoginUI", "ReconnectUI", "UpdataUI", "WaterMaskUI",
        "LoadingUI", "TipsUI",
    ];

    /// <summary>
    /// Derives the controller names from the screen names, so AgreementUI becomes AgreementUICtrl
    /// and the two lists cannot drift apart.
    /// </summary>
    private static string[] UICtrlNamesExpected() => Array.ConvertAll(screen_names, s => s + "Ctrl");

    private void RegisterAll()
    {
        ModuleRegistry.RegisterModels();
        ModuleRegistry.RegisterUIs();
        ModuleRegistry.RegisterCtrls();
        ModuleRegistry.RegisterUICtrls();
    }

    [Fact]
    public void The_lists_register_every_module_in_order_under_its_name()
    {
        RegisterAll();

        Assert.Equal((5, 34, 22, 34), (Mgr.ModelCount, Mgr.UITypeCount, Mgr.CtrlCount, Mgr.UICtrlCount));
        for (int i = 0; i < model_names.Length; i++)
            Assert.Equal(model_names[i], Mgr.GetModelAt(i).name);
        for (int i = 0; i < ctrl_names.Length; i++)
            Assert.Equal(ctrl_names[i], Mgr.GetCtrlAt(i).name);
        for (int i = 0; i < screen_names.Length; i++)
        {
            Assert.Equal(screen_names[i], Mgr.GetUITypeAt(i).Name);
            Assert.Equal(screen_names[i] + "Ctrl", Mgr.GetUICtrlAt(i).name);
            // The registered name and the class name are checked separately, since a controller
            // could be registered under a name that is not its type's.
            Assert.Equal(screen_names[i] + "Ctrl", Mgr.GetUICtrlAt(i).GetType().Name);
        }
        Assert.Same(Mgr.GetModelAt(2), Mgr.GetModel("LoginModel"));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void A_second_run_registers_fresh_objects_in_place()
    {
        RegisterAll();
        SaveDataModel login = Mgr.GetModel("LoginModel")!;

        RegisterAll();

        // The counts do not double, so the second run replaces entries instead of appending them,
        // and the new login model takes the old one's index.
        Assert.Equal((5, 22, 34), (Mgr.ModelCount, Mgr.CtrlCount, Mgr.UICtrlCount));
        Assert.NotSame(login, Mgr.GetModel("LoginModel"));
        Assert.Same(Mgr.GetModelAt(2), Mgr.GetModel("LoginModel"));
    }

    [Fact]
    public void The_shells_run_through_every_phase()
    {
        RegisterAll();

        // The order of the phases follows the life of the game: set up, start, read saved data,
        // begin play, dispose. A module that logs an error in one of them fails the test.
        Mgr.Init();
        Mgr.StartUpAllModule();
        Mgr.AllModuleReadData();
        Mgr.AllModuleGameStart();
        Mgr.DisposeAll();

        Assert.Empty(Host.Log.Errors);
        Assert.Equal(0, Mgr.CtrlCount);
    }

    /// <summary>
    /// Pairs each class of name constants with the list it must repeat; the screen controller names
    /// are derived.
    /// </summary>
    public static TheoryData<Type, string[]> NameLists => new()
    {
        { typeof(ModelNames), model_names },
        { typeof(CtrlNames), ctrl_names },
        { typeof(UICtrlNames), UICtrlNamesExpected() },
    };

    [Theory]
    [MemberData(nameof(NameLists))]
    public void The_name_constants_repeat_the_lists_in_order(Type names, string[] expected)
    {
        FieldInfo[] fields = names.GetFields(BindingFlags.Public | BindingFlags.Static);
        // Reflection does not promise an order for GetFields. Metadata tokens rise in declaration
        // order within a type, so sorting by them lets the comparison check the order in the
        // source as well.
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));

        Assert.Equal(expected, Array.ConvertAll(fields, f => (string)f.GetValue(null)!));
        // Each constant's identifier must equal its value, so a constant renamed on one side only
        // is caught.
        Assert.All(fields, f => Assert.Equal(f.Name, (string)f.GetValue(null)!));
    }
}

/*
 * Hands the shared model instance of each table to ConfigMgr under its name from ConfigTableNames.
 * RegisterAll only makes these registrations; it reads no rows itself. A new table needs a name
 * constant, a model class and one more Register call here.
 */
using OrvexCore;

namespace RuzudezIru;

/// <summary>Registers the game's 19 tables with the config manager, before its Init, in their fixed order.</summary>
public static class ConfigTableRegistry
{
    public static void RegisterAll()
    {
        ConfigMgr mgr = ConfigMgr.Instance;
        mgr.Register(ConfigTableNames.AppCommon, AppCommonVOModel.Instance);
        mgr.Register(ConfigTableNames.AppLocal, AppLocalVOModel.Instance);
        mgr.Register(ConfigTableNames.CardLocal, CardLocalVOModel.Instance);
        mgr.Register(ConfigTableNames.CheckIn, CheckInVOModel.Instance);
        mgr.Register(ConfigTableNames.ComboReward, ComboRewardVOModel.Instance);
        mgr.Register(ConfigTableNames.Combo, ComboVOModel.Instance);
        mgr.Register(ConfigTableNames.Combo_test, Combo_testVOModel.Instance);
        mgr.Register(ConfigTableNames.Combo_test_easy, Combo_test_easyVOModel.Instance);
        // The model of this table also copies its values into static fields, through
        // PindoraConstVOStatic.
        mgr.Register(ConfigTableNames.PindoraConst, PindoraConstVOModel.Instance);
        mgr.Register(ConfigTableNames.FlipReward, FlipRewardVOModel.Instance);
        mgr.Register(ConfigTableNames.GiftRedeem, GiftRedeemVOModel.Instance);
        mgr.Register(ConfigTableNames.Insterstitial, InsterstitialVOModel.Instance);
        mgr.Register(ConfigTableNames.LangueConfig, LangueConfigVOModel.Instance);
        mgr.Register(ConfigTableNames.LangueGame, LangueGameVOModel.Instance);
        // LangueCtrl binds to this same LangueVOModel.Instance, so its look-ups go to the model
        // registered here.
        mgr.Register(ConfigTableNames.Langue, LangueVOModel.Instance);
        mgr.Register(ConfigTableNames.LevelAdd, LevelAddVOModel.Instance);
        mgr.Register(ConfigTableNames.QVCoin, QVCoinVOModel.Instance);
        mgr.Register(ConfigTableNames.NewSigns, NewSignsVOModel.Instance);
        mgr.Register(ConfigTableNames.ShareConfig, ShareConfigVOModel.Instance);
    }
}

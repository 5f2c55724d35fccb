using Engine.Ui;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Config.Texts;

/// <summary>
/// Packaged local tables written by the test, the language list "en", "de", "ms" with their strings files, a booted
/// host with the UI manager, and the three text ctrls initialised. Everything is put back on dispose.
/// </summary>
internal sealed class LangueFixture : IDisposable
{
    private readonly ConfigFixture config = new();

    public LangueFixture(string tablesJson)
    {
        AppConst.Reset();
        config.WritePackaged(local: true, tablesJson);
        config.WriteResource("Data/MultiLanguage/#MultiLanguageInfo.json", "[\"en\",\"de\",\"ms\"]");
        foreach (string code in new[] { "en", "de", "ms" })
            config.WriteResource("Data/MultiLanguage/" + code + ".xml", "<resources><string name=\"a1-n1\">" + code + "</string></resources>");
        config.Start();
        config.Host.Boot("Test");
        Ctrls = [new LangueCtrl(), new LangueConfigCtrl(), new LangueGameCtrl()];
        foreach (LangueCtrl ctrl in Ctrls)
            ctrl.Init();
    }

    public List<LangueCtrl> Ctrls { get; }

    public ConfigFixture Config => config;

    public List<string> Errors => config.Host.Log.Errors.ToList();

    /// <summary>Parses the three language tables and announces the local tables as parsed.</summary>
    public LangueFixture Parse()
    {
        config.Parse(LangueVOModel.Instance);
        config.Parse(LangueConfigVOModel.Instance);
        config.Parse(LangueGameVOModel.Instance);
        AppDispatcher.Instance.Dispatch(AppMsg.LocalConfigParseComplete, null);
        config.Host.Log.Clear();
        return this;
    }

    public void Dispose()
    {
        foreach (LangueCtrl ctrl in Ctrls)
        {
            if (ctrl.IsCreated || LangueCtrl.Instance == ctrl || LangueConfigCtrl.Instance == ctrl || LangueGameCtrl.Instance == ctrl)
                ctrl.Dispose();
        }
        TextKeyUtil.LoadFromXML(null);
        config.Dispose();
        AppDispatcher.Instance.Dispose();
        AppConst.Reset();
    }

    /// <summary>A list of <paramref name="count"/> check-button items, each with a check button "btn_click".</summary>
    public static UiList LanguageList(int count)
    {
        var list = new UiList();
        for (int i = 0; i < count; i++)
        {
            var item = new UiButton { Name = "item" + i };
            item.AddChild(new UiButton { Name = "btn_click", Mode = UiButtonMode.Check });
            list.AddChild(item);
        }
        return list;
    }
}

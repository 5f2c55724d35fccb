using System.Globalization;
using Engine.Storage;
using Engine.Testing;
using OrvexCore;
using RuzudezIru;

namespace RecordChild;

/// <summary>
/// The record on the device alone: started the way the game's start-up starts it, over the data folder, printing
/// "loaded &lt;cache state&gt; &lt;record JSON&gt;" (and "error &lt;line&gt;" for each error logged while loading),
/// then changing it frame after frame and letting its tick keep it.
/// </summary>
internal static class LocalRun
{
    public static int Run(string folder)
    {
        using var host = new TestHost(new TestHostOptions { DataFolder = folder });
        ProcessState.Reset();
        TimerMgr.Instance!.Init();
        AppEnvConfig.Apply();
        ModuleMgr.Instance.AddModel("LoginModel", new LoginModel());
        PlayerPrefsData prefs = PlayerPrefsData.Instance;
        prefs.Init();
        prefs.StartUp();
        prefs.LoadPreferences();
        foreach (string error in host.Log.Errors)
            Console.WriteLine("error " + error.ReplaceLineEndings(" "));
        Console.WriteLine("loaded " + prefs.LocalCache!.State + " " + SerializeUtil.ToJson(prefs.Record));

        long kept = prefs.data_ver;
        while (true)
        {
            Change(prefs, prefs.data_ver + 1);
            host.Step();
            if (prefs.data_ver == kept)
                continue;
            kept = prefs.data_ver;
            ReportKept(prefs, kept);
        }
    }

    /// <summary>"kept &lt;version&gt; &lt;record JSON&gt; end" (a line cut off by the kill lacks the "end"), or "failed &lt;reason&gt;".</summary>
    public static void ReportKept(PlayerPrefsData prefs, long version)
    {
        // the record is written off the frame: a version counts as kept once its write has ended
        prefs.LocalCache!.Flush();
        Console.WriteLine(Saves.Reporter.LastSaveFailed
            ? "failed " + Saves.Reporter.LastFailure
            : "kept " + version.ToString(CultureInfo.InvariantCulture) + " " + SerializeUtil.ToJson(prefs.Record) + " end");
    }

    /// <summary>Fields of every kind get values that follow from <paramref name="version"/>; the score is always the version.</summary>
    public static void Change(PlayerPrefsData prefs, long version)
    {
        int v = (int)version;
        prefs.exp = v;
        prefs.health = v % 6;
        prefs.diamon = v * 0.25;
        prefs.date = "day" + v.ToString(CultureInfo.InvariantCulture);
        prefs.isVibration = v % 2 == 0;
        prefs.curGiftRewardType = (GiftRewardType)(1 + v % 6);
        prefs.lastOnline_timestamp = 1_700_000_000_000L + version;
        if (prefs.propCountDict.GetValueOrDefault(PropType.Hammer) == v % 7 && prefs.lastGameBoardInfo.Count == 25
            && prefs.lastGameBoardInfo[0].number == 1 + v % 9)
            return;
        prefs.propCountDict[PropType.Hammer] = v % 7;
        prefs.CommitPropCountDict();
        List<BlockInfo> board = prefs.lastGameBoardInfo;
        board.Clear();
        for (int i = 0; i < 25; i++)
            board.Add(new BlockInfo { cell = new BlockCell(i / 5, i % 5), number = 1 + (v + i) % 9 });
        prefs.CommitLastGameBoardInfo();
    }
}

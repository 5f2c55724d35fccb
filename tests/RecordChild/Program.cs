using System.Globalization;
using Engine.Storage;
using Engine.Testing;
using OrvexCore;
using RuzudezIru;

// Starts the player's record on a headless host over the data folder given as the only argument, the way the
// game's start-up starts it, and prints "loaded <cache state> <record JSON>" (and "error <line>" for each error
// logged while loading). Then, frame after frame, it changes fields of every kind to values that follow from the
// next version (the score is always the version) and lets the record's own tick keep them; after each frame in
// which a batch was kept it prints "kept <version> <record JSON> end" (a line cut off by the kill lacks the "end"),
// or "failed <reason>". It runs until killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: RecordChild <data folder>");
    return 2;
}

using var host = new TestHost(new TestHostOptions { DataFolder = args[0] });
ProcessState.Reset();
TimerMgr.Instance!.Init();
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
    // the record is written off the frame: a version counts as kept once its write has ended
    prefs.LocalCache!.Flush();
    Console.WriteLine(Saves.Reporter.LastSaveFailed
        ? "failed " + Saves.Reporter.LastFailure
        : "kept " + kept.ToString(CultureInfo.InvariantCulture) + " " + SerializeUtil.ToJson(prefs.Record) + " end");
}

static void Change(PlayerPrefsData prefs, long version)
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

/*
 * Hands out the fronted record's own collections, so an edit in place changes the record but is
 * neither queued for a batch nor announced until the matching Commit method runs. Commit compares
 * nothing: a call without an edit still queues and announces.
 */
namespace RuzudezIru;

// the record's collections: a getter makes a missing one empty in the record; Commit announces a change of its contents
public sealed partial class PlayerPrefsData
{
    /// <summary>
    /// Read it afresh after Use or Reload, since a list held from before belongs to the replaced
    /// record. Before loading, edits reach only a placeholder record, and Commit is refused.
    /// </summary>
    public List<BlockInfo> lastGameBoardInfo => record.lastGameBoardInfo ??= new();

    public Dictionary<PropType, int> propCountDict => record.propCountDict ??= new();

    public List<GiftData> giftDataList => record.giftDataList ??= new();

    public Dictionary<GiftRewardType, string> bindAccount => record.bindAccount ??= new();

    public Dictionary<string, int> moduleControlDict => record.moduleControlDict ??= new();

    public Dictionary<string, NetTimerData> netTimers => record.netTimers ??= new();

    public void CommitLastGameBoardInfo() => Commit(PreferenceKeys.lastGameBoardInfo, PreferenceEvents.lastGameBoardInfo, lastGameBoardInfo);

    public void CommitPropCountDict() => Commit(PreferenceKeys.propCountDict, PreferenceEvents.propCountDict, propCountDict);

    public void CommitGiftDataList() => Commit(PreferenceKeys.giftDataList, PreferenceEvents.giftDataList, giftDataList);

    public void CommitBindAccount() => Commit(PreferenceKeys.bindAccount, PreferenceEvents.bindAccount, bindAccount);

    public void CommitModuleControlDict() => Commit(PreferenceKeys.moduleControlDict, PreferenceEvents.moduleControlDict, moduleControlDict);

    public void CommitNetTimers() => Commit(PreferenceKeys.netTimers, PreferenceEvents.netTimers, netTimers);
}

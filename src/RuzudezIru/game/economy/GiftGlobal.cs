using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The owner of the gift orders at run time: builds <see cref="GiftInfoList"/> from the "GiftRedeem" table and the
/// record's stored list, ticks every order once a second (and raises <see cref="QVGameConst.InterstitialCD"/>),
/// credits watched videos, keeps the gift guide's step (<c>GiftGlobal.Guide.cs</c>) and the account bound for each
/// outside game. Screens and ctrls read and change gift state only through it. Main thread only.
/// </summary>
public sealed partial class GiftGlobal : BaseSingleton<GiftGlobal>
{
    public const string TAG = "[GiftGlobal] ";

    /// <summary>Seconds between two ticks of the orders.</summary>
    public const float TICK_INTERVAL = 1f;

    private readonly Action<TimerTask> onTick;
    private PlayerPrefsData? prefs;
    private LoginModel? loginModel;
    private TimerTask? tickTask;

    public GiftGlobal() => onTick = OnTick;

    /// <summary>The record bound by <see cref="Init"/>, else the framework's.</summary>
    public PlayerPrefsData Prefs => prefs ?? PlayerPrefsData.Instance;

    /// <summary>The login model bound by <see cref="Init"/>, else the one registered as "LoginModel".</summary>
    public LoginModel? LoginModel => loginModel ?? ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;

    /// <summary>One order per stored gift that has a table row, in stored order; null until <see cref="Init"/> built it.</summary>
    public List<GiftInfo>? GiftInfoList { get; private set; }

    /// <summary>True once <see cref="Init"/> ran.</summary>
    public bool IsInitialised => prefs != null;

    /// <summary>Binds the record and the login model, completes the stored list, builds the orders and starts the tick (once).</summary>
    public void Init()
    {
        prefs = PlayerPrefsData.Instance;
        loginModel = ModuleMgr.Instance.GetModel(ModelNames.LoginModel) as LoginModel;
        SyncGiftDataList();
        BuildGiftInfos();
        StartTick();
    }

    /// <summary>
    /// Appends a new progress (state <c>normal</c>) for each table row whose id the stored list lacks, in table
    /// order, and commits the list once when it grew. Nothing without a table.
    /// </summary>
    public void SyncGiftDataList()
    {
        List<GiftRedeemVO>? rows = GetVoList();
        if (rows == null)
            return;
        List<GiftData> stored = Prefs.giftDataList;
        var known = new HashSet<int>(stored.Count);
        foreach (GiftData data in stored)
            known.Add(data.id);
        bool added = false;
        foreach (GiftRedeemVO row in rows)
        {
            if (!known.Add(row.id))
                continue;
            stored.Add(new GiftData { id = row.id });
            added = true;
        }
        if (added)
            Prefs.CommitGiftDataList();
    }

    /// <summary>A new <see cref="GiftInfoList"/> from the stored list; a gift without a table row is left out. An empty stored list is logged and builds nothing.</summary>
    public void BuildGiftInfos()
    {
        List<GiftData> stored = Prefs.giftDataList;
        if (stored.Count == 0)
        {
            LogUtil.LogError(TAG + "GiftDataList.Count = 0 .");
            return;
        }
        var infos = new List<GiftInfo>(stored.Count);
        foreach (GiftData data in stored)
        {
            GiftRedeemVO? vo = GetGiftRedeemVO(data.id);
            if (vo != null)
                infos.Add(new GiftInfo(data, vo));
        }
        GiftInfoList = infos;
    }

    /// <summary>A repeating 1-s timer that calls <see cref="OnTick"/>; a second call starts no second timer.</summary>
    public void StartTick()
    {
        if (tickTask != null)
            return;
        tickTask = TimerUtil.UnscaledTimer?.AddLoopTimer(TICK_INTERVAL, onTick);
        if (tickTask == null)
            LogUtil.LogError(TAG + "No timer: the gift orders do not move with time");
    }

    /// <summary>One second more of <see cref="QVGameConst.InterstitialCD"/>, then every order may move on, in order.</summary>
    public void OnTick()
    {
        QVGameConst.InterstitialCD++;
        List<GiftInfo>? infos = GiftInfoList;
        if (infos == null)
            return;
        for (int i = 0; i < infos.Count; i++)
            infos[i].CheckUpdateState();
    }

    /// <summary>The table's rows; null, logged, when the table is not loaded or empty.</summary>
    public static List<GiftRedeemVO>? GetVoList()
    {
        GiftRedeemVOModel model = GiftRedeemVOModel.Instance;
        if (model.GetCount() > 0)
            return model.GetVOList();
        LogUtil.LogError(TAG + (model.GetVOIdDict() == null ? "voList is null ." : "voList.Count = 0 ."));
        return null;
    }

    /// <summary>The first row with <paramref name="id"/>; null, logged, when there is none.</summary>
    public static GiftRedeemVO? GetGiftRedeemVO(int id)
    {
        List<GiftRedeemVO>? rows = GetVoList();
        if (rows != null)
        {
            foreach (GiftRedeemVO row in rows)
            {
                if (row.id == id)
                    return row;
            }
        }
        LogUtil.LogError(TAG + "GetGiftRedeemVO not id  = " + id);
        return null;
    }

    /// <summary>One watched video for every order, in list order.</summary>
    public void AddTaskByVideoAll()
    {
        List<GiftInfo>? infos = Built(nameof(AddTaskByVideoAll));
        if (infos == null)
            return;
        for (int i = 0; i < infos.Count; i++)
            infos[i].AddTaskByVideo(1);
    }

    /// <summary>Every order not yet redeemed takes <paramref name="type"/>; the list is committed once when any order's game changed.</summary>
    public void SetCardTypeAll(GiftRewardType type)
    {
        List<GiftInfo>? infos = Built(nameof(SetCardTypeAll));
        if (infos == null)
            return;
        bool changed = false;
        foreach (GiftInfo info in infos)
        {
            GiftRewardType before = info.giftData.giftRewardType;
            changed |= info.SetCardType(type) && before != type;
        }
        if (changed)
            Prefs.CommitGiftDataList();
    }

    /// <summary>The price of the first diamond order not yet redeemed, in list order; −1 without one.</summary>
    public float GetNextDiamondGiftPrice()
    {
        if (GiftInfoList != null)
        {
            foreach (GiftInfo info in GiftInfoList)
            {
                if (info.State == GiftState.normal && info.IsDiamondOrder)
                    return info.giftVO.step1_redeem;
            }
        }
        return -1f;
    }

    public override void Dispose()
    {
        tickTask?.Remove();
        tickTask = null;
        GiftInfoList = null;
        prefs = null;
        loginModel = null;
        base.Dispose();
    }

    private void OnTick(TimerTask task) => OnTick();

    private List<GiftInfo>? Built(string operation)
    {
        if (GiftInfoList == null)
            LogUtil.LogError(TAG + operation + " before the gift list was built");
        return GiftInfoList;
    }
}

namespace OrvexCore;

/// <summary>
/// Messages between ctrls, dispatched on <see cref="CtrlDispatcher"/>: counted ids first (each the counter's
/// next value, in declaration order), then fixed ids.
/// </summary>
public static class CtrlMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(CtrlMsg);

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    // after a rewarded video or an interstitial; the argument is a MsgArgs whose msg is a CtrlCommonMsg name
    public static readonly uint CommonMsg = Next();
    public static readonly uint LoginReplyHandled = Next();
    public static readonly uint LoginSucceed = Next();
    public static readonly uint ReconnectUIMsg4 = Next();
    public static readonly uint ReconnectUIMsg5 = Next();
    public static readonly uint ReloginSucceed = Next();
    public static readonly uint InfoFirstUpdated = Next();
    public static readonly uint InfoUpdated = Next();
    public static readonly uint PreloadComplete = Next();
    public static readonly uint PreloadCompleteLate = Next();
    public static readonly uint GameStartEarly = Next();
    public static readonly uint GameStart = Next();
    public static readonly uint GameStartLate = Next();
    public static readonly uint WeakNetworkLoginSucceed = Next();
    // 15: counted, nothing sends or listens for it
    public static readonly uint WeakNetworkMsg16 = SkipThenNext(1);
    public static readonly uint OfflineTimeMeasured = Next();
    // 18-21: counted, nothing sends or listens for them
    public static readonly uint IapOrderShipped = SkipThenNext(4);
    public static readonly uint SubscriptionShipped = Next();
    public static readonly uint GoodsListReady = Next();
    public static readonly uint ServerTimeSynced = Next();
    public static readonly uint NetTimersStarted = Next();
    public static readonly uint CommonInitMsg27 = Next();
    public static readonly uint UserInfoChanged = Next();
    // 29: counted, nothing sends or listens for it

    // fixed ids, in blocks
    private const uint block_190000 = 190000;
    private const uint block_195000 = 195000;
    private const uint block_300000 = 300000;

    public const uint NewLoginDay = block_190000 + 1;
    public const uint AccountBound = block_190000 + 5;
    public const uint UpdateUIClosed = block_190000 + 13;
    public const uint CommonInitMsg190015 = block_190000 + 15;
    public const uint CommonInitMsg190020 = block_190000 + 20;
    public const uint OnlineDayChanged = block_190000 + 21;
    public const uint NewOnlineDay = block_190000 + 22;
    public const uint CoinsUpdated = block_190000 + 24;
    public const uint CommonInitMsg195002 = block_195000 + 2;
    public const uint CommonInitMsg195007 = block_195000 + 7;
    public const uint QVAdMsg300002 = block_300000 + 2;
    public const uint ShowGameWorld = block_300000 + 4;
    public const uint HideGameWorld = block_300000 + 5;
    public const uint GameRestarted = block_300000 + 6;

    private static uint Next() => ++idCounter;

    private static uint SkipThenNext(uint skipped)
    {
        idCounter += skipped;
        return ++idCounter;
    }
}

/*
 * Assigns screen message ids in three ways: a gift counter, the family counter and constants built
 * from block bases. The counters run during static initialisation, so reordering their fields
 * changes ids, while the constants keep their values wherever they stand. MessageIdResolver reads
 * the public uint fields by reflection, constants included, and returns the first declared match,
 * so values must stay unique across all three groups for an id to map back to its own name.
 */
namespace OrvexCore;

/// <summary>
/// Screen messages, dispatched on <see cref="UICtrlDispatcher"/>: each screen's UI ctrl listens for its open and
/// close ids. The gift block (3100000-3100021) comes first, then the counted block 1-4, then fixed ids.
/// </summary>
public static class UICtrlMsg
{
    public const uint BaseId = 0;

    public static readonly string familyName = nameof(UICtrlMsg);

    /// <summary>
    /// A compile-time constant, so its position does not matter to the counter below; being
    /// private, it is also left out of the resolver's member list.
    /// </summary>
    private const uint gift_block_base = 3100000;

    /// <summary>
    /// Must stay above the first gift id. Placed lower, it would still be 0 when NextGiftId first
    /// runs, and the block would start at 0 instead of 3100000.
    /// </summary>
    private static uint giftCounter = gift_block_base;

    // declared before the ids: static fields are initialised in declaration order
    private static uint idCounter = BaseId;

    // the gift block counts from its base itself: 3100000 is its first id
    public static readonly uint OpenGiftRedeemUI = NextGiftId();
    public static readonly uint CloseGiftRedeemUI = NextGiftId();
    public static readonly uint GiftRedeemRefresh = NextGiftId();
    public static readonly uint GiftRedeemGameChosen = NextGiftId();
    public static readonly uint OpenGiftChangeAccountUI = NextGiftId();
    public static readonly uint CloseGiftChangeAccountUI = NextGiftId();
    public static readonly uint OpenGiftLinkSuccessUI = NextGiftId();
    public static readonly uint CloseGiftLinkSuccessUI = NextGiftId();
    public static readonly uint OpenGiftLinkAccountUI = NextGiftId();
    public static readonly uint CloseGiftLinkAccountUI = NextGiftId();
    public static readonly uint OpenGiftChooseGameUI = NextGiftId();
    public static readonly uint CloseGiftChooseGameUI = NextGiftId();
    public static readonly uint OpenGiftRedeemSuccessUI = NextGiftId();
    public static readonly uint CloseGiftRedeemSuccessUI = NextGiftId();
    public static readonly uint OpenGiftTipLinkUI = NextGiftId();
    public static readonly uint CloseGiftTipLinkUI = NextGiftId();
    public static readonly uint OpenGiftGuideUI = NextGiftId();
    public static readonly uint CloseGiftGuideUI = NextGiftId();
    public static readonly uint OpenGiftAccountWaitUI = NextGiftId();
    public static readonly uint CloseGiftAccountWaitUI = NextGiftId();
    public static readonly uint OpenGiftRedeemWaitUI = NextGiftId();
    /// <summary>
    /// The 22nd gift id, 3100021. A new gift id belongs after this one, since an insertion higher
    /// up shifts the rest of the block.
    /// </summary>
    public static readonly uint CloseGiftRedeemWaitUI = NextGiftId();

    // the second block starts the family counter again from BaseId
    public static readonly uint ShowUpdateNotice = RestartThenNext();
    /// <summary>
    /// Id 2, because RestartThenNext has just left the counter at 1; the counted block ends two
    /// lines down at 4.
    /// </summary>
    public static readonly uint ShowForceUpdate = Next();
    public static readonly uint OpenGameLoadingUIOnLost = Next();
    public static readonly uint OpenReconnectUIOnLost = Next();

    // fixed ids, in blocks
    private const uint block_10000 = 10000;
    private const uint block_11000 = 11000;
    private const uint block_300000 = 300000;
    private const uint block_350000 = 350000;
    private const uint block_1230000 = 1230000;
    private const uint block_2230000 = 2230000;

    /// <summary>
    /// 10000 + 5 = 10005. These ids are written out by hand, so gaps are harmless, but a new offset
    /// has to be checked against the existing ones: the compiler accepts two constants with equal
    /// values.
    /// </summary>
    public const uint OpenReconnectUI = block_10000 + 5;
    public const uint CloseReconnectUI = block_10000 + 6;
    public const uint OpenUpdataUI = block_10000 + 7;
    public const uint CloseUpdataUI = block_10000 + 8;
    public const uint OpenLoginUI = block_10000 + 25;
    public const uint CloseLoginUI = block_10000 + 26;
    public const uint OpenRewardTrasitionUI = block_10000 + 29;
    public const uint CloseRewardTrasitionUI = block_10000 + 30;
    public const uint OpenGameLoadingUI = block_10000 + 37;
    public const uint CloseGameLoadingUI = block_10000 + 38;
    public const uint OpenLoadingUI = block_10000 + 49;
    public const uint CloseLoadingUI = block_10000 + 50;
    public const uint OpenTipsUI = block_10000 + 51;
    public const uint CloseTipsUI = block_10000 + 52;
    public const uint OpenWaterMaskUI = block_10000 + 53;
    public const uint CloseWaterMaskUI = block_10000 + 54;
    /// <summary>
    /// 11000 + 1 = 11001, which an offset of 1001 in the 10000 block would also give; keep offsets
    /// small enough not to run into the next block.
    /// </summary>
    public const uint ReconnectUIMsg11001 = block_11000 + 1;
    public const uint ReconnectUIMsg11002 = block_11000 + 2;
    public const uint OpenConsumeCoinUI = block_300000 + 7;
    public const uint OpenCommonWindowUI = block_300000 + 8;
    public const uint CloseCommonWindowUI = block_300000 + 9;
    public const uint OpenSignInUI = block_300000 + 21;
    public const uint CloseSignInUI = block_300000 + 22;
    public const uint OpenTitleBarUI = block_300000 + 23;
    public const uint CloseTitleBarUI = block_300000 + 24;
    public const uint OpenCommonMaskUI = block_300000 + 43;
    public const uint CloseCommonMaskUI = block_300000 + 44;
    public const uint RestartDone = block_300000 + 45;
    public const uint OpenEncourageUI = block_300000 + 67;
    public const uint CloseEncourageUI = block_300000 + 68;
    public const uint OpenRevivalUI = block_300000 + 77;
    public const uint CloseRevivalUI = block_300000 + 78;
    public const uint OpenTutorialUI = block_300000 + 82;
    public const uint CloseTutorialUI = block_300000 + 83;
    public const uint GameEndRoutine = block_300000 + 84;
    public const uint OpenPropWindowUI = block_300000 + 155;
    public const uint ClosePropWindowUI = block_300000 + 156;
    public const uint OpenQvToolsUI = block_300000 + 185;
    public const uint CloseQvToolsUI = block_300000 + 186;
    public const uint OpenComboRewardUI = block_300000 + 187;
    public const uint CloseComboRewardUI = block_300000 + 188;
    public const uint OpenFlipCardUI = block_300000 + 189;
    /// <summary>
    /// 300200, not the number after its open id 300189. Open and close ids are often neighbours but
    /// not by rule, so never derive one from the other.
    /// </summary>
    public const uint CloseFlipCardUI = block_300000 + 200;
    public const uint OpenBigDiamonUI = block_300000 + 201;
    public const uint CloseBigDiamonUI = block_300000 + 202;
    public const uint OpenAgreementUI = block_300000 + 203;
    public const uint CloseAgreementUI = block_300000 + 204;
    public const uint AgreementAccepted = block_300000 + 205;
    public const uint OpenRateUI = block_300000 + 206;
    public const uint CloseRateUI = block_300000 + 207;
    /// <summary>
    /// 350007, in a different block from its open id OpenConsumeCoinUI, which is 300007.
    /// </summary>
    public const uint CloseConsumeCoinUI = block_350000 + 7;
    public const uint OpenGameSettingUI = block_1230000 + 14;
    public const uint CloseGameSettingUI = block_1230000 + 15;
    /// <summary>
    /// 2230015, which shares only the offset 15 with CloseGameSettingUI at 1230015.
    /// </summary>
    public const uint GameSettingRefresh = block_2230000 + 15;

    private static uint Next() => ++idCounter;

    /// <summary>
    /// Returns the value before incrementing, unlike Next, which is why the base itself is used as
    /// an id. It leaves idCounter untouched, so the length of the gift block has no effect on the
    /// ids 1-4.
    /// </summary>
    private static uint NextGiftId() => giftCounter++;

    /// <summary>
    /// Sets the counter back to 0 and returns 1, whatever was counted before. Use it for one member
    /// only: a second call further down would hand out 1 again and duplicate the ids after it.
    /// </summary>
    private static uint RestartThenNext()
    {
        idCounter = BaseId;
        return ++idCounter;
    }
}

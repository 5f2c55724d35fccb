using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The 24 on/off entries, one per UI ctrl, that decide whether a guarded ctrl takes part in the framework's enable
/// and disable: while its entry is off it registers no listeners. Entries are counted from 1; the guarded ones
/// have names. Main thread only.
/// </summary>
public static class UICtrlSwitches
{
    public const int COUNT = 24;

    public const int LOADING_UI = 7;
    public const int GAME_LOADING_UI = 9;
    public const int LOGIN_UI = 10;
    public const int RECONNECT_UI = 11;
    public const int UPDATA_UI = 12;
    public const int WATER_MASK_UI = 13;
    public const int TIPS_UI = 19;

    /// <summary>The value of every entry at start, entry 1 first.</summary>
    public static readonly ImmutableArray<bool> Defaults =
    [
        true, false, true, false, false, false, true, true, true, true, true, true,
        true, true, true, false, true, true, true, true, false, false, false, false,
    ];

    private static readonly SwitchTable table = new(nameof(UICtrlSwitches), Defaults);

    static UICtrlSwitches() => ProcessState.Register(typeof(UICtrlSwitches), Reset);

    public static bool TipsUI
    {
        get => Get(TIPS_UI);
        set => Set(TIPS_UI, value);
    }

    /// <summary>Entry <paramref name="entry"/> (1 to 24); out of range is an error and reads off.</summary>
    public static bool Get(int entry) => table.Get(entry);

    /// <summary>Sets entry <paramref name="entry"/> (1 to 24); out of range is logged and ignored.</summary>
    public static void Set(int entry, bool on) => table.Set(entry, on);

    public static void Reset() => table.Reset();
}

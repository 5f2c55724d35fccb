using System.Collections.Immutable;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The five on/off entries of the launch popup flow (<see cref="CommonInitCtrl"/>), all on at start. Its four
/// popup steps are guarded by entries 1, 2, 4 and 5 in step order; entry 3 guards nothing. Main thread only.
/// </summary>
public static class LaunchPopupSwitches
{
    public const int COUNT = 5;

    public const int FIRST_POPUP = 1;
    public const int IDLE_POPUP = 2;
    public const int THIRD_POPUP = 4;
    public const int EXCHANGE_POPUP = 5;

    public static readonly ImmutableArray<bool> Defaults = [true, true, true, true, true];

    private static readonly SwitchTable table = new(nameof(LaunchPopupSwitches), Defaults);

    static LaunchPopupSwitches() => ProcessState.Register(typeof(LaunchPopupSwitches), Reset);

    /// <summary>Entry <paramref name="entry"/> (1 to 5); out of range is an error and reads off.</summary>
    public static bool Get(int entry) => table.Get(entry);

    /// <summary>Sets entry <paramref name="entry"/> (1 to 5); out of range is logged and ignored.</summary>
    public static void Set(int entry, bool on) => table.Set(entry, on);

    public static void Reset() => table.Reset();
}

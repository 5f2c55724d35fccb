/*
 * Draws the debugger page about the device and its hardware. Every row takes its value from
 * SystemInfo except the unique ID, which comes from DeviceInfo. Numbers go through the invariant
 * culture or TextFormatter, and the values are read anew at each pass, so the battery rows can
 * change while the page is open.
 */
using Engine.DevGui;
using Engine.Platform;

namespace OrvexCore;

public sealed class SystemInformationWindow : InformationWindow
{
    protected override string Title => "<b>System Information</b>";

    /// <summary>"Unavailable" below 0, else the level (0 to 1) as a whole percentage.</summary>
    public static string BatteryLevelText(float level) =>
        level < 0f ? "Unavailable" : level.ToString("P0", System.Globalization.CultureInfo.InvariantCulture);

    protected override void DrawRows(Gui gui)
    {
        // Shown in full and unmasked, so a screenshot of this page carries the device's
        // identifier.
        DrawItem(gui, "Device Unique ID", DeviceInfo.UniqueIdentifier);
        DrawItem(gui, "Device Name", SystemInfo.DeviceName);
        DrawItem(gui, "Device Type", SystemInfo.DeviceType);
        DrawItem(gui, "Device Model", SystemInfo.DeviceModel);
        DrawItem(gui, "Processor Type", SystemInfo.ProcessorType);
        DrawItem(gui, "Processor Count", Text(SystemInfo.ProcessorCount));
        // The unit is only appended as text; the number is shown as reported, without conversion.
        DrawItem(gui, "Processor Frequency", TextFormatter.Format("{0} MHz", SystemInfo.ProcessorFrequency));
        DrawItem(gui, "System Memory Size", TextFormatter.Format("{0} MB", SystemInfo.SystemMemorySize));
        DrawItem(gui, "Operating System Family", SystemInfo.OperatingSystemFamily);
        DrawItem(gui, "Operating System", SystemInfo.OperatingSystem);
        DrawItem(gui, "Battery Status", SystemInfo.BatteryStatus.ToString());
        // The percent format multiplies by 100, so 0.5 shows as "50 %", while a negative level
        // such as -1 shows "Unavailable" and not a negative percentage.
        DrawItem(gui, "Battery Level", BatteryLevelText(SystemInfo.BatteryLevel));
        DrawItem(gui, "Supports Audio", Text(SystemInfo.SupportsAudio));
        DrawItem(gui, "Supports Location Service", Text(SystemInfo.SupportsLocationService));
        DrawItem(gui, "Supports Accelerometer", Text(SystemInfo.SupportsAccelerometer));
        DrawItem(gui, "Supports Gyroscope", Text(SystemInfo.SupportsGyroscope));
        DrawItem(gui, "Supports Vibration", Text(SystemInfo.SupportsVibration));
    }
}

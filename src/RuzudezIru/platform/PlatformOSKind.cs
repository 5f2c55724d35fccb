/*
 * Answers of PlatformOSInfo.Kind; None, the zero value, is the base descriptor's.
 */
namespace OrvexCore;

public enum PlatformOSKind
{
    None = 0,
    Window = 1,
    Android = 2,
    iOS = 3,
}

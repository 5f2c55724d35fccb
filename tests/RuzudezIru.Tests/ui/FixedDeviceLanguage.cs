/*
 * Returns the constructor's tag as the system language, so tests can choose it.
 */
using OrvexCore;

namespace RuzudezIru.Tests.Ui;

internal sealed class FixedDeviceLanguage(string tag) : IDeviceLanguage
{
    public string GetSystemLanguage() => tag;
}

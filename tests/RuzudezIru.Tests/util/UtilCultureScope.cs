using System.Globalization;

namespace RuzudezIru.Tests.Util;

/// <summary>Pins the current culture for a test and restores the previous one.</summary>
internal sealed class UtilCultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public UtilCultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}

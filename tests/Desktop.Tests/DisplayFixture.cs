namespace Desktop.Tests;

/// <summary>
/// An X display for tests that open windows: the session's DISPLAY when set, otherwise a private Xvfb on the
/// first free display number from 90, stopped on dispose. Tests read <see cref="Display"/>, which fails the test
/// with the reason when no display could be had.
/// </summary>
public sealed class DisplayFixture : IDisposable
{
    private readonly XvfbServer? xvfb;
    private readonly string? display;
    private readonly string problem = "";

    public DisplayFixture()
    {
        string? session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session))
        {
            display = session;
            return;
        }
        // -noreset: without it the server resets whenever its last client leaves, and a window opened meanwhile
        // fails to connect
        xvfb = XvfbServer.TryStart(["-noreset"], out string why);
        if (xvfb != null)
            display = xvfb.Display;
        else
            problem = "no display for window tests: DISPLAY is not set and " + why;
    }

    /// <summary>The value of DISPLAY to give a child process.</summary>
    public string Display
    {
        get
        {
            if (display == null)
                Assert.Fail(problem);
            return display;
        }
    }

    public void Dispose() => xvfb?.Dispose();
}

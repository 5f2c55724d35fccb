namespace RuzudezIru.Tests.Core.Scenes;

/// <summary>A server connection that starts and answers only when the test says so.</summary>
internal sealed class FakeLogin : ILoginConnector
{
    public int Connects { get; private set; }

    public LoginCtrl? Ctrl { get; private set; }

    public bool Connect(LoginCtrl ctrl)
    {
        Connects++;
        Ctrl = ctrl;
        return true;
    }

    /// <summary>A login reply without error for user 42.</summary>
    public void Succeed(Preferences? pref = null) => Ctrl!.LoginReplied(42, pref);
}

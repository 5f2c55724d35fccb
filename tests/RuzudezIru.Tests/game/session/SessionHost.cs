using Engine.Testing;
using OrvexCore;
using RuzudezIru.Tests.Config;

namespace RuzudezIru.Tests.Game.Session;

/// <summary>
/// A headless host over the shipped resources with a recording desk-top channel and weak-network logins on, for
/// the login's parts without a booted game. <paramref name="builtIn"/> turns the built-in offline data on (as
/// with no server configured).
/// </summary>
internal sealed class SessionHost : IDisposable
{
    public SessionHost(bool builtIn = false, CallRecordingChannel? channel = null)
    {
        Test = new TestHost(new TestHostOptions { ResourcesRoot = RepoAssets.Resources }).Boot("Test");
        Channel = channel ?? new CallRecordingChannel();
        OrvexCore.Channel.Init(Channel);
        AppEnv.WeakNetworkEnabled = true;
        AppEnv.WeakNetworkAtOnce = builtIn;
        AppConst.SetConfigVersion(ConfigVOVersion.InternalVersion);
    }

    public TestHost Test { get; }

    public CallRecordingChannel Channel { get; }

    public CapturedLog Log => Test.Log;

    public void Dispose() => Test.Dispose();
}

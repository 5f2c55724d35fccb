/*
 * Checks that WSNetMgr.IsLogEnabled is on when the host is an editor or the current channel
 * reports debug, and off when neither holds.
 */
using Engine.Testing;
using OrvexCore;

namespace RuzudezIru.Tests.Net;

public sealed class WSNetMgrLogSwitchTests
{
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, null, false)]
    public void Network_logs_are_on_in_the_editor_or_on_a_debug_channel(bool editor, bool? debugChannel, bool enabled)
    {
        using var host = new TestHost(new TestHostOptions { IsEditor = editor });
        try
        {
            // With null no channel is set here, so those rows rest on the editor flag alone.
            if (debugChannel != null)
                Channel.Init(new SwitchChannel(debugChannel.Value));
            Assert.Equal(enabled, WSNetMgr.IsLogEnabled);
        }
        finally
        {
            ProcessState.Reset();
        }
    }

    private sealed class SwitchChannel(bool isDebug) : BaseChannel
    {
        public override bool debug => isDebug;
    }
}

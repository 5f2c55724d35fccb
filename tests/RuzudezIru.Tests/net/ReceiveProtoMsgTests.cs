/*
 * Feeds reply bodies straight into WSNetMgr.ReceiveProtoMsg, without a socket, and checks what
 * listeners and the log get. The constructor binds two names to reply classes and collects
 * deliveries in received. ReceiveProtoMsg only queues a message, and Host.Step runs the frame that
 * delivers it, so a test steps before it looks at received. Bodies that are blank, unregistered or
 * do not fit their class are logged and never reach a listener.
 */
using OrvexCore;
using RuzudezIru.Tests.Net.Transport;
using RuzudezIru.Tests.NetHarness;

namespace RuzudezIru.Tests.Net;

public sealed class ReceiveProtoMsgTests : NetTest
{
    private readonly List<BaseS2CJsonProto> received = new();

    /// <summary>
    /// A name needs both calls: the registration chooses the class the body is parsed into, and the
    /// listener receives the result. Without the first, the body is dropped as unregistered.
    /// </summary>
    public ReceiveProtoMsgTests()
    {
        WSNetMgr.Instance.RegisterReceive("S2C_a", typeof(TestReply));
        WSNetMgr.Instance.RegisterReceive("S2C_number", typeof(TestNumberReply));
        Dispatcher.AddListener("S2C_a", received.Add);
        Dispatcher.AddListener("S2C_number", received.Add);
    }

    /// <summary>
    /// A code of 0 or a missing code means no error, even when a message is present. Otherwise the
    /// message becomes the error text, or "code:" plus the code when the message is missing, empty
    /// or null. A code given as a string counts too, so "7" with a null message yields code:7.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":{}}", "")]
    [InlineData("{\"code\":0,\"message\":\"ignored\"}", "")]
    [InlineData("{\"code\":1,\"message\":\"x\"}", "x")]
    [InlineData("{\"code\":500}", "code:500")]
    [InlineData("{\"code\":500,\"message\":\"\"}", "code:500")]
    [InlineData("{\"code\":\"7\",\"message\":null}", "code:7")]
    public void A_reply_body_gives_its_error_text_and_is_dispatched_either_way(string body, string err)
    {
        WSNetMgr.Instance.ReceiveProtoMsg(body, "S2C_a");
        Host.Step();

        BaseS2CJsonProto message = Assert.Single(received);
        Assert.Equal(err, message.err);
        Assert.Equal(body, message.GetRawJson());
        Assert.Equal("S2C_a", message.type);
        Assert.IsType<TestReply>(message);
    }

    /// <summary>
    /// Blank text is rejected before the name matters, and an empty name is treated like any other
    /// unregistered one, which leaves two spaces in its log line.
    /// </summary>
    [Theory]
    [InlineData("", "S2C_a", "[WSNetMgr]ReceiveProtoMsg: S2C_a Exception: Json is null or whiteSpace")]
    [InlineData(" \n", "S2C_a", "[WSNetMgr]ReceiveProtoMsg: S2C_a Exception: Json is null or whiteSpace")]
    [InlineData(null, "S2C_a", "[WSNetMgr]ReceiveProtoMsg: S2C_a Exception: Json is null or whiteSpace")]
    [InlineData("{\"code\":0}", "S2C_unknown", "[WSNetMgr]ReceiveProtoMsg: S2C_unknown No Registered Message, Json:\n{\"code\":0}")]
    [InlineData("{\"code\":0}", "", "[WSNetMgr]ReceiveProtoMsg:  No Registered Message, Json:\n{\"code\":0}")]
    public void Blank_text_and_unregistered_names_are_logged_and_dropped(string? json, string name, string line)
    {
        WSNetMgr.Instance.ReceiveProtoMsg(json, name);
        Host.Step();

        Assert.Empty(received);
        Assert.True(Host.Log.Contains(line), string.Join("\n", Host.Log.Entries.Select(e => e.Message)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_reply_that_does_not_fit_its_class_is_logged_and_reported_only_before_the_main_scene_shows(bool shown, int reports)
    {
        // The flag is static and would carry over into other tests, so the finally block resets it
        // even when a step throws.
        NetSessionFlags.MainSceneShown = shown;
        int parseErrors = 0;
        AppDispatcher.Instance.AddListener(AppMsg.PreferencesParseError, _ => parseErrors++);
        try
        {
            // Two different failures: valid JSON whose data does not fit the number reply, and
            // text that is not JSON at all.
            WSNetMgr.Instance.ReceiveProtoMsg("{\"code\":0,\"data\":{\"a\":1}}", "S2C_number");
            WSNetMgr.Instance.ReceiveProtoMsg("{not json", "S2C_a");
            Host.Step();
        }
        finally
        {
            NetSessionFlags.MainSceneShown = false;
            AppDispatcher.Instance.Dispose();
        }

        Assert.Empty(received);
        // Two bad bodies give 2 × 1 = 2 reports before the main scene shows and 2 × 0 = 0 after
        // it; the error log gets both lines in either case.
        Assert.Equal(2 * reports, parseErrors);
        Assert.Equal(2, Host.Log.Errors.Count(e => e.StartsWith("[WSNetMgr]ReceiveProtoMsg: 0 S2C_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Off_the_main_thread_it_only_queues_and_listeners_get_the_message_on_the_main_thread_in_the_next_frame()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        int listenerThread = 0;
        Dispatcher.AddListener("S2C_a", _ => listenerThread = Environment.CurrentManagedThreadId);

        var socketThread = new Thread(() => WSNetMgr.Instance.ReceiveProtoMsg("{\"code\":0}", "S2C_a"));
        socketThread.Start();
        // Joining first proves the worker's call has returned, so an empty list afterwards means
        // the message is waiting for a frame and not merely late.
        socketThread.Join();
        Assert.Empty(received);
        Host.Step();

        Assert.Single(received);
        Assert.Equal(mainThread, listenerThread);
    }

    [Fact]
    public void The_receive_registry_keeps_the_first_class_of_a_name_and_refuses_what_is_no_server_message()
    {
        // The constructor already bound this name to TestReply, so this second class is ignored,
        // as the delivered type shows. The string type below is refused with an error because it
        // does not derive from the server message base class.
        WSNetMgr.Instance.RegisterReceive("S2C_a", typeof(TestPush));
        WSNetMgr.Instance.RegisterReceive("S2C_text", typeof(string));

        WSNetMgr.Instance.ReceiveProtoMsg("{\"code\":0}", "S2C_a");
        Host.Step();

        Assert.IsType<TestReply>(Assert.Single(received));
        Assert.False(WSNetMgr.Instance.IsReceiveRegistered("S2C_text"));
        Assert.Contains(Host.Log.Errors, e => e.StartsWith("[WSNetMgr]RegisterReceive: S2C_text", StringComparison.Ordinal));
    }

    [Fact]
    public void Logged_replies_mask_secret_values_on_receipt_and_on_delivery()
    {
        // The four bodies take different logging paths: a delivered success, a delivered error, an
        // unregistered name and a body that fails to parse.
        WSNetMgr.Instance.ReceiveProtoMsg("{\"data\":{\"uid\":1,\"token\":\"t0k\"}}", "S2C_a");
        WSNetMgr.Instance.ReceiveProtoMsg("{\"code\":1,\"message\":\"bad\",\"data\":{\"purchaseToken\":\"p\"}}", "S2C_a");
        WSNetMgr.Instance.ReceiveProtoMsg("{\"firebase_token\":\"f\"}", "S2C_unknown");
        // The closing brace is missing, so masking has to work on the raw text; a mask applied to
        // parsed JSON would not cover this line.
        WSNetMgr.Instance.ReceiveProtoMsg("{\"dataSignature\":\"s\"", "S2C_a");
        Host.Step();

        Assert.Contains("[WSNetDispatcher]Response: S2C_a\n{\"data\":{\"uid\":1,\"token\":\"***\"}}", Host.Log.Infos);
        Assert.Contains("[WSNetDispatcher]Response: S2C_a Error: bad\n{\"code\":1,\"message\":\"bad\",\"data\":{\"purchaseToken\":\"***\"}}", Host.Log.Errors);
        Assert.Contains("[WSNetMgr]ReceiveProtoMsg: S2C_unknown No Registered Message, Json:\n{\"firebase_token\":\"***\"}", Host.Log.Warnings);
        Assert.Contains(Host.Log.Errors, e => e.EndsWith(" Json:\n{\"dataSignature\":\"***\"", StringComparison.Ordinal));
        // Searches entries of every level, so a secret that slipped into a line other than the
        // ones matched above would still be found.
        Assert.DoesNotContain(Host.Log.Entries, e => e.Message.Contains("t0k", StringComparison.Ordinal) || e.Message.Contains("\"p\"", StringComparison.Ordinal));
    }
}

/*
 * Pins down the JSON form of outgoing requests and incoming push envelopes, and how a message
 * behaves as a condition and when sent without a connection. A small request class with its own
 * payload stands for the real messages; its send_json is the serialised payload, without the type
 * or route around it.
 */
using Newtonsoft.Json.Linq;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Net.Proto;

public sealed class MessageBaseTests : HostTest
{
    private sealed class Payload
    {
        /// <summary>
        /// Left null on purpose, so the body test can show that null fields are dropped while the
        /// other two keep their order.
        /// </summary>
        public string? token;
        public string pg_setting_version = "0";
        public int[]? list = [1, 2];
    }

    private sealed class C2S_test : C2SJsonProto<Payload>
    {
        public C2S_test()
        {
            type = "C2S_test";
            bind_s2c_type = "S2C_test";
            route = "conn.handler.login";
            data = new Payload();
        }
    }

    [Fact]
    public void A_request_body_is_the_payload_alone_compact_with_nulls_left_out()
    {
        var message = new C2S_test();

        Assert.Equal("{\"pg_setting_version\":\"0\",\"list\":[1,2]}", message.send_json);
        // A message without a payload type gives an empty body, whereas a typed one whose data is
        // null gives the text "null".
        Assert.Equal("", new BaseC2SJsonProto().send_json);
        Assert.Equal("null", new C2SJsonProto<Payload>().send_json);
    }

    [Fact]
    public void The_push_envelope_defaults_to_success_with_an_empty_object()
    {
        var envelope = new BaseS2CJ();

        Assert.Equal("{\"code\":0,\"message\":\"SUCCESS\",\"data\":{}}", SerializeUtil.ToJson(envelope));
        envelope.data = JObject.Parse("{\"coin\":5}");
        Assert.Equal("{\"code\":0,\"message\":\"SUCCESS\",\"data\":{\"coin\":5}}", SerializeUtil.ToJson(envelope));
    }

    [Fact]
    public void A_message_tests_true_when_present_even_with_empty_fields()
    {
        S2CJsonProto? none = null;
        // Messages convert to bool by presence alone, so a null reference can be tested directly.
        Assert.False(none);
        Assert.True(new S2CJsonProto());
        Assert.True(new C2S_test());
    }

    [Fact]
    public void Send_without_a_connection_reports_not_sent_and_logs_the_masked_message()
    {
        // A second host in editor mode, whose log is then switched on, so the refused send can be
        // read from its entries.
        using var editor = new Engine.Testing.TestHost(new Engine.Testing.TestHostOptions { IsEditor = true });
        LogUtil.EnableLog(true, SerializeUtil.DefaultSerialize);
        try
        {
            var message = new C2S_test();
            message.data!.token = "secret";

            Assert.False(message.Send());

            string line = Assert.Single(editor.Log.Infos, m => m.StartsWith("[WSNetMgr]Can't Send: C2S_test \n{", StringComparison.Ordinal));
            // The token's value is replaced only in the log line, and the other fields stay
            // readable.
            Assert.Contains("{\"token\":\"***\",\"pg_setting_version\":\"0\",\"list\":[1,2]}", line, StringComparison.Ordinal);
            Assert.DoesNotContain(editor.Log.Entries, e => e.Message.Contains("secret", StringComparison.Ordinal));
        }
        finally
        {
            // The manager is a shared instance, so it is disposed even when an assertion fails, to
            // keep its state out of later tests.
            WSNetMgr.Instance.Dispose();
        }
    }
}

/*
 * Pushes seeded random bytes through three entry points: MessageCodec.Decode directly, a
 * Transporter that cuts packages out of a stream, and a full Protocol session. DecodingReceiver
 * passes the Transporter's packages on to the message and handshake decoders. An exception
 * anywhere fails the test, and the time budget ends the loop on slow machines.
 */
using System.Diagnostics;
using OrvexCore;
using RuzudezIru.Tests.NetHarness;
using Xunit.Abstractions;

namespace RuzudezIru.Tests.Net.Transport;

/// <summary>Seeded random bytes into the package and message decoders: nothing throws, nothing hangs.</summary>
public sealed class DecoderFuzzTests(ITestOutputHelper output) : NetTest
{
    private const int inputs = 1_000_000;
    private static readonly TimeSpan budget = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Counts packages so the test can prove that the random bytes got past the framing, and
    /// decodes each body according to its package type.
    /// </summary>
    private sealed class DecodingReceiver : IPackageReceiver
    {
        public int Packages;

        public void OnPackage(int type, ReadOnlySpan<byte> body)
        {
            Packages++;
            if (type == PackageType.DATA)
                MessageCodec.Decode(body, RouteDictionary.Empty, out _, out _);
            else if (type == PackageType.HANDSHAKE)
                HandShakeService.TryAccept(body, out _, out _, out _);
        }
    }

    [Fact]
    public void A_million_random_inputs_pass_through_the_decoders_and_the_session_without_an_exception()
    {
        // The fixed seed repeats the same inputs, so a failure can be reproduced.
        var random = new Random(20261230);
        var receiver = new DecodingReceiver();
        var transporter = new Transporter(receiver);
        transporter.Start();
        var socket = new FakeProtocolSocket();
        Protocol session = WorkingSession(socket);
        byte[] buffer = new byte[96];
        var watch = Stopwatch.StartNew();
        int done = 0;
        // Bad input is logged, and a million such lines would eat up the time budget; both
        // switches are restored after the loop.
        LogUtil.EnableLog(false, null);
        Host.Host.Logger.Enabled = false;
        for (; done < inputs && watch.Elapsed < budget; done++)
        {
            int length = random.Next(buffer.Length);
            random.NextBytes(buffer.AsSpan(0, length));
            // a plausible head now and then, so bodies reach the message decoder
            if (length > 4 && random.Next(4) == 0)
            {
                // Builds a head of a type from 1 to 5 and a length that fits: with 20 bytes the
                // length is 0 to 16, and 16 bytes follow the head.
                buffer[0] = (byte)random.Next(1, 6);
                buffer[1] = 0;
                buffer[2] = 0;
                buffer[3] = (byte)random.Next(length - 3);
            }
            ReadOnlySpan<byte> input = buffer.AsSpan(0, length);
            MessageCodec.Decode(input, RouteDictionary.Empty, out _, out _);
            // mostly a fresh stream, sometimes the same one, so packages also span inputs
            if (transporter.Feed(input) != null || random.Next(8) != 0)
            {
                transporter = new Transporter(receiver);
                transporter.Start();
            }
            if (done % 10 == 0)
            {
                session.OnFrame(input);
                // Malformed input closes a session, and a closed one ignores frames, so it has to
                // be replaced to keep testing anything.
                if (session.state == Protocol.STATE_CLOSED)
                    session = WorkingSession(socket);
            }
        }
        Host.Host.Logger.Enabled = true;
        LogUtil.Reset();
        output.WriteLine(done + " inputs in " + watch.ElapsedMilliseconds + " ms, " + receiver.Packages + " packages decoded");

        // A slow machine may stop early, but at least 100,000 inputs must have run.
        Assert.True(done >= inputs / 10, "only " + done + " inputs within the time budget");
        Assert.True(receiver.Packages > 1000);
    }

    /// <summary>
    /// The reply is fed in directly, so the session is working on return without a frame; the long
    /// time-out keeps the handshake timer out of the loop.
    /// </summary>
    private Protocol WorkingSession(FakeProtocolSocket socket)
    {
        var session = new Protocol(socket, TimeSpan.FromMinutes(5));
        session.Start(null, null);
        session.OnFrame(ServerBytes.HandshakeOk());
        return session;
    }
}

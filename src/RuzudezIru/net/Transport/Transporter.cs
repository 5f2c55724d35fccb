namespace OrvexCore;

/// <summary>
/// Reassembles packages from websocket frames: a frame may hold several packages and a package may span frames.
/// A package's body is gathered as it arrives, never allocated ahead from its declared length. One thread at a time.
/// </summary>
public sealed class Transporter
{
    public const int STATE_IDLE = 0;
    public const int STATE_WORKING = 1;
    public const int STATE_CLOSED = 3;

    private const int initial_body_bytes = 4096;

    private readonly IPackageReceiver receiver;
    private readonly byte[] head = new byte[PackageCodec.HEAD_LENGTH];
    private int headCount;
    private byte[] body = Array.Empty<byte>();
    private int bodyLength;
    private int bodyCount;
    private volatile int state = STATE_IDLE;

    public Transporter(IPackageReceiver receiver) => this.receiver = receiver;

    public int State => state;

    public bool IsClosed => state == STATE_CLOSED;

    /// <summary>True while a package has begun and not yet ended.</summary>
    public bool HasPartialPackage => headCount > 0;

    /// <summary>Bytes of the unfinished package received so far, head included.</summary>
    public int PartialBytes => headCount + bodyCount;

    /// <summary>Declared size of the unfinished package, head included; 0 before its head is whole.</summary>
    public int PartialDeclaredBytes => headCount == PackageCodec.HEAD_LENGTH ? PackageCodec.HEAD_LENGTH + bodyLength : 0;

    public void Start()
    {
        if (state == STATE_IDLE)
            state = STATE_WORKING;
    }

    public void Close() => state = STATE_CLOSED;

    /// <summary>
    /// Feeds one frame. Null when every package in it was whole or is still arriving; otherwise the reason the
    /// stream cannot go on (an unknown package type). Frames after <see cref="Close"/> are ignored.
    /// </summary>
    public string? Feed(ReadOnlySpan<byte> frame)
    {
        while (frame.Length > 0 && state == STATE_WORKING)
        {
            if (headCount < PackageCodec.HEAD_LENGTH)
            {
                int take = Math.Min(PackageCodec.HEAD_LENGTH - headCount, frame.Length);
                frame[..take].CopyTo(head.AsSpan(headCount));
                headCount += take;
                frame = frame[take..];
                if (headCount < PackageCodec.HEAD_LENGTH)
                    return null;
                if (!PackageType.IsKnown(head[0]))
                    return "unknown package type " + head[0];
                bodyLength = PackageCodec.ReadBodyLength(head);
                bodyCount = 0;
                if (bodyLength <= frame.Length)
                {
                    // the common case: the whole body is in this frame, handed over without a copy
                    Deliver(frame[..bodyLength]);
                    frame = frame[bodyLength..];
                    continue;
                }
            }
            int part = Math.Min(bodyLength - bodyCount, frame.Length);
            EnsureBody(bodyCount + part);
            frame[..part].CopyTo(body.AsSpan(bodyCount));
            bodyCount += part;
            frame = frame[part..];
            if (bodyCount == bodyLength)
                Deliver(body.AsSpan(0, bodyLength));
        }
        return null;
    }

    private void Deliver(ReadOnlySpan<byte> packageBody)
    {
        int type = head[0];
        headCount = 0;
        bodyCount = 0;
        receiver.OnPackage(type, packageBody);
        if (body.Length > initial_body_bytes * 16)
            body = Array.Empty<byte>(); // a large package's buffer is not kept for the rest of the session
    }

    private void EnsureBody(int needed)
    {
        if (body.Length >= needed)
            return;
        int size = Math.Max(initial_body_bytes, body.Length * 2);
        while (size < needed)
            size *= 2;
        size = Math.Min(size, bodyLength);
        Array.Resize(ref body, size);
    }
}

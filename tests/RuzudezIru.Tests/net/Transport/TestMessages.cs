using Newtonsoft.Json.Linq;
using OrvexCore;

namespace RuzudezIru.Tests.Net.Transport;

/// <summary>Small server message classes for the transport tests; registered under the game's message names.</summary>
public sealed class TestReply : S2CJsonProto
{
    public JToken? data;

    public int sequenceNumber;
}

public sealed class TestPush : S2CJsonProto
{
    public JToken? data;
}

/// <summary>A reply whose data must be a number: an object there does not fit.</summary>
public sealed class TestNumberReply : S2CJsonProto
{
    public int data;
}

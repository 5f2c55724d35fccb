namespace OrvexCore;

/// <summary>A message to the server with a typed payload, sent as the payload's compact JSON.</summary>
public class C2SJsonProto<T> : BaseC2SJsonProto
{
    /// <summary>The payload; concrete requests create it in their constructor, or the sender sets it.</summary>
    public T? data;

    /// <summary>
    /// <see cref="data"/> as compact JSON with null members left out; member names are the payload's field names.
    /// A payload that cannot be serialised throws to the sender, which logs it.
    /// </summary>
    public override string send_json => SerializeUtil.ToJson(data);

    /// <summary>
    /// Hands the message to the network manager: <paramref name="notify"/> false sends a request whose reply goes to
    /// <see cref="BaseC2SJsonProto.bind_s2c_type"/>, true a one-way notification. True when it reached the transport.
    /// </summary>
    public bool Send(bool notify = false) => WSNetMgr.Instance.Send(this, notify);
}

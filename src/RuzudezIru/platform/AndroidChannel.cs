namespace OrvexCore;

/// <summary>
/// The channel used when none is configured. Its bridge to the phone's Java side is not part of this build, so
/// every operation keeps the base channel's behaviour.
/// </summary>
public class AndroidChannel : BaseChannel
{
    protected override void InitName() => name = "Android";
}

namespace OrvexCore;

/// <summary>The callback data of each completed server timer, under that data's tag.</summary>
public sealed class TimerTagDispatcher : TieredDispatcher<TimerTagDispatcher, string, object?>
{
    private TimerTagDispatcher()
    {
    }
}

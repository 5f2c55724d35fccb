namespace OrvexCore;

/// <summary>Carries one callback taking an object.</summary>
public sealed class ActionHolder
{
    public readonly Action<object?>? action;

    public ActionHolder(Action<object?>? action) => this.action = action;
}

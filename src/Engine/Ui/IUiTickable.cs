namespace Engine.Ui;

/// <summary>Something the toolkit ticker advances once per frame while it is registered.</summary>
internal interface IUiTickable
{
    /// <summary>True when it wants no further ticks (it is then dropped).</summary>
    bool Tick(float scaledDelta, float unscaledDelta);
}

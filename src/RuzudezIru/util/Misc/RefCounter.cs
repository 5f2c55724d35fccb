namespace OrvexCore;

/// <summary>A plain reference count; <see cref="OnReleased"/> runs when a release takes it from 1 to 0.</summary>
public class RefCounter
{
    public int Count { get; set; }

    public void Retain() => Count++;

    public void Release()
    {
        int before = Count;
        Count--;
        if (before == 1)
            OnReleased();
    }

    protected virtual void OnReleased()
    {
    }
}

using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Follows a touch that began on <see cref="Host"/>: <see cref="Began"/>, <see cref="Moved"/> for each move and
/// <see cref="Ended"/> once, with <see cref="Delta"/> the last move and <see cref="Offset"/> the whole way (root
/// coordinates). A second finger is ignored while one is followed.
/// </summary>
public sealed class UiSwipeGesture
{
    private int touchId = -1;
    private Vector2 begin;
    private Vector2 last;

    public UiSwipeGesture(UiObject host)
    {
        Host = host;
        host.OnTouchBegin.Add(HandleBegin);
        host.OnTouchMove.Add(HandleMove);
        host.OnTouchEnd.Add(HandleEnd);
    }

    public UiObject Host { get; }

    public Vector2 Delta { get; private set; }

    public Vector2 Offset => last - begin;

    public bool IsActive => touchId >= 0;

    public event Action<UiSwipeGesture>? Began;

    public event Action<UiSwipeGesture>? Moved;

    public event Action<UiSwipeGesture>? Ended;

    public void Dispose()
    {
        Host.OnTouchBegin.Remove(HandleBegin);
        Host.OnTouchMove.Remove(HandleMove);
        Host.OnTouchEnd.Remove(HandleEnd);
        touchId = -1;
    }

    private void HandleBegin(UiEventContext context)
    {
        if (IsActive || context.InputEvent == null)
            return;
        touchId = context.InputEvent.TouchId;
        begin = last = context.InputEvent.Position;
        Delta = Vector2.Zero;
        Began?.Invoke(this);
    }

    private void HandleMove(UiEventContext context)
    {
        if (context.InputEvent == null || context.InputEvent.TouchId != touchId)
            return;
        Vector2 p = context.InputEvent.Position;
        Delta = p - last;
        last = p;
        Moved?.Invoke(this);
    }

    private void HandleEnd(UiEventContext context)
    {
        if (context.InputEvent == null || context.InputEvent.TouchId != touchId)
            return;
        Vector2 p = context.InputEvent.Position;
        if (p != last)
        {
            Delta = p - last;
            last = p;
        }
        touchId = -1;
        Ended?.Invoke(this);
    }
}

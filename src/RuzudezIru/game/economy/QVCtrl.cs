using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "QVCtrl". Of its duties only the gameplay entry is built: the world is built while the loading screen
/// finishes (at the preload's completion) and entered when the game starts.
/// </summary>
public sealed class QVCtrl : BaseCtrl
{
    private Action<object?>? onPreloaded;

    protected override void OnInit()
    {
        onPreloaded ??= OnPreloaded;
        ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onPreloaded);
    }

    private void OnPreloaded(object? arg)
    {
        if (GamePlayEntry.enterOnGameStart)
            GamePlayEntry.Prepare();
    }

    // gameplay entry until the lobby flow exists: the shown game goes straight to the board
    protected override void OnGameStart()
    {
        if (GamePlayEntry.enterOnGameStart)
            GamePlayEntry.Enter();
    }

    protected override void OnDispose()
    {
        if (onPreloaded != null)
            ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onPreloaded);
    }
}

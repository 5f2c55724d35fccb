using OrvexCore;

namespace RuzudezIru;

/// <summary>Registered as "QVCtrl". Of its duties only the gameplay entry is built: the game is entered when it starts.</summary>
public sealed class QVCtrl : BaseCtrl
{
    protected override void OnInit()
    {
    }

    // gameplay entry until the lobby flow exists: the shown game goes straight to the board
    protected override void OnGameStart()
    {
        if (GamePlayEntry.enterOnGameStart)
            GamePlayEntry.Enter();
    }

    protected override void OnDispose()
    {
    }
}

using System.Numerics;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scene;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// The board game's world on the gameplay root, made by <see cref="Create"/> with its <see cref="GameplayContext"/>:
/// it places the camera and the background, builds the board, then the systems in a fixed order (listeners of one
/// event run in that order, so on <see cref="GameEvent.ComboEnd"/> the board is saved before the hint and the world
/// react). Destroying it disposes the systems in reverse and the board's blocks.
/// </summary>
public sealed partial class GamePlayWorld : BaseECSWorld
{
    public const string LOG_NAME = "GamePlayWorld";
    public const string BG_TEMPLATE = "Prefab/Bg/Bg";
    public const string BOARD_BG_NAME = "BoardBg";
    public const float CAMERA_SIZE = 10f;

    /// <summary>World width the camera always shows: the 5-cell board (9.25 units) with a margin.</summary>
    public const float MIN_VISIBLE_WIDTH = 11.25f;

    public static readonly Vector3 CAMERA_POSITION = new(0f, 0f, -10f);

    /// <summary>The services of the board game; the systems take theirs from it.</summary>
    public readonly GameplayContext context;

    /// <summary>The gameplay root's transform: the parent of the board, the background, the HUD and the prop bar.</summary>
    public readonly TransformNode root;

    public readonly BlockBoard board;
    public readonly CreateBlockSystem createBlockSys;
    public readonly BoardSearchSystem boardSearchSys;
    public readonly BlockMergeSystem blockMergeSys;
    public readonly BlockFallSystem blockFallSys;
    public readonly GoldTrailSystem goldFlySys;
    public readonly GameUISystem gameUiSys;
    public readonly PropSystem propSys;
    public readonly BoardSaveSystem saveSys;
    public readonly GameGuideSystem hintSys;
    public readonly EffectSystem effectSys;
    public SceneObject? background;
    public SpriteDrawer? boardBg;
    public bool leveledUp;
    public int lastCombo = -1;

    private GamePlayWorld(GameplayContext context, SceneObject gamePlayRoot)
    {
        this.context = context;
        root = gamePlayRoot.Transform;
        onMoveStart = OnMoveStart;
        onComboEnd = OnComboEndEvent;
        onMergeDone = OnMergeDoneEvent;
        onLevelUp = _ => leveledUp = true;
        onRestartGame = _ => RestartGame();
        onRevivalGame = _ => RevivalGame();
        onGameOver = _ => GameOver();
        showRevivalWindow = ShowRevivalWindow;
        lastStep = LastStep;
        RegisterComponents();
        board = new BlockBoard(root, context);
        SetUpCamera();
        SetUpBackground();
        createBlockSys = new CreateBlockSystem(this);
        boardSearchSys = new BoardSearchSystem(this);
        blockMergeSys = new BlockMergeSystem(this);
        blockFallSys = new BlockFallSystem(this);
        goldFlySys = new GoldTrailSystem(this);
        gameUiSys = new GameUISystem(this);
        propSys = new PropSystem(this, board);
        saveSys = new BoardSaveSystem(this);
        hintSys = new GameGuideSystem(this);
        effectSys = new EffectSystem(this);
        AddListeners();
    }

    /// <summary>
    /// Makes the world on <paramref name="gamePlayRoot"/>: the camera, the background, the board, then the systems in
    /// their order and the world's listeners, all before the component joins the root.
    /// </summary>
    public static GamePlayWorld Create(SceneObject gamePlayRoot, GameplayContext context)
    {
        ArgumentNullException.ThrowIfNull(gamePlayRoot);
        ArgumentNullException.ThrowIfNull(context);
        return gamePlayRoot.AddComponent(new GamePlayWorld(context, gamePlayRoot));
    }

    protected override void OnDestroyed()
    {
        RemoveListeners();
        StopMove();
        effectSys.Dispose();
        hintSys.Dispose();
        saveSys.Dispose();
        propSys.Dispose();
        gameUiSys.Dispose();
        goldFlySys.Dispose();
        blockFallSys.Dispose();
        blockMergeSys.Dispose();
        boardSearchSys.Dispose();
        board.ClearAll();
        createBlockSys.Dispose();
    }

    /// <summary>Orthographic size for a screen: 10, more when the screen is too narrow for <see cref="MIN_VISIBLE_WIDTH"/>.</summary>
    public static float OrthoSizeFor(float screenWidth, float screenHeight)
    {
        float aspect = screenWidth / screenHeight;
        return MathF.Max(CAMERA_SIZE, MIN_VISIBLE_WIDTH / (2f * aspect));
    }

    /// <summary>The uniform scale that makes a picture of the given world size cover the camera's view.</summary>
    public static float BackgroundScale(float orthoSize, float screenWidth, float screenHeight, Vector2 spriteSize) =>
        MathF.Max(2f * orthoSize / screenHeight * screenWidth / spriteSize.X, 2f * orthoSize / spriteSize.Y);

    /// <summary>Size factor of the board frame: 0.45 + (n - 1) x 1.85 x 0.5.</summary>
    public static float BoardBgFactor(int dimension) => 0.45f + (dimension - 1) * QVGameConst.BLOCK_SIZE * 0.5f;

    private static void RegisterComponents()
    {
        if (EngineHost.Current is EngineHost host)
            host.Components.Register<EffectRoot>();
    }

    private void SetUpCamera()
    {
        Camera camera = CameraMgr.Instance.EnsureMainCamera();
        camera.Transform.Position = CAMERA_POSITION;
        camera.CullingMask = CameraMgr.LayerMaskOf("Default", "WorldUI");
        camera.Orthographic = true;
        ScreenInfo? screen = ScreenInfo.Current;
        camera.OrthographicSize = screen == null ? CAMERA_SIZE : OrthoSizeFor(screen.Width, screen.Height);
    }

    private void SetUpBackground()
    {
        SceneObject? template = Resources.Load<SceneObject>(BG_TEMPLATE);
        if (template == null)
        {
            LogUtil.LogError(LOG_NAME + ": template missing: " + BG_TEMPLATE);
            return;
        }
        background = SceneObject.Instantiate(template, root);
        boardBg = background.FindChild(BOARD_BG_NAME)?.GetComponent<SpriteDrawer>();
        if (boardBg != null)
            boardBg.Size *= BoardBgFactor(board.dimension);
        SpriteDrawer? backdrop = background.GetComponent<SpriteDrawer>();
        ScreenInfo? screen = ScreenInfo.Current;
        Camera? camera = Camera.Main;
        if (backdrop?.Sprite != null && screen != null && camera != null)
        {
            float scale = BackgroundScale(camera.OrthographicSize, screen.Width, screen.Height, backdrop.Sprite.WorldSize);
            background.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
        if (boardBg != null)
            board.root.Position = boardBg.Transform.Position;
    }
}

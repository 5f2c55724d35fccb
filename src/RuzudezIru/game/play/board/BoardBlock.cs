using System.Collections.Immutable;
using System.Numerics;
using Engine.Assets;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scene;
using Engine.Tweening;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// One numbered tile: a pooled instance of "Prefab/Board/Block" with its number text, background picture, prop
/// marks and input handlers. Lives from a pool get to <see cref="Dispose"/>.
/// </summary>
public sealed class BoardBlock : BaseEntity
{
    public const string SPRITE_PREFIX = "Sprite/Block/Block_s";

    /// <summary>Pictures repeat after this many numbers.</summary>
    public const int PICTURE_COUNT = 25;

    private static readonly ImmutableArray<string> sprite_paths = MakeSpritePaths();
    private readonly Action onPulseDone;
    private readonly Action onMergeAnimDone;
    private readonly Action onSlideDone;
    private readonly EffectRequest mergeEffect = new("", default, 0f);

    public ObjectPool<BoardBlock>? pool;
    public BlockBoard? board;

    /// <summary>The services of the world whose pool made the block.</summary>
    public GameplayContext context = null!;
    public bool disposed;
    public int id;
    public SceneObject obj = null!;
    public int number = 1;
    public Cell cell;
    public BlockType type;
    public CanvasText? numberText;
    public WorldCanvas? canvas;
    public SpriteDrawer? background;
    public TransformNode? icons;
    public TweenHandle wobbleTween;
    public TweenHandle pulseTween;

    /// <summary>Who hears that this block's slide into a merge has arrived (the merge system, set as the slide starts).</summary>
    public Action<BoardBlock>? slideArrived;

    public BoardBlock()
    {
        onPulseDone = OnPulseDone;
        onMergeAnimDone = OnMergeAnimDone;
        onSlideDone = OnSlideDone;
    }

    /// <summary>The end of a slide this block makes, one callback for every slide of the pooled block.</summary>
    public Action SlideDone => onSlideDone;

    public TransformNode Transform => obj.Transform;

    /// <summary>Keeps the instance and the world's services and finds its parts: the canvas's "level" text, "Bg" and "Icon".</summary>
    public void Bind(SceneObject instance, GameplayContext gameplay)
    {
        obj = instance;
        context = gameplay;
        canvas = instance.GetComponentInChildren<WorldCanvas>(true);
        numberText = canvas?.SceneObject.FindChild("level")?.GetComponent<CanvasText>();
        background = instance.FindChild("Bg")?.GetComponent<SpriteDrawer>();
        icons = instance.FindChild("Icon")?.Transform;
        if (canvas != null)
            canvas.WorldCamera = Camera.Main;
        // the number draws with its own block: one order for both, whatever the template says
        SetSortingOrder(background?.SortingOrder ?? 0);
        ClickListener listener = ClickListener.GetForm2D(instance, true);
        listener.onClick = HandleClick;
        listener.onClickDown = HandlePress;
        listener.onPointerEnter = HandleEnter;
        listener.onClickUp = HandleRelease;
    }

    /// <summary>At least 1; the picture is ((number - 1) mod 25) + 1, the text the number itself.</summary>
    public void SetNumber(int n)
    {
        number = Math.Max(1, n);
        if (numberText != null)
            numberText.Text = NumberTexts.Of(number);
        if (background != null)
            background.Sprite = Resources.Load<Sprite>(SpritePath(number));
    }

    /// <summary>The picture key of a number of at least 1.</summary>
    public static string SpritePath(int number) => sprite_paths[(Math.Max(1, number) - 1) % PICTURE_COUNT];

    /// <summary>The colour of a number: entry (n - 1) mod 14 of the block colours, the first for n below 1.</summary>
    public static Color GetColor(int n) => QVGameConst.BLOCK_COLORS[Math.Max(0, (n - 1) % QVGameConst.BLOCK_COLORS.Length)];

    public void SetCell(Cell c)
    {
        cell = c;
        if (board == null)
            return;
        obj.Transform.SetParent(board.root, true);
        obj.Transform.Position = board.CellToWorld(c);
    }

    /// <summary>Once: empties its cell when the board still holds it there and goes back to the pool.</summary>
    public override void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (board != null && board.GetBlock(cell) == this)
            board.SetBlock(cell, null);
        pool?.Release(this);
    }

    /// <summary>
    /// A prop's change: raising a block already at the game's highest number only shakes it; otherwise the number
    /// changes and <see cref="GameEvent.BlockNumberChanged"/> is sent.
    /// </summary>
    public void ChangeNumber(int change, bool useHealth)
    {
        if (change > 0 && number >= context.Prefs.highestNumber)
        {
            PlayCantAdd();
            return;
        }
        SetNumber(number + change);
        PlayAddAnim();
        GameDispatcher.Instance.Dispatch(GameEvent.BlockNumberChanged, new BlockNumberChangedData(cell, change, useHealth));
    }

    public void PlayAddAnim()
    {
        context.PlaySound(SoundNames.ADD_BLOCK);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.TweenScale(0.8f, 0.04f).SetEase(Ease.OutSine).SetLoops(2, LoopType.Yoyo);
    }

    public void PlayCantAdd()
    {
        var direction = new Vector3(EngineRandom.Value, EngineRandom.Value, 0f);
        direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitX;
        obj.Transform.TweenShakePosition(0.15f, direction * 0.25f, 20, 10f, false, true);
        context.PlaySound(SoundNames.CANT_ADD_BLOCK);
    }

    /// <summary>
    /// The merge pop (scale 1.2 there and back, 0.12 s a leg); at its start, without waiting, the merge effect, the
    /// number + 1 and <paramref name="onDone"/>. When the pop ends: scale 1 and sorting order 0.
    /// </summary>
    public void PlayMergeAnim(Action? onDone)
    {
        obj.Transform.TweenScale(1.2f, 0.12f).SetLoops(2, LoopType.Yoyo).OnComplete(onMergeAnimDone);
        GameDispatcher.Instance.Dispatch(GameEvent.PlayEffect, mergeEffect.Set("Prefab/Effect/effect_merge", obj.Transform.Position, 0.5f));
        SetNumber(number + 1);
        onDone?.Invoke();
    }

    private void OnMergeAnimDone()
    {
        obj.Transform.LocalScale = Vector3.One;
        SetSortingOrder(0);
    }

    /// <summary>The tap pulse (scale 1.1, 0.2 s a leg, 4 yoyo loops); a tap while it runs does nothing.</summary>
    public void Pulse()
    {
        if (pulseTween.IsActive)
            return;
        pulseTween = obj.Transform.TweenScale(1.1f, 0.2f).SetLoops(4, LoopType.Yoyo).OnComplete(onPulseDone);
    }

    private void OnPulseDone() => pulseTween = default;

    private void OnSlideDone() => slideArrived?.Invoke(this);

    /// <summary>Shows the mark of a prop and rocks the block between 2 and -2 degrees until cleared.</summary>
    public void ShowPropMark(int propType)
    {
        ClearPropMark();
        if (icons != null && propType >= 0 && propType < icons.ChildCount)
            icons.GetChild(propType).SceneObject.SetActive(true);
        obj.Transform.LocalEulerAngles = new Vector3(0f, 0f, 2f);
        wobbleTween = obj.Transform.TweenLocalRotate(new Vector3(0f, 0f, -2f), 0.1f)
            .SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo).SetDelay(EngineRandom.Range(0f, 0.02f));
    }

    public void ClearPropMark()
    {
        wobbleTween.Kill();
        wobbleTween = default;
        if (icons != null)
            for (int i = 0; i < icons.ChildCount; i++)
                icons.GetChild(i).SceneObject.SetActive(false);
        obj.Transform.LocalEulerAngles = Vector3.Zero;
    }

    public void SendMerging() => GameDispatcher.Instance.Dispatch(GameEvent.BlockMerging, this);

    /// <summary>Background and canvas draw at order <paramref name="order"/>.</summary>
    public void SetSortingOrder(int order)
    {
        if (background != null)
            background.SortingOrder = order;
        if (canvas != null)
            canvas.SortingOrder = order;
    }

    public void RaiseForMerge() => SetSortingOrder(10);

    /// <summary>A tap: the board's prop handling or the pulse.</summary>
    public void OnClick() => board?.OnBlockClicked(this);

    public void OnPress()
    {
        if (board != null && !board.IsPropActive)
            board.firstSelected = this;
    }

    public void OnPointerEnter() => board?.MoveInto(this);

    /// <summary>A release without a swap plays "add_block"; the selection clears either way.</summary>
    public void OnRelease()
    {
        if (board == null || board.IsPropActive)
            return;
        if (board.secondSelected == null)
            context.PlaySound(SoundNames.ADD_BLOCK);
        board.ClearSelection();
    }

    private void HandleClick(PointerEventData eventData) => OnClick();

    private void HandlePress(PointerEventData eventData) => OnPress();

    private void HandleEnter(PointerEventData eventData) => OnPointerEnter();

    private void HandleRelease(PointerEventData eventData) => OnRelease();

    private static ImmutableArray<string> MakeSpritePaths()
    {
        var paths = new string[PICTURE_COUNT];
        for (int i = 0; i < PICTURE_COUNT; i++)
            paths[i] = SPRITE_PREFIX + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return ImmutableArray.Create(paths);
    }
}

using System.Numerics;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// Registered as "PropModel": the prop counts, kept in the player's <see cref="PlayerPrefsData.propCountDict"/>
/// reached through the gameplay context (they survive new games), and the buttons' positions in UI-root coordinates.
/// When the loading completes (<see cref="CtrlMsg.PreloadComplete"/>) a new player gets one prop of each kind.
/// </summary>
public sealed class PropModel : SaveDataModel
{
    public const int TYPE_COUNT = 3;

    private readonly Dictionary<PropType, Vector3> positions = new();
    private readonly Func<GameplayContext>? contextSource;
    private readonly Action<object?> onLoadingCompleted;
    private GameplayContext? gameplay;

    /// <param name="contextSource">
    /// Gives the run's gameplay context when the loading completes, before any world exists; without it the model
    /// waits for <see cref="Use"/>.
    /// </param>
    public PropModel(Func<GameplayContext>? contextSource = null)
    {
        this.contextSource = contextSource;
        onLoadingCompleted = OnLoadingCompleted;
    }

    protected override void OnInit()
    {
    }

    protected override void OnDispose()
    {
    }

    protected override void AddListeners() => ctrlDispatcher?.AddListener(CtrlMsg.PreloadComplete, onLoadingCompleted);

    protected override void RemoveListeners() => ctrlDispatcher?.RemoveListener(CtrlMsg.PreloadComplete, onLoadingCompleted);

    /// <summary>Keeps the counts in the record of <paramref name="context"/>; the prop system does it when it is made.</summary>
    public void Use(GameplayContext context) => gameplay = context;

    private void OnLoadingCompleted(object? arg)
    {
        gameplay ??= contextSource?.Invoke();
        if (gameplay == null)
        {
            LogUtil.LogError("[PropModel]The loading completed without a gameplay context: no default props");
            return;
        }
        EnsureDefaults();
    }

    private GameplayContext Gameplay =>
        gameplay ?? throw new InvalidOperationException("[PropModel]Used before its gameplay context was given");

    private Dictionary<PropType, int> Counts => Gameplay.Prefs.propCountDict;

    /// <summary>A type missing from the stored counts gets 1, then the counts are kept; a new player has one of each.</summary>
    public void EnsureDefaults()
    {
        bool changed = false;
        for (int i = 0; i < TYPE_COUNT; i++)
        {
            if (Counts.TryAdd((PropType)i, 1))
                changed = true;
        }
        if (changed)
            Keep();
    }

    public int GetCount(PropType type) => Counts.TryGetValue(type, out int n) ? n : 0;

    public bool HasProp(PropType type) => GetCount(type) > 0;

    /// <summary>Count = max(0, n), then the counts are kept.</summary>
    public void SetCount(PropType type, int n)
    {
        Counts[type] = Math.Max(0, n);
        Keep();
    }

    public void SetPosition(PropType type, Vector3 position) => positions[type] = position;

    /// <summary>Zero when none is stored.</summary>
    public Vector3 GetPosition(PropType type) => positions.TryGetValue(type, out Vector3 p) ? p : Vector3.Zero;

    private void Keep()
    {
        Gameplay.Prefs.CommitPropCountDict();
        Gameplay.Save();
    }
}

using System.Text.Json;

namespace Engine.Ui;

/// <summary>
/// One property of an object driven by a controller of its parent. Value shapes in packages: display — a page
/// list; xy — [x, y]; size — [w, h] or [w, h, scaleX, scaleY]; look — [alpha, rotation, grayed, touchable];
/// color — "#rrggbb"; text and icon — a string.
/// </summary>
public abstract class UiGear
{
    protected UiGear(UiObject owner, UiController controller)
    {
        Owner = owner;
        Controller = controller;
    }

    public UiObject Owner { get; }

    public UiController Controller { get; }

    public abstract UiGearType Type { get; }

    /// <summary>Sets the owner's property to the value of the selected page.</summary>
    public abstract void Apply();

    /// <summary>Stores the owner's current property as the value of the selected page (code changed it).</summary>
    internal abstract void UpdateState();

    internal abstract void Load(Data.UiGearData data);
}

/// <summary>A gear holding one value per page plus a default for pages without one.</summary>
public abstract class UiGear<T> : UiGear
{
    private T[] values = [];
    private bool[] has = [];
    private T fallback = default!;

    protected UiGear(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override void Apply()
    {
        int page = Controller.SelectedIndex;
        T value = page >= 0 && page < has.Length && has[page] ? values[page] : fallback;
        Owner.ApplyingGear = true;
        try
        {
            Write(value);
        }
        finally
        {
            Owner.ApplyingGear = false;
        }
    }

    /// <summary>Rewrites the value of one page.</summary>
    public void SetValue(int page, T value)
    {
        values[page] = value;
        has[page] = true;
    }

    /// <summary>Rewrites the value of pages without their own.</summary>
    public void SetDefault(T value) => fallback = value;

    internal override void UpdateState()
    {
        int page = Controller.SelectedIndex;
        if (page >= 0 && page < has.Length && has[page])
            values[page] = Read();
        else
            fallback = Read();
    }

    internal override void Load(Data.UiGearData data)
    {
        values = new T[Controller.PageCount];
        has = new bool[Controller.PageCount];
        fallback = data.Default is JsonElement d ? Parse(d) : Read();
        foreach (KeyValuePair<string, JsonElement> pair in data.Values)
        {
            int page = Controller.ResolvePage(pair.Key);
            if (page >= 0)
                SetValue(page, Parse(pair.Value));
        }
    }

    protected abstract T Read();

    protected abstract void Write(T value);

    protected abstract T Parse(JsonElement json);

    protected static float At(JsonElement json, int index, float fallbackValue) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() > index && json[index].ValueKind == JsonValueKind.Number
            ? json[index].GetSingle()
            : fallbackValue;
}

/*
 * Stores a value per controller page and copies the selected one to the owner. Load sizes the
 * tables and fills them through Parse, Apply sends a value out through Write, and UpdateState
 * brings the owner's value back through Read. Pages without an entry share one fallback.
 */
using System.Text.Json;

namespace Engine.Ui;

/// <summary>A gear holding one value per page plus a default for pages without one.</summary>
public abstract class UiValueGear<T> : UiGear
{
    private T[] values = [];
    private bool[] has = [];
    private T fallback = default!;

    protected UiValueGear(UiObject owner, UiController controller)
        : base(owner, controller)
    {
    }

    public override void Apply()
    {
        int page = Controller.SelectedIndex;
        T value = page >= 0 && page < has.Length && has[page] ? values[page] : fallback;
        // Marks the change as the gear's own while Write runs; the finally block clears the mark
        // even if a setter throws.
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
        // Needs Load first, since the arrays start empty; a page outside them throws.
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
            // Keys may be page names or indexes; unknown ones are skipped.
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

namespace Engine.Ui;

/// <summary>
/// A named set of pages of one component; selecting a page applies every gear linked to this controller, in the
/// order the gears were made, then raises <see cref="Changed"/>.
/// </summary>
public sealed class UiController
{
    private readonly string[] pages;
    private readonly List<UiGear> gears = [];
    private int selectedIndex;

    public UiController(string name, IReadOnlyList<string> pageNames, int selected = 0)
    {
        Name = name;
        pages = [.. pageNames];
        selectedIndex = pages.Length == 0 ? -1 : Math.Clamp(selected, 0, pages.Length - 1);
        PreviousIndex = -1;
    }

    public string Name { get; }

    public UiComponent? Parent { get; internal set; }

    public int PageCount => pages.Length;

    public int PreviousIndex { get; private set; }

    /// <summary>Raised after the gears applied a new page; not for setting the page already selected.</summary>
    public event Action<UiController>? Changed;

    /// <summary>0 to <see cref="PageCount"/> - 1 (-1 only for a controller without pages). Out of range throws.</summary>
    public int SelectedIndex
    {
        get => selectedIndex;
        set
        {
            if (value < 0 || value >= pages.Length)
                throw new ArgumentOutOfRangeException(nameof(value), value, "[UiController]" + Name + " has " + pages.Length + " pages");
            if (value == selectedIndex)
                return;
            PreviousIndex = selectedIndex;
            selectedIndex = value;
            ApplyGears();
            Changed?.Invoke(this);
        }
    }

    /// <summary>Name of the selected page; setting an unknown name does nothing.</summary>
    public string? SelectedPage
    {
        get => selectedIndex < 0 ? null : pages[selectedIndex];
        set
        {
            int index = GetPageIndex(value);
            if (index >= 0)
                SelectedIndex = index;
        }
    }

    public string GetPageName(int index) => pages[index];

    /// <summary>-1 for an unknown name.</summary>
    public int GetPageIndex(string? name) => name == null ? -1 : Array.IndexOf(pages, name);

    /// <summary>A page given by name or by its index written as digits; -1 when neither.</summary>
    internal int ResolvePage(string key)
    {
        int byName = GetPageIndex(key);
        if (byName >= 0)
            return byName;
        return int.TryParse(key, out int index) && index >= 0 && index < pages.Length ? index : -1;
    }

    internal void AddGear(UiGear gear) => gears.Add(gear);

    internal void RemoveGear(UiGear gear) => gears.Remove(gear);

    internal void ApplyGears()
    {
        for (int i = 0; i < gears.Count; i++)
            gears[i].Apply();
    }
}

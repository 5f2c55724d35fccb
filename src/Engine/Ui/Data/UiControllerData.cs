namespace Engine.Ui.Data;

public sealed class UiControllerData
{
    public string Name { get; set; } = "";

    /// <summary>Page names in index order.</summary>
    public List<string> Pages { get; set; } = [];

    public int Selected { get; set; }
}

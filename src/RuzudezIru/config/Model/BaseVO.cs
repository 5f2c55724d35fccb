using Newtonsoft.Json;

namespace OrvexCore;

/// <summary>
/// Base of every table row; the JSON reader fills the public fields by name. <see cref="voModel"/> and
/// <see cref="index"/> are set when the owning model indexes the row; the row does not own its model.
/// </summary>
public class BaseVO
{
    [JsonIgnore]
    public VOModelBase? voModel;

    /// <summary>0-based position in file order.</summary>
    [JsonIgnore]
    public int index;

    /// <summary>0 when the row has no "id".</summary>
    public int id;

    public string? key;

    public string? staticKey;

    /// <summary>The constant's raw JSON value (a node or a primitive).</summary>
    public object? staticValue;

    public BaseVO()
    {
    }

    public BaseVO(VOModelBase? model) => voModel = model;

    /// <summary>Keeps the current model when <paramref name="model"/> is null.</summary>
    public void SeVOModel(VOModelBase? model)
    {
        if (model != null)
            voModel = model;
    }

    public VOModelBase? GetVOModel() => voModel;
}

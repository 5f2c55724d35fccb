using Newtonsoft.Json;
using OrvexCore;

namespace RuzudezIru;

/// <summary>
/// A row of a language table: one text per language column. Text look-ups read the row maps by column name
/// (the Indonesian column is "@in"), not these fields.
/// </summary>
public class BaseLangueVO : BaseVO
{
    public BaseLangueVO()
    {
    }

    public BaseLangueVO(VOModelBase? model)
        : base(model)
    {
    }

    public string? en;
    public string? zh;
    public string? zh_CN;
    public string? es;
    public string? fr;
    public string? ja;
    public string? de;
    public string? ru;
    public string? pt;

    [JsonProperty(BaseLangueVOField.@in)]
    public string? @in;

    public string? hi_IN;
    public string? vi;
    public string? tr;
    public string? ar;
    public string? pl;
    public string? th;
    public string? ko;
    public string? uk;
    public string? ro;
}

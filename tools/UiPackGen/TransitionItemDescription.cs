using System.Text.Json;
using System.Text.Json.Nodes;

namespace UiPackGen;

/// <summary>
/// One authored key frame or tween of a transition: the package's item fields, with the target named by its field
/// ("" for the component itself) rather than by child id.
/// </summary>
public sealed class TransitionItemDescription
{
    private static readonly string[] copied = ["type", "duration", "value", "start", "end", "ease", "label", "endLabel"];

    public double Time;
    public string Target = "";
    public JsonObject Fields = [];

    public static TransitionItemDescription Parse(JsonElement item)
    {
        var d = new TransitionItemDescription
        {
            Time = item.TryGetProperty("time", out JsonElement time) ? time.GetDouble() : 0,
            Target = item.TryGetProperty("target", out JsonElement target) ? target.GetString()! : "",
        };
        if (!item.TryGetProperty("type", out _))
            throw new FormatException("A transition item has no type: " + item.GetRawText());
        foreach (string name in copied)
        {
            if (item.TryGetProperty(name, out JsonElement value))
                d.Fields[name] = JsonNode.Parse(value.GetRawText());
        }
        return d;
    }

    /// <summary>The item in the package format; an unknown target field throws with the component's name.</summary>
    public JsonObject Write(ComponentDescription owner)
    {
        string id = "";
        if (Target.Length > 0)
        {
            ChildDescription child = owner.Children.Find(c => c.Field == Target)
                ?? throw new FormatException(owner.Name + ": a transition targets the unknown field " + Target);
            id = "n" + child.Index;
        }
        var json = new JsonObject { ["time"] = Time, ["target"] = id };
        foreach ((string name, JsonNode? value) in Fields)
            json[name] = value?.DeepClone();
        return json;
    }
}

/*
 * Turns template JSON into a tree of objects that belong to no world yet. ReadObject handles one
 * object, sets its own values, adds components through the registry, then calls itself for the
 * children. Unknown component types and unknown field names are logged and skipped, while
 * malformed JSON throws to the caller.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Engine.Platform;

namespace Engine.Scene;

/// <summary>
/// Reads a ".prefab.json" template: { "name", "layer", "tag", "active", "pos": [x,y,z], "rot": [x,y,z] (degrees),
/// "scale": [x,y,z], "components": [ { "type": "Name", "fields": { ... } } ], "children": [ ... ] }.
/// Fields are set on public fields or writable properties by name.
/// </summary>
public static class TemplateReader
{
    /// <summary>
    /// System.Text.Json skips public fields by default. Including them and ignoring case lets {
    /// "x": 1, "y": 2, "z": 3 } fill a Vector3, whose X, Y and Z are fields.
    /// </summary>
    private static readonly JsonSerializerOptions field_options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
    };

    /// <summary>
    /// The document is disposed on return, so everything must be copied out of its elements during
    /// the read.
    /// </summary>
    public static SceneObject Read(string json, ComponentTypeRegistry registry, string sourceName = "template")
    {
        using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        return ReadObject(doc.RootElement, registry, sourceName);
    }

    private static SceneObject ReadObject(JsonElement e, ComponentTypeRegistry registry, string sourceName)
    {
        // A missing name gives "New Object", a JSON null gives an empty one, and a value of
        // another kind throws.
        string name = e.TryGetProperty("name", out JsonElement n) ? n.GetString() ?? "" : "New Object";
        var o = new SceneObject(name, null);
        if (e.TryGetProperty("layer", out JsonElement layer))
            o.Layer = layer.GetInt32();
        if (e.TryGetProperty("tag", out JsonElement tag))
            o.Tag = tag.GetString() ?? "Untagged";
        // Only a literal false switches the object off; null or 0 leaves it on.
        if (e.TryGetProperty("active", out JsonElement active) && active.ValueKind == JsonValueKind.False)
            o.SetActive(false);
        if (e.TryGetProperty("pos", out JsonElement pos))
            o.Transform.LocalPosition = ReadVector(pos, Vector3.Zero);
        if (e.TryGetProperty("rot", out JsonElement rot))
            o.Transform.LocalEulerAngles = ReadVector(rot, Vector3.Zero);
        if (e.TryGetProperty("scale", out JsonElement scale))
            o.Transform.LocalScale = ReadVector(scale, Vector3.One);

        if (e.TryGetProperty("components", out JsonElement comps))
        {
            foreach (JsonElement c in comps.EnumerateArray())
            {
                string typeName = c.TryGetProperty("type", out JsonElement t) ? t.GetString() ?? "" : "";
                // A missing type is looked up as an empty name. When the lookup fails, only this
                // component is dropped and the rest of the object is still read.
                if (!registry.TryGet(typeName, out Type type))
                {
                    EngineLog.Error($"[TemplateReader]{sourceName}: unknown component type \"{typeName}\" on {name}");
                    continue;
                }
                Component component = o.AddComponent(type);
                // Applied after the component is constructed, so template values replace the
                // defaults its constructor set.
                if (c.TryGetProperty("fields", out JsonElement fields))
                    ApplyFields(component, fields, sourceName);
            }
        }
        if (e.TryGetProperty("children", out JsonElement children))
        {
            // Each child is complete before it is parented. False keeps its values relative to the
            // parent, and the array order becomes the sibling order.
            foreach (JsonElement child in children.EnumerateArray())
                ReadObject(child, registry, sourceName).Transform.SetParent(o.Transform, false);
        }
        return o;
    }

    /// <summary>
    /// Missing entries keep the fallback and those past the third are ignored: [5] with a fallback
    /// of one gives (5,1,1). Anything but an array gives the whole fallback, but an entry that is
    /// not a number throws.
    /// </summary>
    private static Vector3 ReadVector(JsonElement e, Vector3 fallback)
    {
        if (e.ValueKind != JsonValueKind.Array)
            return fallback;
        float[] v = [fallback.X, fallback.Y, fallback.Z];
        int i = 0;
        foreach (JsonElement x in e.EnumerateArray())
        {
            if (i < 3)
                v[i] = x.GetSingle();
            i++;
        }
        return new Vector3(v[0], v[1], v[2]);
    }

    private static void ApplyFields(Component component, JsonElement fields, string sourceName)
    {
        Type type = component.GetType();
        foreach (JsonProperty p in fields.EnumerateObject())
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
            // The try sits inside the loop, so a bad value costs only its own field. Other
            // exceptions, such as the TargetInvocationException from a setter that throws, end the
            // read.
            try
            {
                // A public field wins over a property of the same name, case ignored. A property
                // without a setter ends in the warning below.
                if (type.GetField(p.Name, flags) is FieldInfo f)
                    f.SetValue(component, p.Value.Deserialize(f.FieldType, field_options));
                else if (type.GetProperty(p.Name, flags) is PropertyInfo prop && prop.CanWrite)
                    prop.SetValue(component, p.Value.Deserialize(prop.PropertyType, field_options));
                else
                    EngineLog.Warning($"[TemplateReader]{sourceName}: {type.Name} has no field \"{p.Name}\"");
            }
            catch (Exception ex) when (ex is JsonException or ArgumentException or NotSupportedException)
            {
                EngineLog.Error($"[TemplateReader]{sourceName}: bad value for {type.Name}.{p.Name}: {ex.Message}");
            }
        }
    }
}

/*
 * Reads an object tree from JSON as a template, instantiates it, and checks which parts wake.
 * Marker components count their Created hooks, which shows that a template stays asleep while the
 * active parts of its copy wake once. A separate test loads a scene and checks which objects
 * survive. The reader finds component types through the registry, so Marker must be registered
 * before a template is read.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Testing;

namespace Engine.Tests.Scene;

public class TemplateTests : IDisposable
{
    /// <summary>
    /// Icon is inactive and its Marker sets no fields, while Label names a type that is not
    /// registered. The tests below depend on both.
    /// </summary>
    private const string json = """
        {
          "name": "Panel", "layer": 5, "pos": [1, 2, 0], "scale": [2, 2, 1],
          "components": [ { "type": "Marker", "fields": { "Value": 7, "Text": "hi" } } ],
          "children": [
            { "name": "Icon", "active": false, "components": [ { "type": "Marker" } ] },
            { "name": "Label", "components": [ { "type": "Nope" } ] }
          ]
        }
        """;

    private readonly TestHost host = new TestHost().Boot("Test");
    private readonly ComponentTypeRegistry registry = new();

    public TemplateTests() => registry.Register<Marker>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Template_reads_fields_children_and_logs_unknown_types_without_waking()
    {
        SceneObject template = TemplateReader.Read(json, registry, "Panel.prefab.json");
        Assert.True(template.IsTemplate);
        Assert.Equal(5, template.Layer);
        Assert.Equal(new Vector3(1, 2, 0), template.Transform.LocalPosition);
        Marker m = template.GetComponent<Marker>()!;
        Assert.Equal(7, m.Value);
        Assert.Equal("hi", m.Text);
        Assert.Equal(0, m.Wakes);
        Assert.False(template.FindChild("Icon")!.ActiveSelf);
        Assert.Contains(host.Log.Errors, e => e.Contains("unknown component type \"Nope\""));
        // The template has been read but is not part of the world, so it does not count as a root.
        Assert.Equal(0, host.Host.World.RootCount);
    }

    [Fact]
    public void Instantiate_copies_the_tree_and_wakes_only_active_parts()
    {
        SceneObject template = TemplateReader.Read(json, registry);
        var parent = new SceneObject("parent");
        SceneObject copy = SceneObject.Instantiate(template, parent.Transform);

        Assert.Equal("Panel(Clone)", copy.Name);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        Marker m = copy.GetComponent<Marker>()!;
        Assert.NotSame(template.GetComponent<Marker>(), m);
        Assert.Equal(7, m.Value);
        Assert.Equal(1, m.Wakes);
        // Icon is copied as inactive, so its Marker exists but has not received Created.
        Assert.Equal(0, copy.FindChild("Icon")!.GetComponent<Marker>()!.Wakes);
        Assert.Equal(0, template.GetComponent<Marker>()!.Wakes);
        Assert.NotEqual(template.GetComponent<Marker>()!.Id, m.Id);

        // The two are the Markers on the root and on Icon. Without includeInactive only the root's
        // is left.
        Assert.Equal(2, copy.GetComponentsInChildren<Marker>(includeInactive: true).Count);
        Assert.Single(copy.GetComponentsInChildren<Marker>());
    }

    [Fact]
    public void Loading_a_scene_keeps_only_objects_kept_across_scenes()
    {
        var kept = new SceneObject("kept");
        SceneObject.KeepAcrossScenes(kept);
        var gone = new SceneObject("gone");
        string? loaded = null;
        host.Host.Scenes.SceneLoaded += n => loaded = n;

        // Load only asks for the change. The old scene stays active until the next step, which
        // swaps scenes, raises SceneLoaded and destroys what was not kept.
        Scenes.Load("Next");
        Assert.Equal("Test", Scenes.ActiveSceneName);
        host.Step();
        Assert.Equal("Next", Scenes.ActiveSceneName);
        Assert.Equal("Next", loaded);
        Assert.True(EngineObject.Alive(kept));
        Assert.False(EngineObject.Alive(gone));
    }

    public sealed class Marker : Component
    {
        /// <summary>
        /// Value is a field and Text a property, so the JSON "fields" block is tested against both
        /// kinds of member.
        /// </summary>
        public int Value;

        public string Text { get; set; } = "";

        /// <summary>
        /// Counts Created hooks: 0 means the component never woke, and more than 1 would mean it
        /// woke twice.
        /// </summary>
        public int Wakes { get; private set; }

        protected override void OnCreated() => Wakes++;
    }
}

/*
 * Checks how layer names map to numbers, first with the defaults and then with a list read from
 * project settings.
 */
using Engine.Platform;
using Engine.Scene;

namespace Engine.Tests.Scene;

public sealed class LayerNamesTests : IDisposable
{
    /// <summary>
    /// The names are static and outlive a test, so a replaced list would leak into the next one.
    /// </summary>
    public void Dispose() => LayerNames.Reset();

    [Theory]
    [InlineData("Default", 0)]
    [InlineData("WorldUI", 5)]
    [InlineData("worldui", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void Default_names_map_to_their_positions(string? name, int layer) => Assert.Equal(layer, LayerNames.NameToLayer(name));

    [Fact]
    public void A_project_list_replaces_the_names_gaps_stay_unnamed_and_reset_restores_the_defaults()
    {
        LayerNames.Use(ProjectSettings.Parse("{\"layers\":[\"Default\",\"\",\"Board\"]}"));

        Assert.Equal(2, LayerNames.NameToLayer("Board"));
        // The project list replaces the defaults and is not merged with them, so "UI" is gone; an
        // index past its end gives an empty name.
        Assert.Equal(-1, LayerNames.NameToLayer("UI"));
        Assert.Equal("", LayerNames.LayerToName(1));
        Assert.Equal("", LayerNames.LayerToName(40));

        LayerNames.Reset();
        Assert.Equal(4, LayerNames.NameToLayer("UI"));
    }
}

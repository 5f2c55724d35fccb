/*
 * Checks the mapping between layer names and numbers, in LayerTable itself and through the static
 * LayerMask. A name's number is its position in the list, and unknown, empty or null names give
 * -1.
 */
using Engine.Platform;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.Rendering;

public sealed class LayerTableTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("WorldUI", 5)]
    [InlineData("worldui", -1)]
    [InlineData("", -1)]
    [InlineData(null, -1)]
    public void Default_names_map_to_their_positions(string? name, int layer)
    {
        Assert.Equal(layer, new LayerTable(new ProjectSettings().Layers).NameToLayer(name));
        // This test makes no host, and LayerMask is still expected to give the default positions.
        Assert.Equal(layer, LayerMask.NameToLayer(name));
    }

    [Fact]
    public void A_project_list_replaces_the_names_and_gaps_stay_unnamed()
    {
        var table = new LayerTable(ProjectSettings.Parse("{\"layers\":[\"Default\",\"\",\"Board\"]}").Layers);

        Assert.Equal(2, table.NameToLayer("Board"));
        Assert.Equal(-1, table.NameToLayer("UI"));
        Assert.Equal(-1, table.NameToLayer(""));
        Assert.Equal("", table.LayerToName(1));
        // A number past the end of the list gives an empty name and does not throw.
        Assert.Equal("", table.LayerToName(40));
        // Board at 2 gives 4 and Default at 0 gives 1, together 5; the empty name adds no bit.
        Assert.Equal(0b101, table.GetMask("Board", "", "Default"));
    }

    [Fact]
    public void The_facade_reads_the_running_hosts_table()
    {
        using var test = new TestHost();
        // LayerMask must read the table set here after the host was made.
        test.Host.Layers = new LayerTable(["Default", "", "Board"]);

        Assert.Equal(2, LayerMask.NameToLayer("Board"));
        Assert.Equal(-1, LayerMask.NameToLayer("UI"));
    }
}

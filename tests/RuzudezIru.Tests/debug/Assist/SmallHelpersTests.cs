/*
 * Checks two small debug helpers: the gizmo component that attaches a text and a cell to a scene
 * object, and the utility that logs changes of the garbage collector mode.
 */
using Engine.Platform;
using Engine.Scene;
using OrvexCore;
using RuzudezIru.Tests.Core;

namespace RuzudezIru.Tests.Debug.Assist;

public sealed class SmallHelpersTests : HostTest
{
    /// <summary>
    /// SetInfo adds the component when it is missing, whereas SetCell fills in an existing one and
    /// leaves a bare object without it. A cell therefore has to be set after the info.
    /// </summary>
    [Fact]
    public void Info_is_set_adding_the_component_and_a_cell_only_where_the_component_is()
    {
        var marked = new SceneObject("marked");
        var bare = new SceneObject("bare");

        InfoGizmoCom.SetInfo(marked, "block 3");
        InfoGizmoCom.SetCell(marked, new Cell(2, 4));
        InfoGizmoCom.SetCell(bare, new Cell(1, 1));

        InfoGizmoCom gizmo = marked.GetComponent<InfoGizmoCom>()!;
        Assert.Equal(("block 3", new Cell(2, 4)), (gizmo.info, gizmo.cell));
        Assert.Equal(Engine.Rendering.Color.Black, gizmo.color);
        Assert.Null(bare.GetComponent<InfoGizmoCom>());
    }

    [Fact]
    public void A_collector_mode_change_is_logged_once_per_change_from_the_first_use_on()
    {
        Host.Host.GarbageCollector.Mode = GcMode.Manual;
        // Reading a property is what starts the listening, so the earlier switch to Manual leaves
        // no log line. Setting Disabled a second time is no change and adds none either.
        _ = GCUtil.IsIncremental;
        _ = GCUtil.IncrementalTimeSliceNanoseconds;

        Host.Host.GarbageCollector.Mode = GcMode.Disabled;
        Host.Host.GarbageCollector.Mode = GcMode.Disabled;

        Assert.Equal(["[GCUtil]GCModeChanged: Disabled"], Host.Log.Infos.Where(l => l.StartsWith(GCUtil.MODE_CHANGED, StringComparison.Ordinal)));
        Assert.True(MainThreadUtil.IsMainThread);
        Assert.Equal(DeviceInfo.UniqueIdentifier, MainThreadUtil.DeviceUniqueId);
    }
}

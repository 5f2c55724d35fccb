using Engine.Rendering;

namespace RuzudezIru.Tests.Game.Play;

/// <summary>What the draw list shows of blocks that overlap: each number is drawn with its own block, never over another.</summary>
public sealed class BlockDrawOrderTests
{
    // the first board of a game: every block fresh from its template, none back from the pool
    private static WorldFixture NewGame()
    {
        var f = new WorldFixture();
        f.World.EnterGame();
        // only the board's faces and numbers are left to draw
        f.World.gameUiSys.Hud!.SetActive(false);
        f.World.propSys.bar!.SetActive(false);
        return f;
    }

    private static List<Drawn> FacesAndNumbers(WorldFixture f) =>
        DrawListProbe.Read(f.Host.Host.Rendering.List).Where(d => d.IsBlockFace || d.Text != null).ToList();

    private static bool Crossing(Drawn a, Drawn b)
    {
        Rect i = a.Box.Intersect(b.Box);
        return i.Width > 1f && i.Height > 1f && a.Box.Center != b.Box.Center;
    }

    /// <summary>Every face is followed by its own number, and no other face comes between them.</summary>
    private static void AssertEachNumberFollowsItsFace(List<Drawn> drawn)
    {
        Assert.Equal(50, drawn.Count);
        for (int i = 0; i < drawn.Count; i += 2)
        {
            Assert.True(drawn[i].IsBlockFace, "expected a face at " + i + ": " + drawn[i]);
            Assert.True(drawn[i + 1].Text != null, "expected the number of " + drawn[i] + ", got " + drawn[i + 1]);
            Assert.True(drawn[i].Box.Contains(drawn[i + 1].Box.Center), drawn[i + 1] + " is not on " + drawn[i]);
        }
    }

    [Fact]
    public void During_a_swap_the_number_of_the_block_behind_is_covered_by_the_block_in_front()
    {
        using WorldFixture f = NewGame();
        f.Board.GetBlock(new Cell(0, 0))!.OnPress();
        f.Board.GetBlock(new Cell(1, 0))!.OnPointerEnter();

        List<Drawn> drawn = [];
        for (int frame = 0; frame < 12; frame++)
        {
            f.Step(1);
            drawn = FacesAndNumbers(f);
            List<Drawn> faces = drawn.Where(d => d.IsBlockFace).ToList();
            if (faces.Any(a => faces.Any(b => Crossing(a, b))))
                break;
        }

        Assert.Contains(drawn, a => a.IsBlockFace && drawn.Any(b => b.IsBlockFace && Crossing(a, b)));
        AssertEachNumberFollowsItsFace(drawn);
    }

    [Fact]
    public void A_merging_block_and_its_number_rise_together_and_come_back_together()
    {
        using WorldFixture f = NewGame();
        BoardBlock block = f.Board.GetBlock(new Cell(2, 2))!;

        block.RaiseForMerge();
        f.Step(1);
        List<Drawn> raised = FacesAndNumbers(f);
        block.SetSortingOrder(0);
        f.Step(1);

        Assert.True(raised[^2].IsBlockFace && raised[^1].Text == block.number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AssertEachNumberFollowsItsFace(raised);
        AssertEachNumberFollowsItsFace(FacesAndNumbers(f));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    [InlineData(720, 1280)]
    public void Every_block_lies_inside_the_well_of_the_tray_not_over_its_rim(int width, int height)
    {
        using var f = new WorldFixture(width, height);
        f.World.EnterGame();
        f.Step(1);
        List<Drawn> drawn = DrawListProbe.Read(f.Host.Host.Rendering.List);
        // the frame is nine-sliced, bottom row first: the fifth quad is its middle, the well; the rest is the rim
        List<Drawn> frame = drawn.Where(d => d.Texture == "Sprite/Board/BoardBg").ToList();
        Assert.Equal(9, frame.Count);
        Rect well = frame[4].Box;

        List<Drawn> faces = drawn.Where(d => d.IsBlockFace).ToList();
        Assert.Equal(25, faces.Count);
        foreach (Drawn face in faces)
        {
            Assert.True(face.Box.X >= well.X && face.Box.XMax <= well.XMax, face + " sticks out of the well " + well);
            Assert.True(face.Box.Y >= well.Y && face.Box.YMax <= well.YMax, face + " sticks out of the well " + well);
        }
    }
}

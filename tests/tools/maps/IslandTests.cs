/*
 * Checks that a layout text either grows into an island or is refused with a stated reason. The
 * tests share Grow, which reads the text and builds the island from it, and the two-stage layout
 * serves both for comparing seeds and for measuring where territories lie.
 */
using Vorn.Tools.Maps;

namespace Vorn.Tests.Tools.Maps;

public class IslandTests
{
    const string TwoStages = """
        seed 5
        stage
          B
        h   T
          P
        stage bearing 90 turn 15
        ring 2.45 0 BooPoo
        """;

    /// <summary>
    /// The reason is a fragment of the message, matched with its case. Grow both reads and builds,
    /// so a case passes whichever of the two steps throws the LayoutException.
    /// </summary>
    [Theory]
    [InlineData("P   o   B", "line 1: a building comes before the first 'stage'")]
    [InlineData("stage\nP   x   B", "line 2: 'x' is not a building")]
    [InlineData("stage turn left", "line 1: 'left' is not a number")]
    [InlineData("stage\nP   B\nstage\no   B", "stage 2: there is no player start")]
    [InlineData("stage\nP   S   B", "more than one player start")]
    [InlineData("stage\nring 3.5 0 PBBBBBBBB", "8 opponents")]
    [InlineData("stage\nP  B", "too close")]
    [InlineData("stage\nP   o        B", "disconnected")]
    [InlineData("stage\nB   P   B", "boxed in")]
    [InlineData("stage\nP   o   B   o", "more near neutrals")]
    [InlineData("stage\nS   o   T   S", "not equally placed")]
    [InlineData("stage\nP   o   o   o   o   B", "too large for the view")]
    public void A_bad_layout_is_refused_with_its_reason(string layout, string reason) =>
        Assert.Contains(reason, Assert.Throws<LayoutException>(() => Grow(layout)).Message);

    [Fact]
    public void The_seed_alone_decides_the_level_file()
    {
        var text = LevelJson.Template(Grow(TwoStages));

        Assert.Equal(text, LevelJson.Template(Grow(TwoStages)));
        // Replace returns its text unchanged when "seed 5" is missing, so this fails if the
        // constant's seed is edited alone.
        Assert.NotEqual(text, LevelJson.Template(Grow(TwoStages.Replace("seed 5", "seed 6"))));
    }

    [Fact]
    public void Territories_lie_apart_on_the_sand_and_within_their_stage_view()
    {
        var island = Grow(TwoStages);

        Assert.All(island.TerritoryOf.Values, territory => Assert.True(island.Coast.Shore.Contains(territory)));
        Assert.All(island.TerritoryOf.Values.ToList().Pairs(), pair => Assert.True(pair.Item1.Distance(pair.Item2) > 0.05));
        foreach (var (stage, framing) in island.Stages.Zip(island.StageFramings))
        {
            foreach (var point in stage.Sites.SelectMany(site => island.TerritoryOf[site].Coordinates))
            {
                // Maps the point to a view centred on 270, 480, with Y flipped. The offset may
                // thus run from -254.1 to 254.1 across and from -415.1 to 330.1 upward.
                var offset = (point.ToVector() - framing.Position) * framing.Zoom;
                Assert.InRange(270 + offset.X, 15.9, 524.1);
                Assert.InRange(480 - offset.Y, 149.9, 895.1);
            }
        }
    }

    static Island Grow(string layout) => new(LayoutReader.Read(layout));
}

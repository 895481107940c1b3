/*
 * Builds walk meshes from boxes and checks path searches, cuts and nearest points on them. A
 * search fills the shared path even when it cannot reach the goal, and AssertWalkable then follows
 * that path by sliding over the same mesh. So a path counts as right only if a walker held by the
 * mesh's edges can really take it.
 */
namespace Talvore.Tests;

public class WalkMeshTests : EngineTest
{
    private static readonly WalkBox Ground = new(new(0, -0.5f, 0), new(40, 1, 40));
    private readonly WalkPath path = new();

    /// <summary>A wall right across the ground at z = 0, with one opening.</summary>
    private static WalkBox[] WallWithDoor(float doorX, float width) =>
        [Wall(-20, doorX - width / 2), Wall(doorX + width / 2, 20), new(new(doorX, 2.6f, 0), new(width, 0.8f, 0.05f))];

    private static WalkBox Wall(float fromX, float toX) => new(new((fromX + toX) / 2, 1.5f, 0), new(toX - fromX, 3, 0.05f));

    /// <summary>
    /// Slides in moves of at most 0.05 towards each corner in turn. Progress is measured flat, as
    /// Slide sets the height, but the final distance counts height too, so ending on the wrong
    /// floor fails. The limit of 2000 moves a corner, up to 100 units, ends the loop when the way
    /// is blocked.
    /// </summary>
    private void AssertWalkable(WalkMesh mesh)
    {
        var at = path.Corners[0];
        foreach (var corner in path.Corners)
            for (var step = 0; step < 2000 && (corner - at).Flat().Length() > 0.01f; step++)
                at = mesh.Slide(at, (corner - at).Flat().Limited(0.05f));
        Assert.InRange(at.DistanceTo(path.Corners[^1]), 0, 0.15f);
    }

    [Theory]
    [InlineData(8f, 0.85f, true)]
    [InlineData(8.13f, 0.85f, true)]
    [InlineData(8f, 0.4f, false)]
    public void A_thin_wall_is_passed_only_through_a_door_wide_enough(float doorX, float width, bool passes)
    {
        var mesh = new WalkMesh([Ground, .. WallWithDoor(doorX, width)]);

        Assert.Equal(passes, path.Search(mesh, new(0, 0, -6), new(0, 0, 6)));

        AssertWalkable(mesh);
        // From (0, -6) to the door at x = 8 is 10 long, and the same again behind it, so about 20
        // in all.
        if (passes) Assert.InRange(path.Length, 19.5f, 21);
        else Assert.InRange(path.Corners[^1].DistanceTo(new(0, 0, -0.3f)), 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stairs_and_ramps_lead_to_the_floor_overhead(bool stairs)
    {
        WalkBox gallery = new(new(0, 2.9f, 5), new(20, 0.2f, 10));
        // Both ways climb 3 towards +Z at x = 8. The stairs have 12 treads whose tops fall from 3
        // to 0.25 in steps of 0.25. The ramp is 5 long at 36.87 degrees, which gives a rise of 3
        // over a run of 4.
        WalkBox[] way = stairs
            ? [.. Enumerable.Range(0, 12).Select(i => new WalkBox(new(8, 2.5f - i * 0.25f, -0.15f - i * 0.3f), new(2, 1, 0.3f)))]
            : [new(new(8, 1.4f, -2), new(2, 0.2f, 5), Rotations.Euler(-36.87f, 0))];
        var mesh = new WalkMesh([Ground, gallery, .. way]);

        // The goal is straight above the start, so a search that took no account of height would
        // find a path of almost no length.
        Assert.True(path.Search(mesh, new(-5, 0, 5), new(-5, 3, 5)));

        Assert.Equal(3, path.Corners[^1].Y, 0.01f);
        Assert.InRange(path.Length, 28, 38);
        AssertWalkable(mesh);
    }

    [Fact]
    public void A_cut_closes_a_door_until_it_is_mended_and_allocates_nothing_once_it_has_come_and_gone()
    {
        var mesh = new WalkMesh([Ground, .. WallWithDoor(6.4f, 2)]);
        WalkBox door = new(new(6.4f, 1, 0), new(2, 2, 0.1f));

        mesh.Cut(door);
        Assert.False(path.Search(mesh, new(0, 0, -6), new(0, 0, 6)));
        mesh.Mend(door);
        Assert.True(path.Search(mesh, new(0, 0, -6), new(0, 0, 6)));

        // As a door that swings cuts the mesh anew in every frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The cut and the mend above come before the measurement, so only repeating them has to be
        // free.
        for (var i = 0; i < 10; i++)
        {
            mesh.Cut(door);
            mesh.Mend(door);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(path.Search(mesh, new(0, 0, -6), new(0, 0, 6)));
        AssertWalkable(mesh);
    }

    [Fact]
    public void The_nearest_point_keeps_clear_of_drops_and_steep_slopes_are_no_floor()
    {
        var mesh = new WalkMesh([Ground, new(new(60, 0, 0), new(8, 0.2f, 8), Rotations.Euler(60, 0))]);

        Assert.True(mesh.TryNearest(new(23, 1, 3), out var point));
        // The ground ends at x = 20, so the point keeps 0.15 to 0.4 away from the edge.
        Assert.InRange(point.X, 19.6f, 19.85f);
        Assert.Equal((0, 3), (point.Y, point.Z));
        // The point lies inside the tilted box, whose surface is well within reach. Only its slope
        // of 60 degrees rules it out.
        Assert.False(mesh.TryNearest(new(60, 0, 0), out _, reach: 1));
    }

    [Fact]
    public void Every_path_over_cluttered_uneven_ground_can_be_walked()
    {
        var dice = new Dice(1);
        List<WalkBox> boxes = [];
        // Ten rows of ten tiles, 5 apart: tile 37 is at x = 35, z = 15. Each is 5.2 wide, so that
        // neighbours overlap despite their tilt.
        for (var i = 0; i < 100; i++)
            boxes.Add(new(new(i % 10 * 5, -0.5f, i / 10 * 5), new(5.2f, 1, 5.2f), Rotations.Euler(dice.Spread(4), 0, dice.Spread(4))));
        for (var i = 0; i < 150; i++)
            boxes.Add(
                new(new(dice.Range(0, 45f), 1, dice.Range(0, 45f)), new(dice.Range(0.2f, 3), 4, 0.6f), Rotations.Yaw(dice.Spread(90))));
        var mesh = new WalkMesh(boxes);

        for (var i = 0; i < 200; i++)
        {
            // The result is not asserted, since clutter may cut off the goal. A path that stops
            // short must be walkable as well; only the length check needs a complete one.
            path.Search(mesh, new(dice.Range(0, 45f), 0, dice.Range(0, 45f)), new(dice.Range(0, 45f), 0, dice.Range(0, 45f)));
            AssertWalkable(mesh);
            if (path.IsComplete) Assert.InRange(path.Length, 0, path.Corners[0].DistanceTo(path.Corners[^1]) * 1.3f + 5);
        }
    }
}

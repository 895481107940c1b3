using Talvore.Kit;

namespace Talvore.Tests;

public sealed class LightBakeTests
{
    private static readonly Material Paint = new("paint") { Color = Color.Grey(0.7f) };

    [Fact]
    public void ALampLightsItsRoomCastsAShadowBouncesIntoItAndNeverLeaksNextDoor()
    {
        var (lit, dark) = TwoRooms();
        var (open, shaded) = (FloorAt(lit, new(-1, 0, 0)), FloorAt(lit, new(1, 0, 0)));

        Assert.InRange(shaded.Light, open.Light / 50, open.Light / 3);
        Assert.True(FloorAt(lit, new(-2, 0, -2)).Openness < open.Openness - 0.2f);
        Assert.All(dark.LightMap.Colors.Data.Pixels.Chunk(4), texel => Assert.Equal(0, texel[0]));
        Assert.True(lit.Probe(new(-1, 1.5f, 0))!.Value.Direction is { X: > 0.2f, Y: > 0.2f });
        Assert.Null(lit.Probe(new(0.7f, 1.2f, 0)));
    }

    [Fact]
    public void TheSameSceneBakesToTheSameBytesAlsoOnAThreadThatBakedAnotherBefore()
    {
        static byte[] Baked(Vector3 lampAt) => TwoRooms(lampAt, sinksABlock: true).Lit.LightMap.Colors.Data.Pixels;
        static byte[] OnThreadOfItsOwn(Func<byte[]> bake)
        {
            byte[] baked = [];
            var thread = new Thread(() => baked = bake());
            thread.Start();
            thread.Join();
            return baked;
        }

        // The sunken block's buried texels find nothing, and so are where a bake could show what the one before it found.
        var (high, low) = (new Vector3(0, 2.5f, 0), new Vector3(-1.2f, 0.6f, 1.1f));
        var afresh = OnThreadOfItsOwn(() => Baked(high));
        Assert.Equal(afresh, Baked(high));
        Assert.Equal(afresh, OnThreadOfItsOwn(() =>
        {
            Baked(low);
            return Baked(high);
        }));
    }

    /// <summary>A tree of thousands is built in parts on all cores, and laid out as if built whole.</summary>
    [Theory]
    [InlineData(300)]
    [InlineData(30_000)]
    public void TheTreeFindsWhatTestingEveryTriangleFinds(int triangles)
    {
        var dice = new Dice("rays");
        var corners = Enumerable.Range(0, triangles).Select(_ => dice.InBall() * 4)
            .SelectMany(at => new[] { at, at + dice.InBall(), at + dice.InBall() }).ToArray();
        var (tree, singles) = (new RayTree(corners), corners.Chunk(3).Select(triangle => new RayTree(triangle)).ToList());
        for (var i = 0; i < 300; i++)
        {
            var (from, direction) = (dice.InBall() * 4, i % 3 == 0 ? Vector3.UnitX : dice.Direction());
            float Nearest(RayTree within) => within.Cast(from, direction, 5, out var hit) ? hit.Distance : 5;
            Assert.Equal(singles.Min(Nearest), Nearest(tree));
            Assert.Equal(Nearest(tree) < 5, tree.IsBlocked(from, direction, 5));
        }
    }

    /// <summary>Two rooms of 4 m with a thin wall between; in the first a lamp, and a slab in mid-air to its east.</summary>
    /// <param name="lampAt">By default high in the middle of the first room.</param>
    /// <param name="sinksABlock">Adds a block half under the first room's floor.</param>
    private static (LightZone Lit, LightZone Dark) TwoRooms(Vector3? lampAt = null, bool sinksABlock = false)
    {
        static Shape Room() => Shape.Block(4, 3, 4).InsideOut().Divided().Divided();
        var bake = new LightBake();
        var lamp = new BulbSource(lampAt ?? new(0, 2.5f, 0), new(5), Range: 12, Radius: 0.1f);
        var sunk = sinksABlock ? Shape.Block(1, 1, 1).Move(-1, -0.5f, -1) : Shape.Empty;
        return (
            bake.AddZone("lit", new Model("lit").With(Paint, () => Room() + Shape.Block(1, 0.4f, 1.5f).Move(0.7f, 1, 0) + sunk),
                new("none"), [lamp]),
            bake.AddZone("dark", new Model("dark").With(Paint, () => Room().Move(4.05f, 0, 0)), new("none"), [lamp]));
    }

    private static (float Light, float Openness) FloorAt(LightZone zone, Vector3 place)
    {
        var uv = zone.Lit[0].Mesh.Data.Vertices.Where(vertex => vertex.Normal.Y > 0.9f).MinBy(vertex => vertex.Position.DistanceTo(place))
            .LightUv;
        var (width, height, pixels) = zone.LightMap.Colors.Data;
        var texel = 4 * ((int)(uv.Y * height) * width + (int)(uv.X * width));
        return (MathF.Pow(pixels[texel] / 255f, 2) * LightMap.Range, pixels[texel + 3] / 255f);
    }
}

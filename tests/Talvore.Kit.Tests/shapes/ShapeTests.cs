/*
 * Checks the solids that Shape builds and the way Model puts them to use. A table pairs each
 * solid's recipe with its volume worked out by hand, and one theory goes through it by name,
 * testing volume, closure and normals. A separate fact counts how often a model calls its recipes.
 */
namespace Talvore.Tests;

public class ShapeTests
{
    private static readonly Profile Ell = new((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes are those of ideal solids; the theory's 2% tolerance takes up bevels and facets.
    /// The tube follows half a circle of radius 2, so its length is 2π, times a section of π/4.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["box"] = (() => Shape.Box(1, 2, 3), 6),
        ["bevelled box"] = (() => Shape.Box(1, 2, 3, bevel: 0.02f), 6),
        ["mirrored box"] = (() => Shape.Box(1, 1, 1).Move(2, 0, 0).MirrorX(), 2),
        ["cylinder"] = (() => Shape.Cylinder(1, 2, sides: 64), MathF.Tau),
        ["sphere"] = (() => Shape.Sphere(1, sides: 48), 4 * MathF.PI / 3),
        ["concave, clockwise profile"] = (() => Shape.Extrude(Ell, 1, bevel: 0.02f), 3),
        ["profile with holes"] =
            (() => Shape.Extrude(Ell.WithHole(Hole(0.5f, 0.5f)).WithHole(Hole(1.5f, 0.5f)).WithHole(Hole(0.5f, 1.5f)), 1), 2.25f),
        ["gun-sized profile"] = (() => Shape.ExtrudeSide(Ell.Scale(0.004f, 0.004f), 0.004f, bevel: 0.0001f), 3 * MathF.Pow(0.004f, 3)),
        ["tube that turns downward"] = (() => Shape.Tube(Spline.Arc(2, 90, -90, steps: 32), 0.5f, sides: 48), MathF.Tau * MathF.PI / 4),
        ["loft toward -Z"] = (() => Shape.Loft((1, Hole(0, 0)), (-1, Hole(0, 0))), 0.5f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outward(string name)
    {
        var shape = Solids[name].Make();
        Assert.InRange(shape.Volume / Solids[name].Volume, 0.98f, 1.02f);

        var mesh = shape.ToMeshData();
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // Twice the triangle's area, directed by its winding. Over a closed surface these
            // vectors cancel out, while a missing or flipped triangle leaves a remainder.
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            (sum, total) = (sum + area, total + area.Length());
            // Zero is let through, so a triangle without area passes.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, area) >= 0
                && MathF.Abs(corner.Normal.Length() - 1) < 0.001f));
        }
        Assert.InRange(sum.Length() / total, 0, 0.0001f);
    }

    [Fact]
    public void A_model_makes_nothing_until_asked_and_has_one_mesh_for_each_material()
    {
        var (wood, iron, made) = (new Material("wood"), new Material("iron"), 0);
        var chair = new Model("chair").With(wood, Counted).With(iron, Counted);
        var room = Model.Merge("room", chair, chair.Move(5, 0, 0).Swap(iron, wood));
        Assert.Equal([wood, iron], room.Parts.Select(part => part.Material));
        Assert.Equal(0, made);

        // Reading Data builds the meshes, so the check for zero comes before it. Wood has three
        // boxes of 12 triangles, as the swap turns the second chair's iron to wood.
        Assert.Equal([36, 12], room.Parts.Select(part => part.Mesh.Data.TriangleCount));
        Assert.Equal(5.5f, room.Bounds.Max.X);
        Assert.Equal(2, made);

        Shape Counted()
        {
            made++;
            return Shape.Box(1, 1, 1);
        }
    }

    private static Profile Hole(float x, float y) => Profile.Rectangle(0.5f, 0.5f).Move(x, y);
}

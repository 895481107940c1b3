/*
 * Checks that figures built from simple solids come out as sound meshes with the right bones and
 * paint. A test describes a shape on the bones of a small skeleton, at a coarse fineness that
 * keeps the work small, and reads back the mesh, skin weights and texture pixels. Discard on a
 * texture makes the next read of its data paint it again, which is how repeated painting is
 * compared.
 */
using Talvore.Kit;

namespace Talvore.Tests;

public sealed class FigureTests
{
    private static readonly Fineness Coarse = new(Triangles: 400, FarTriangles: 120, Cell: 1.5f, Pixels: 128);

    private static readonly Skeleton Arms = new Skeleton().Add("chest", null, Vector3.Zero)
        .Add("armR", "chest", new(0.3f, 0, 0)).Add("armL", "chest", new(-0.3f, 0, 0));

    [Fact]
    public void BothMeshesAreClosedWithinBudgetAndKeepTheVolumeOfACarvedBall()
    {
        var figure = new Figure("bowl", Arms, s =>
        {
            s.On("chest").Ball((0, 0, 0), 20);
            s.Ball((0, 0, 0), 12).Cut();
        }, fineness: Coarse);

        // Shape sizes are in hundredths of the mesh's unit: radius 20 gives 0.2 cubed, or 0.008,
        // and the carved ball of 12 takes away 0.12 cubed, or 0.001728.
        const float Volume = 4 / 3f * MathF.PI * (0.008f - 0.001728f);
        foreach (var (mesh, budget) in new[] { (figure.Look[0].Mesh.Data, Coarse.Triangles), (figure.FarLook[0].Data, Coarse.FarTriangles) })
        {
            Assert.InRange(mesh.TriangleCount, budget - 2, budget);
            Assert.InRange(Shape.From(mesh).Volume, Volume * 0.93f, Volume * 1.07f);
            // Edges are compared by position, not by index, so vertices doubled along a texture
            // seam still count as joined. In a closed mesh, an edge from A to B in one triangle
            // runs from B to A in its neighbour.
            var edges = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
                .SelectMany(corners => corners.Select((from, i) => (From: from, To: corners[(i + 1) % 3]))).ToHashSet();
            Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        }
    }

    [Fact]
    public void AMirroredLimbFollowsItsOwnBoneAndShowsItsPaintAndComesOutTheSameEachTime()
    {
        var figure = new Figure("arms", Arms, s =>
        {
            s.Skin = 0x0000FF;
            s.On("chest").Egg((0, 0, 0), (30, 10, 10));
            s.Mirrored(() => s.On("armR").Limb((0, 0, 0, 6), (40, 0, 0, 4)).Paint(s.IsLeft ? 0xFF0000 : 0x00FF00));
        }, fineness: Coarse);
        var (mesh, albedo) = (figure.Look[0].Mesh.Data, figure.Skin.Albedo!.Data);

        // The arm bone sits at 0.3 and its limb is 40 hundredths long, so the tip is at 0.7,
        // mirrored at -0.7. The channels 0, 1 and 2 stand for the red, green and blue paint.
        foreach (var (x, bone, channel) in new[] { (-0.7f, "armL", 0), (0.7f, "armR", 1), (0, "chest", 2) })
        {
            var (index, vertex) = mesh.Vertices.Index().MinBy(each => MathF.Abs(each.Item.Position.X - x));
            // Row times width plus column gives the pixel; it is multiplied by 4 below, as a pixel
            // takes four bytes.
            var pixel = (int)(vertex.Uv.Y * albedo.Height) * albedo.Width + (int)(vertex.Uv.X * albedo.Width);
            Assert.Equal(SkinWeights.Rigid(Arms.IndexOf(bone)), mesh.Skin![index]);
            Assert.InRange(albedo.Pixels[pixel * 4 + channel], 200, 255);
        }

        figure.Skin.Albedo.Discard();
        Assert.Equal(albedo.Pixels, figure.Skin.Albedo.Data.Pixels);
    }

    [Fact]
    public void ASkinPaintedOverTheTexelsOfAnotherComesOutAsOnePaintedAfresh()
    {
        static byte[][] Painted(Figure figure)
        {
            figure.Skin.Albedo!.Discard();
            figure.Skin.Relief!.Discard();
            return [figure.Skin.Albedo.Data.Pixels, figure.Skin.Relief.Data.Pixels];
        }

        static Figure Bowl(Fineness fineness) => new("bowl", Arms, s =>
        {
            s.On("chest").Ball((0, 0, 0), 20);
            s.Ball((0, 0, 0), 12).Cut();
        }, fineness: fineness);

        // The small one leaves texels of another size behind, so that the bowl is painted on new ones.
        Painted(Bowl(Coarse with { Pixels = 64 }));
        var (bowl, other) = (Bowl(Coarse), new Figure("arm", Arms, s => s.On("armR").Limb((0, 0, 0, 6), (40, 0, 0, 4)), fineness: Coarse));
        var afresh = Painted(bowl);
        // The other figure has the same texture size, so what it paints could show through in the
        // bowl if a texel were left unwritten.
        Painted(other);
        Assert.Equal(afresh, Painted(bowl));
    }
}

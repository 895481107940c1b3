/*
 * Answers how far a point lies from a sculpt's skin, which way leads out and how enclosed it is.
 * The constructor lays a grid of blocks round the forms that add flesh and lists in each block the
 * forms near it; a query then combines only the list of the point's own block. Lists are chosen by
 * each form's use, softness and dye spread at construction, so these must be set before.
 */
namespace Talvore.Kit;

/// <summary>The distance to a sculpt's skin. Space is cut into blocks, each of which knows the few forms that matter in it.</summary>
internal sealed class FleshField
{
    public const int CellsInBlock = 4;

    private static readonly Vector3[] Tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];

    private readonly Form[][] blocks;

    public FleshField(IReadOnlyList<Form> forms, float cell)
    {
        (Cell, BlockSize) = (cell, cell * CellsInBlock);
        // Cuts and stains put no skin outside the added flesh, so they do not widen the grid.
        var bounds = forms.Where(form => form.Use == FormUse.Adds)
            .Aggregate(Bounds.Empty, (box, form) => box.Including(form.Bounds.Grown(form.Softness))).Grown(2 * BlockSize);
        var counts = bounds.Size / BlockSize + Vector3.One;
        (Origin, Counts) = (bounds.Min, ((int)counts.X, (int)counts.Y, (int)counts.Z));

        var found = new List<Form>?[Counts.X * Counts.Y * Counts.Z];
        // Forms join a list in the order given, which must stay: a cut carves only what comes
        // before it.
        foreach (var form in forms)
        {
            // A block's corners lie 0.87 of its size from its centre, so the test at the centre
            // needs at least that much beyond the form's own influence.
            var reach = MathF.Max(form.Softness, form.DyeSpread * 1.5f) + BlockSize * (form.Use == FormUse.Adds ? 1.5f : 1.1f);
            var (low, high) = (BlockAt(form.Bounds.Grown(reach).Min), BlockAt(form.Bounds.Grown(reach).Max));
            for (var z = low.Z; z <= high.Z; z++)
                for (var y = low.Y; y <= high.Y; y++)
                    for (var x = low.X; x <= high.X; x++)
                        if (form.Distance(CenterOf(x, y, z)) < reach) (found[IndexOf((x, y, z))] ??= []).Add(form);
        }
        blocks = Array.ConvertAll(found, list => list?.ToArray() ?? []);
    }

    public float Cell { get; }
    public float BlockSize { get; }
    public Vector3 Origin { get; }
    public (int X, int Y, int Z) Counts { get; }

    public Vector3 CenterOf(int x, int y, int z) => Origin + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) * BlockSize;

    public Form[] FormsNear(Vector3 point) => blocks[IndexOf(BlockAt(point))];

    /// <summary>
    /// The sum starts from 1, so a block without forms answers 1 rather than a true distance.
    /// </summary>
    public float Distance(Vector3 point) => Form.Distance(FormsNear(point), point, furthest: 1);

    /// <summary>The way out of the flesh, averaged over <paramref name="radius"/>.</summary>
    public Vector3 Normal(Vector3 point, float radius)
    {
        var (forms, sum) = (FormsNear(point), Vector3.Zero);
        // The corners add up to zero, so the distance they have in common cancels and the slope
        // remains. One list serves all four samples, lest a block's border tilt the normal.
        foreach (var corner in Tetrahedron) sum += corner * Form.Distance(forms, point + corner * radius, furthest: 1);
        return (sum / radius).Unit();
    }

    /// <summary>From 0 deep in a crease to 1 in the open.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        float Free(float cells) => Maths.Clamp01(Distance(point + normal * cells * Cell) / (cells * Cell));
        return Free(0.8f) * 0.35f + Free(2) * 0.35f + Free(4.5f) * 0.3f;
    }

    private int IndexOf((int X, int Y, int Z) block) => (block.Z * Counts.Y + block.Y) * Counts.X + block.X;

    private (int X, int Y, int Z) BlockAt(Vector3 point)
    {
        // A point outside the grid uses the nearest border block.
        var at = Vector3.ClampNative((point - Origin) / BlockSize, Vector3.Zero, new(Counts.X - 1, Counts.Y - 1, Counts.Z - 1));
        return ((int)at.X, (int)at.Y, (int)at.Z);
    }
}

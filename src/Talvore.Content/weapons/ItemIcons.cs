/*
 * Makes one picture for each held item when the class is first used, and Of then only looks it up.
 * The empty hand uses a drawn path; for other items Trace projects the model's triangles, which
 * Faces selects, onto the canvas from the side.
 */
using SkiaSharp;
using Talvore.Kit;
using Talvore.Player.Equipment;

namespace Talvore.Content;

/// <summary>The silhouette of each item's own model, twice as wide as it is high and pointing to the right.</summary>
public static class ItemIcons
{
    private const int Width = 256, Height = 128;

    private const string Fist =
        "M46 38 H66 L78 24 H112 V45 H92 V49 H116 Q122 58 112 63 H96 Q92 72 84 73 V77 Q96 77 100 67 H112 V82 H82 L66 70 H46 Z "
        + "M116 22 H140 Q150 29 140 36 H116 Z M116 39 H144 Q154 45 144 52 H122 Q121 46 116 45 Z "
        + "M123 55 H142 Q152 61 142 68 H116 V66 Q123 62 123 55 Z "
        + "M116 71 H136 Q146 77 136 83 H116 Z";

    /// <summary>
    /// Types must be unique in HeldItems.All, or ToDictionary throws and no icon can be had.
    /// </summary>
    private static readonly Dictionary<EquipmentType, Texture> Icons = HeldItems.All.ToDictionary(item => item.Type, item =>
        item.Type == EquipmentType.None
            ? Pictogram.Draw("fist icon", Fist, aspect: 2)
            : Pictures.Paint($"{item.Type} icon", Width, Height, canvas => Trace(canvas, item.Whole)));

    public static Texture Of(EquipmentType item) => Icons[item];

    private static void Trace(SKCanvas canvas, Model model)
    {
        const float Room = 0.96f, Headroom = 0.8f, LineWidth = 1.4f;
        var box = model.Bounds;
        // The tighter limit wins, so proportions hold. A model 1 long and 0.2 high gives
        // min(245.76, 512), so it is drawn about 246 pixels long and 49 high.
        var scale = MathF.Min(Width * Room / box.Size.Z, Height * Headroom / box.Size.Y);
        using var edge = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 1.5f, 1.5f, SKColors.Black.WithAlpha(150)) };
        using var ink = new SKPaint { IsAntialias = true, StrokeWidth = LineWidth, StrokeCap = SKStrokeCap.Round };
        // The shadow is applied to the finished layer at Restore, so it rims the whole silhouette
        // and not each triangle.
        canvas.SaveLayer(edge);
        // Low X is farthest from the viewer, so sorting by it lets near triangles cover far ones
        // without a depth buffer.
        foreach (var (corners, tone) in model.Parts.SelectMany(Faces).OrderBy(face => face.Corners.Sum(corner => corner.X)))
        {
            SKPoint[] points = [.. corners.Select(corner => (corner - box.Center) * scale)
                .Select(at => new SKPoint(Width / 2 + at.Z, Height / 2 - at.Y))];
            ink.Color = Color.Grey(tone).ToSkia();
            canvas.DrawVertices(SKVertexMode.Triangles, points, null, ink);
            // Stroking the edges hides seams between triangles and keeps thin parts visible.
            // Polygon mode does not close the line, so the first point is repeated.
            canvas.DrawPoints(SKPointMode.Polygon, [.. points, points[0]], ink);
        }
        canvas.Restore();
    }

    /// <summary>Those seen from the right. Metal is white, and all else a shade darker.</summary>
    private static IEnumerable<(Vector3[] Corners, float Tone)> Faces(ModelPart part) => part.Mesh.Data.Indices.Chunk(3)
        .Select(triangle => triangle.Select(index => part.Mesh.Data.Vertices[index].Position).ToArray())
        .Where(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).X > 0)
        .Select(corners => (corners, part.Material.Metal > 0 ? 1 : 0.72f));
}

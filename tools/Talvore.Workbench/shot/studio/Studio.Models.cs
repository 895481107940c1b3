/*
 * Photographs single objects and boxes of the active scene. Place puts a subject in the scene,
 * switches it on and measures it; Portrait then frames those bounds with a temporary viewer, and
 * Dress adds a floor, fog and lights for that one picture. FourSides and the sheets repeat this
 * and hand the results to Pictures.Montage. Everything shares the active scene, so the temporary
 * objects must be destroyed before the next portrait.
 */
using SkiaSharp;

namespace Talvore.Workbench;

// Pictures of things on their own, on a plain floor under even light. A thing's front is +Z.
public sealed partial class Studio
{
    private const float Lens = 30;

    private static readonly Material FloorPaint = new("studio floor") { Color = Color.Hex(0x4A4A4E), Gloss = 0.1f };
    private static readonly Model Floor = new Model("studio floor").With(FloorPaint, () => Shape.Block(200, 0.1f, 200).Up(-0.1f));

    /// <summary>From the front, the side and behind, and then in the dark under the flashlight.</summary>
    public SKBitmap FourSides(SceneObject subject)
    {
        var bounds = Place(subject);
        // A tall subject gets four narrow tiles in a row, others two by two. At 1280x720 that is
        // 320x720 or 640x360 a tile, so the montage fills the same area either way.
        var columns = bounds.Size.Y > 1.2f * MathF.Max(bounds.Size.X, bounds.Size.Z) ? 4 : 2;
        var (width, height) = (Settings.Width / columns, Settings.Height * columns / 4);
        return Pictures.Montage(
        [
            ("front", Portrait(bounds, yaw: 25, pitch: 12, width, height)),
            ("right", Portrait(bounds, yaw: 90, pitch: 3, width, height)),
            ("back", Portrait(bounds, yaw: 215, pitch: 22, width, height)),
            ("flashlight", Portrait(bounds, yaw: -30, pitch: 8, width, height, isDark: true)),
        ], columns);
    }

    /// <summary>Many things, each framed on its own and labelled with its name.</summary>
    public SKBitmap Sheet(IEnumerable<SceneObject> subjects, float yaw = 30, float pitch = 18)
    {
        // Switches every subject off before the first portrait, which ToList forces, so that none
        // appears in another's picture. Place switches them on one at a time, and each is
        // destroyed once taken.
        var all = subjects.Select(subject => subject.Scene is null ? Scene.Active.Add(subject.Inactive()) : subject.Inactive()).ToList();
        Renderer.PrepareScene();
        var columns = ColumnsFor(all.Count);
        var (width, height) = TileSize(all.Count, columns);
        return Pictures.Montage([.. all.Select(subject =>
        {
            var picture = Portrait(Place(subject), yaw, pitch, width, height);
            subject.DestroyNow();
            return (subject.Name, picture);
        })], columns);
    }

    /// <summary>Each material on a slab two metres wide and on a ball.</summary>
    public SKBitmap Sheet(IEnumerable<Material> materials) => Sheet(materials.Select(material =>
    {
        var sample = new SceneObject(material.Name);
        sample.Add(new MeshRenderer(new Mesh("sample", () =>
            (Shape.Block(2, 2, 0.1f) + Shape.Sphere(0.35f, 16).Move(-0.55f, 0.35f, 0.4f)).ToMeshData()), material));
        return sample;
    }), yaw: 12, pitch: 6);

    /// <summary>One picture of whatever is in a box of the scene. At yaw 0 the eye is on the +Z side; at 90, on the +X side.</summary>
    public SKBitmap Portrait(Bounds bounds, float yaw, float pitch, int width, int height, bool isDark = false, float? floor = null)
    {
        var facing = Rotations.Euler(pitch, yaw + 180);
        // Turns the box, centred on the origin, into the eye's axes, so X, Y and Z become its
        // width, height and depth as seen.
        var seen = (bounds with { Min = -bounds.Size / 2, Max = bounds.Size / 2 })
            .Transformed(Matrix4x4.CreateFromQuaternion(facing.Inverse())).Size;
        // Fits the height, or the width converted by the aspect ratio, with a small margin: 0.52
        // rather than half. A box seen 2 high, 1 wide and 1 deep puts the eye about 3.9 + 0.25
        // from its centre.
        var distance = MathF.Max(seen.Y, seen.X * height / width) * 0.52f / MathF.Tan(Lens / 2 * Maths.ToRadians) + seen.Z * 0.25f;
        var eye = AddEye(bounds.Center - Vector3.UnitZ.Rotated(facing) * distance, bounds.Center, Lens);
        eye.Near = distance / 50;
        var set = Scene.Active.Add(Dress(bounds, facing, isDark, floor));
        var picture = View(width, height);
        eye.SceneObject.DestroyNow();
        set.DestroyNow();
        return picture;
    }

    private static Bounds Place(SceneObject subject)
    {
        if (subject.Scene is null) Scene.Active.Add(subject);
        subject.SetActive(true);
        var shown = subject.AllBelow<Renderer>().Where(renderer => renderer.IsRunning).ToList();
        var solid = shown.FindAll(renderer => renderer.SharedMaterials.Any(material => material.IsSolid));
        // Solid parts alone set the frame when there are any, so see-through ones don't widen it.
        // With nothing to measure, a unit box at the subject's position stands in.
        var bounds = (solid.Count > 0 ? solid : shown).Aggregate(Bounds.Empty, (box, renderer) => box.Including(TightBounds(renderer)));
        return bounds.IsEmpty ? Bounds.Around(subject.Transform.Position, Vector3.One) : bounds;
    }

    public static Bounds TightBounds(Renderer renderer)
    {
        if (renderer is not SkinnedRenderer) return renderer.WorldBounds;
        // Shape must run first, because the loop below measures the live geometry slot by slot.
        renderer.Shape(new(renderer.WorldBounds.Center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ));
        return Enumerable.Range(0, renderer.SharedMaterials.Count)
            .Aggregate(Bounds.Empty, (box, slot) => box.Including(renderer.GeometryOf(slot).Live!.MeasureBounds()));
    }

    private static SceneObject Dress(Bounds bounds, Quaternion facing, bool isDark, float? floor)
    {
        var set = new SceneObject("Studio");
        // A base near zero, such as 0.1, keeps the floor at 0; one at -1 takes the floor down with
        // it. The extra 0.002 keeps the floor from flickering against faces at the same height.
        var level = floor ?? (bounds.Min.Y is > -0.15f and < 0.3f ? 0 : bounds.Min.Y);
        Floor.AttachTo(set.Child("Floor", new(0, level - 0.002f, 0)));
        set.Add(new Atmosphere
        {
            FogColor = Color.Hex(isDark ? 0x0A0C10 : 0x34363C),
            FogDensity = 0.06f / MathF.Max(bounds.Size.Length(), 1)
        });

        // Turned with the eye, as the key lamp is, so the lighting looks alike from any yaw.
        var rim = new BakedLight(new Vector3(0.3f, 0.38f, 0.55f) * (isDark ? 0.25f : 1.2f), new Vector3(0.6f, 0.35f, 0.3f).Rotated(facing));
        var air = new LightProbes("studio", () => LightProbeGrid.Bake(bounds.Grown(1), spacing: 1000, _ => rim));
        set.Add(new RoomMap { Rooms = [new("studio", bounds) { Probes = air }] });

        var reach = MathF.Max(bounds.Size.Length() * 2.2f, 1.5f);
        var lamp = set.Child("Key",
            bounds.Center + (isDark ? new Vector3(0.15f, -0.02f, -0.65f) : new(-0.55f, 0.55f, -0.63f)).Rotated(facing) * reach);
        lamp.Transform.LookAt(bounds.Center);
        var key = lamp.Add(Lamps.Flashlight());
        key.Range = reach * 10;
        // Lamp distance grows with the subject, so intensity rises to make up for it. At reach 2
        // the dark lamp is multiplied by 1.3, and the bright one gets 5.6 * (3 + 2 * 1.5) = 33.6.
        if (isDark) key.Intensity *= reach * 0.65f;
        else (key.Color, key.SpotAngle, key.Gain, key.Intensity) =
            (Color.Hex(0xFFF6EA), 100, 1, 5.6f * (3 + reach * (0.8f + 0.35f * reach)));
        return set;
    }

    /// <summary>
    /// Keeps tiles close to the shot's own proportions: 5 subjects at 1280x720 give 3 columns, then
    /// 2 rows of 426x360.
    /// </summary>
    private int ColumnsFor(int count) => Math.Min(count, (int)MathF.Ceiling(MathF.Sqrt(count * Settings.Width / (float)Settings.Height)));

    private (int Width, int Height) TileSize(int count, int columns) =>
        (Settings.Width / columns, Settings.Height / ((count + columns - 1) / columns));
}

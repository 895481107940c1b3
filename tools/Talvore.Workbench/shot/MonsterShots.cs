/*
 * Photographs monsters outside any level: the ordinary types in two rows, one body from several
 * sides, or its clips as strips of poses. Stand puts a posed rig in the active scene, and Sides,
 * Strips and LineUp measure it, frame it and join the portraits into a montage. Sides and Strips
 * also serve the shots of the two bosses. Outlines works on a finished line-up and relies on its
 * bodies having been painted black.
 */
using SkiaSharp;
using Talvore.DataAssets.Composition;

namespace Talvore.Workbench;

/// <summary>The bestiary, and for each type: monster/Mantis, its clips as strips in moves/Mantis, and one clip in moves/Mantis/Run.</summary>
public sealed class MonsterShots : IShotSource
{
    private const int PosesInStrip = 8;

    public IEnumerable<Shot> Shots =>
    [
        new("bestiary", studio => LineUp(studio)),
        new("bestiary-far", studio => LineUp(studio, isFar: true)),
        new("bestiary-outlines", studio => Outlines(LineUp(studio, isBlack: true))),
        .. MonsterTuning.OrdinaryTypes.Select(type => new Shot($"monster/{type}", studio => Sides(studio, MonsterBodies.Of(type)))),
        .. MonsterTuning.OrdinaryTypes.Select(type =>
            new Shot($"moves/{type}", studio => Strips(studio, MonsterBodies.Of(type), MonsterBodies.Of(type).Clips))),
    ];

    /// <summary>
    /// The last part is matched as the start of a clip's name, so one request can bring several
    /// clips. The var pattern always matches and only names the body.
    /// </summary>
    public Shot? Unlisted(string name) =>
        name.Split('/') is ["moves", var kind, var clips] && Enum.TryParse<EnemyAIType>(kind, out var type) && MonsterBodies.Of(type) is var body
            ? new(name, studio => Strips(studio, body, [.. body.Clips.Where(clip => clip.Name.StartsWith(clips, StringComparison.Ordinal))]))
            : null;

    /// <summary>From three sides, under the flashlight, and its head from close by.</summary>
    public static SKBitmap Sides(Studio studio, MonsterBody body)
    {
        var rig = Stand(body, Vector3.Zero);
        var (whole, width, height) = (Studio.TightBounds(rig.Skin), studio.Settings.Width / 5, studio.Settings.Height);
        // The box grows with the head's girth and the body's scale, so small and large heads fill
        // their pictures alike.
        var head = Bounds.Around(rig.Bone(Bones.Head).Position, new(body.Girth.Head * body.Scale * 3.2f));
        return Pictures.Montage(
        [
            ("front", studio.Portrait(whole, yaw: 15, pitch: 5, width, height)),
            ("right", studio.Portrait(whole, yaw: 90, pitch: 3, width, height)),
            ("back", studio.Portrait(whole, yaw: 205, pitch: 15, width, height)),
            ("flashlight", studio.Portrait(whole, yaw: -25, pitch: 5, width, height, isDark: true)),
            ("head", Pictures.Montage([Head(yaw: 8, isDark: true), Head(yaw: 55, isDark: false)], columns: 1)),
        ], columns: 5);

        (string, SKBitmap) Head(float yaw, bool isDark) => ("", studio.Portrait(head, yaw, pitch: 0, width, height / 2, isDark, floor: 0));
    }

    /// <summary>A row of poses for each clip.</summary>
    public static SKBitmap Strips(Studio studio, MonsterBody body, IReadOnlyList<AnimationClip> clips)
    {
        var rig = Stand(body, Vector3.Zero);
        // The larger of height and length, so that a long, low body fits the frame as well as an
        // upright one.
        var size = MathF.Max(rig.Height, Studio.TightBounds(rig.Skin).Size.Z);
        // One fixed frame for all poses lets movement show as a shift within it. For a size of 2
        // it is 2.5 high and runs from 1 behind to 1.5 ahead.
        var frame = new Bounds(new Vector3(-0.1f, 0, -0.5f) * size, new Vector3(0.1f, 1.25f, 0.75f) * size);
        var columns = PosesInStrip * (clips.Count > 5 ? 2 : 1);
        // More than five clips go two to a row, and the row count is rounded up: 7 clips make 56
        // poses in 16 columns, so 4 rows.
        var (width, height) = (studio.Settings.Width / columns, studio.Settings.Height / ((clips.Count * PosesInStrip + columns - 1) / columns));
        return Pictures.Montage([.. clips.SelectMany(clip => Enumerable.Range(0, PosesInStrip).Select(i =>
        {
            // A looping clip is sampled at eighths up to its end. Others divide by 8.5, so the
            // last pose is at 0.94, just short of the end.
            rig.Animator.Play(clip.Name, (i + 1f) / (PosesInStrip + (clip.Loops ? 0 : 0.5f)));
            return (i == 0 ? clip.Name : "", studio.Portrait(frame, yaw: 60, pitch: 4, width, height));
        }))], columns);
    }

    private static MonsterRig Stand(MonsterBody body, Vector3 place, float yaw = 0)
    {
        var rig = new MonsterRig(new SceneObject("monster").At(place), body);
        rig.Owner.Transform.Rotation = Rotations.Yaw(yaw);
        // Keeps the near look at any camera distance; LineUp sets it to 0 when it wants the far
        // one.
        rig.Skin.FarDistance = float.MaxValue;
        Scene.Active.Add(rig.Owner);
        rig.Animator.Play(body.Clips[0].Name, 0);
        return rig;
    }

    private static SKBitmap LineUp(Studio studio, bool isBlack = false, bool isFar = false)
    {
        const float Gap = 0.1f;
        var black = new Material("outline") { Color = Color.Black, IsLit = false, HasFog = false, IsTwoSided = true };
        // Sorted by real height, so the eight shortest share the first row. The slices need at
        // least eight types.
        var bodies = MonsterTuning.OrdinaryTypes.Select(MonsterBodies.Of).OrderBy(body => body.Height * body.Scale).ToList();
        return Pictures.Montage([.. new[] { bodies[..8], bodies[8..] }.Select(row =>
        {
            var (rigs, all) = (row.ConvertAll(body => Stand(body, Vector3.Zero, yaw: 22)), new Bounds());
            foreach (var rig in rigs)
            {
                // The body is measured while still at the origin, then put to the left of the row
                // with its right edge 0.1 clear. If the row starts at -1 and the body reaches 0.4,
                // it goes to -1.5 and ends at -1.1.
                rig.Owner.Transform.Position = new(all.Min.X - Studio.TightBounds(rig.Skin).Max.X - Gap, 0, 0);
                all = all.Including(Studio.TightBounds(rig.Skin));
                if (isFar) rig.Skin.FarDistance = 0;
                for (var slot = 0; isBlack && slot < rig.Body.Look.Count; slot++) rig.Skin.SetSharedMaterial(slot, black);
            }

            var picture = studio.Portrait(all, yaw: 0, pitch: 3, studio.Settings.Width, studio.Settings.Height / 2);
            // The rows are made one after the other, so this one must be gone before the next
            // stands in the same place.
            rigs.ForEach(rig => rig.Owner.DestroyNow());
            return ("", picture);
        })], columns: 1);
    }

    private static SKBitmap Outlines(SKBitmap picture)
    {
        const int Darkest = 12;
        // Blue alone tells body from background, as the bodies are unlit, fogless black: 11 turns
        // black, 12 light grey. The background must therefore have a blue of 12 or more.
        picture.Pixels = Array.ConvertAll(picture.Pixels, pixel => pixel.Blue < Darkest ? SKColors.Black : SKColors.LightGray);
        return picture;
    }
}

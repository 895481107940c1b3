/*
 * Pictures the held items in the arms, alone and clip by clip, and also the pickups and icons. A
 * Hands object puts arms, item and animator into the active scene; At and Posed set its moment and
 * place and return it for chaining, and Picture renders it and removes it. Grid does this for a
 * whole list and pastes the results, while ShotsOf lists the shots of one item.
 */
using SkiaSharp;
using Talvore.Content;
using Talvore.Kit;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>Each held item on its own, in the hands, and clip by clip; and the pickups.</summary>
public sealed class WeaponShots : IShotSource
{
    private const int StripLength = 12, StripColumns = 4;

    /// <summary>
    /// Shared by the pictures, each of which attaches it to a set of its own. The mark is unlit, so
    /// the lamps do not change its colour, and it stands just in front of the plaster at 4.
    /// </summary>
    private static readonly Model Backdrop = new Model("backdrop")
        .With(Materials.Plaster, () => Shape.Box(12, 6, 0.1f).Move(0, 0, 4))
        .With(new Material("mark") { Color = Color.Hex(0x40FF60), IsLit = false }, () =>
            (Shape.Box(0.5f, 0.02f, 0.01f) + Shape.Box(0.02f, 0.5f, 0.01f)).Move(0, 0, 3.9f));

    public IEnumerable<Shot> Shots =>
    [
        new("items/held", studio => Grid(studio, 3, HeldItems.All, item => ($"{item.Type}", new Hands(item)))),
        new("items/aimed", studio => Grid(studio, 3, HeldItems.All, item => ($"{item.Type}", new Hands(item).Posed(item.AimPose)))),
        new("items/running", studio => Grid(studio, 3, HeldItems.All, item => ($"{item.Type}", new Hands(item).Posed(item.RunPose)))),
        new("items/pickups", studio => studio.Sheet(PickupModels.All.Select(each => Alone($"{each.Key}", each.Value)), yaw: 20, pitch: 40)),
        new("items/icons", _ =>
            Pictures.Montage([.. HeldItems.All.Select(item => ($"{item.Type}", Pictures.From(ItemIcons.Of(item.Type).Data)))], 3)),
        .. HeldItems.All.SelectMany(ShotsOf),
    ];

    private static IEnumerable<Shot> ShotsOf(HeldItem item)
    {
        var name = $"item/{item.Type}";
        yield return new($"{name}/held", studio => new Hands(item).Picture(studio));
        yield return new($"{name}/aimed", studio => new Hands(item).Posed(item.AimPose).Picture(studio));
        yield return new($"{name}/grip", studio => Grip(studio, item));
        // The empty-handed type has no picture of an item on its own.
        if (item.Type != EquipmentType.None) yield return new(name, studio => studio.FourSides(Alone(name, item.Whole).At(Vector3.UnitY)));
        foreach (var clip in item.Clips)
        {
            yield return new($"{name}/{clip.Name}", studio => Grid(studio, StripColumns, [.. Enumerable.Range(0, StripLength)], index =>
            {
                // The firing clip for aiming is shown in the aimed pose, other clips in the
                // default one.
                var pose = clip.Name == $"{Animation.AnimationName.Gun_AimFire}" ? item.AimPose : new();
                // Samples the middle of twelve equal parts, so neither end of the clip is shown: a
                // clip of 1.2 s gives 0.05 s, 0.15 s and so on up to 1.15 s.
                var progress = (index + 0.5f) / StripLength;
                return ($"{progress * clip.Length:0.00} s", new Hands(item).At(clip, progress).Posed(pose));
            }));
        }
    }

    private static SceneObject Alone(string name, Model model) => model.AttachTo(new SceneObject(name)).SceneObject;

    /// <summary>
    /// Looks closely at the right hand from four sides. The frame is centred on a finger bone found
    /// by name, so it follows the hand wherever the item's pose puts it.
    /// </summary>
    private static SKBitmap Grip(Studio studio, HeldItem item)
    {
        var hands = new Hands(item).Root.At(new(0, 0.6f, 0));
        var around = Bounds.Around(hands.Named("right middle 1")!.Transform.Position, new(0.22f));
        var (width, height) = (studio.Settings.Width / 2, studio.Settings.Height / 2);
        return Pictures.Montage(
            [.. ((int[])[90, 270, 215, 20]).Select(yaw => ($"{yaw}", studio.Portrait(around, yaw, pitch: 8, width, height)))], 2);
    }

    /// <summary>
    /// Each tile gets the studio's size divided by the number of columns, so a full row is about as
    /// wide as one normal picture.
    /// </summary>
    private static SKBitmap Grid<T>(Studio studio, int columns, IReadOnlyList<T> subjects, Func<T, (string Label, Hands Hands)> stage)
    {
        var whole = studio.Settings;
        studio.Settings = whole with { Width = whole.Width / columns, Height = whole.Height / columns };
        // The selects are lazy, so each Hands is built, pictured and destroyed before the next is
        // built. Building them all first would put them in the scene together. ToList has to come
        // before the settings are restored, or the tiles would be taken at full size.
        var tiles = subjects.Select(stage).Select(tile => (tile.Label, tile.Hands.Picture(studio))).ToList();
        studio.Settings = whole;
        return Pictures.Montage(tiles, columns);
    }

    /// <summary>The arms holding an item, without the rest of the player.</summary>
    private sealed class Hands
    {
        private readonly Animator animator;

        /// <summary>
        /// Root exists before this body runs, and the animator must be set before At uses it. The
        /// starting moment is the beginning of the first clip, but for Heal it is 0.4 into the
        /// last.
        /// </summary>
        public Hands(HeldItem item)
        {
            ArmsModel.AttachTo(Root);
            item.AttachTo(Root);
            animator = Root.Add(new Animator { Controller = item.Controller });
            Scene.Active.Add(Root);
            At(item.Type == EquipmentType.Heal ? item.Clips[^1] : item.Clips[0], item.Type == EquipmentType.Heal ? 0.4f : 0);
        }

        public SceneObject Root { get; } = new("Hands");

        public Hands At(AnimationClip clip, float progress)
        {
            animator.Play(clip.Name, progress);
            return this;
        }

        /// <summary>
        /// Moves the whole root, arms and item together, while the viewer in Picture stays where it
        /// is.
        /// </summary>
        public Hands Posed(PositionAndRotationPreset pose)
        {
            Root.At(pose.targetPosition, pose.targetRotation);
            return this;
        }

        /// <summary>As the player sees it, with a mark where the bullet goes.</summary>
        public SKBitmap Picture(Studio studio)
        {
            // The lights, backdrop and viewer belong to this one picture. Both they and the hands
            // are destroyed at once afterwards, so that they do not show up in the next tile; a
            // Hands object can therefore be pictured only once.
            var set = new SceneObject("Set");
            Backdrop.AttachTo(set);
            set.Child("Key", new(-0.7f, 1, -0.3f)).Add(new Light { Color = Color.Hex(0xFFEED8), Intensity = 6 });
            set.Child("Rim", new(1, 0.6f, 1.8f)).Add(new Light { Color = Color.Hex(0xA8C0FF), Intensity = 3 });
            set.Add(new Viewer { FieldOfView = ArmsRig.FieldOfView, Near = 0.03f });
            Surroundings.Ambient = Color.Grey(0.25f);
            Scene.Active.Add(set);
            var picture = studio.View();
            set.DestroyNow();
            Root.DestroyNow();
            return picture;
        }
    }
}

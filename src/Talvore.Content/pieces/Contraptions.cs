/*
 * Builds chests, levers and radios from models and clips that all their instances share. Each
 * method places a root at the spot, attaches the fixed model, makes the root usable and adds the
 * component that runs it, wired to its sounds and animator. The moving parts of the chest and the
 * lever hang on a child named "pivot", which the shared clips turn. Those two also add a route
 * step, done once their collider is disabled; the radio adds none.
 */
using Talvore.Animation;
using Talvore.Interactable;
using Talvore.Tools;
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>Chests, levers and radios. Each faces the way of its spot.</summary>
public static class Contraptions
{
    /// <summary>
    /// ChestBed is the height at which the contents lie. The velvet, the solid block and the spot
    /// that Chest returns all use it, so they move together.
    /// </summary>
    private const float ChestWidth = 1, ChestDepth = 0.56f, ChestHeight = 0.42f, ChestLid = 0.2f, ChestBed = 0.3f, Plank = 0.035f;

    /// <summary>
    /// The one bone that both clips turn. The objects that swing bear the same name, so a rename
    /// has to cover the clips and both Child calls.
    /// </summary>
    private static readonly Skeleton Pivot = new Skeleton().Add("pivot", null, Vector3.Zero);

    /// <summary>
    /// The lid first presses down by 5 degrees, swings past its rest to 104 and settles at 100.
    /// OpenComplete fires at 0.7 seconds, while the lid is still rising, and reaches the object
    /// through the handler that Chest adds to the hinge.
    /// </summary>
    private static readonly AnimatorController Lifting = Usables.OpensBy(Pivot, new ClipMaker("Chest", Pivot, length: 1.1f)
        .Key(0.15f, pose => pose.Turn("pivot", pitch: -5)).Key(0.9f, pose => pose.Turn("pivot", pitch: -104), Ease.InOutSine)
        .Key(1.1f, pose => pose.Turn("pivot", pitch: -100)).Event(0.7f, Interactable.Chest.OpenComplete).Make());

    /// <summary>
    /// These angles add to the 28 degrees built into the arm, so it comes to rest at 28 + 122 = 150
    /// degrees from upright, pointing mostly down.
    /// </summary>
    private static readonly AnimatorController Throwing = Usables.OpensBy(Pivot, new ClipMaker("Lever", Pivot, length: 0.7f)
        .Key(0.5f, pose => pose.Turn("pivot", pitch: 128), Ease.InCubic).Key(0.7f, pose => pose.Turn("pivot", pitch: 122)).Make());

    /// <summary>
    /// The iron is slightly larger than the timber, so it stands proud instead of sharing its
    /// faces. Four straps at (1 - 0.05) / 3 = 0.317 apart put the outer ones at 0.475 either side;
    /// the lid repeats this spacing so that the straps carry on over it.
    /// </summary>
    private static readonly Model ChestBody = new Model("chest")
        .With(Materials.OldTimber, () => ExtrudeUp(Profile.Rectangle(ChestWidth, ChestDepth).Border(Plank), ChestHeight).Grimy(0.25f))
        .With(Materials.RedVelvet, () => Block(ChestWidth - Plank, ChestBed, ChestDepth - Plank))
        .With(Materials.Iron, () => ExtrudeUp(Profile.Rectangle(ChestWidth + 0.02f, ChestDepth + 0.02f).Border(0.02f), 0.05f)
            .Repeat(2, new(0, ChestHeight - 0.055f, 0))
            + Block(0.06f, ChestHeight, 0.012f).Row(4, (ChestWidth - 0.05f) / 3).Move(0, 0, ChestDepth / 2).MirrorZ())
        .With(Materials.Brass, () => Block(0.11f, 0.13f, 0.025f, bevel: 0.008f).Move(0, ChestHeight - 0.16f, ChestDepth / 2 + 0.008f));

    /// <summary>
    /// Moved forward by half the depth, so that its back edge is at the origin and the lid turns
    /// about the hinge rather than its own middle.
    /// </summary>
    private static readonly Model ChestTop = new Model("chest lid")
        .With(Materials.OldTimber, () => ExtrudeSide(LidProfile(1), ChestWidth))
        .With(Materials.Iron, () => ExtrudeSide(LidProfile(1.04f), 0.06f).Row(4, (ChestWidth - 0.05f) / 3))
        .Move(0, 0, ChestDepth / 2);

    private static readonly Model LeverPlate = new Model("lever")
        .With(Materials.Iron, () =>
            Box(0.3f, 0.56f, 0.05f, bevel: 0.012f) + Knob().Row(2, 0.22f).Repeat(2, new(0, 0.46f, 0)).Move(0, -0.23f, 0.02f))
        .With(Materials.Brass, () => Cylinder(0.12f, 0.02f, 12).Up(0.03f).Turn(roll: 90).MirrorX().Move(0, 0, 0.03f));

    /// <summary>
    /// Tilted about its foot, which stays at the origin and so on the axle.
    /// </summary>
    private static readonly Model LeverArm = new Model("lever arm")
        .With(Materials.Steel, () => Block(0.03f, 0.42f, 0.04f, bevel: 0.006f))
        .With(Materials.RedPaint, () => Lathe(8, (0, 0), (0.025f, 0), (0.038f, 0.1f), (0.03f, 0.17f), (0, 0.18f)).Up(0.38f))
        .Turn(pitch: 28);

    private static readonly Model RadioCase = new Model("radio")
        .With(Materials.GunWood, () => Extrude(Profile.Arch(0.34f, 0.42f), 0.2f, bevel: 0.012f) + Block(0.37f, 0.035f, 0.23f, bevel: 0.008f)
            + Many(5, i => Block(0.012f, 0.19f, 0.012f).Turn(roll: (i - 2) * 17)).Move(0, 0.18f, 0.106f))
        .With(Materials.Sackcloth, () => Extrude(Profile.Arch(0.24f, 0.19f), 0.006f).Move(0, 0.18f, 0.1f))
        .With(Materials.Brass, () => Knob(0.019f).Row(2, 0.21f).Move(0, 0.095f, 0.1f)
            + Extrude(Profile.Rectangle(0.12f, 0.06f, 0.01f).Border(0.008f), 0.012f).Move(0, 0.11f, 0.104f));

    /// <summary>
    /// Kept apart from the case because the Radio component is given the dial's renderer on its
    /// own.
    /// </summary>
    private static readonly Model RadioDial = new Model("radio dial")
        .With(new Material("radio dial") { Color = Color.Hex(0xC8B080), Gloss = 0.8f, EmissionStrength = 3 }, () =>
            Box(0.108f, 0.048f, 0.006f).Move(0, 0.11f, 0.103f));

    /// <summary>Gives the spot inside it, for what it holds. Leave its lid 0.25 m of room behind.</summary>
    public static Spot Chest(this Spot spot, string name)
    {
        var root = spot.Place(name);
        ChestBody.AttachTo(root);
        var hinge = root.Child("hinge", new(0, ChestHeight, -ChestDepth / 2));
        ChestTop.AttachTo(hinge.Child("pivot"));
        // Solid only up to the bed, so that what lies on it is not buried in the block. The usable
        // box below takes in the lid as well.
        spot.Space.Fabric.Block(spot, Usables.Standing(ChestWidth, ChestBed, ChestDepth), Layers.Default);

        var (usable, collider) =
            root.MakeUsable(InteractableType.Chest, Usables.Standing(ChestWidth, ChestHeight + ChestLid, ChestDepth).Grown(0.03f));
        // Smaller than the usable box by 0.02 on each side, so a ray from outside meets the chest
        // before the cover.
        var cover = root.Adopt(new SceneObject("cover"))
            .Add(new BoxCollider { Center = collider.Center, Size = collider.Size - new Vector3(0.04f) });
        // The outline is asserted to exist because MakeUsable is left at its default here, whereas
        // a door asks for none.
        root.Add(new Chest
        {
            interactableObject = usable,
            animator = hinge.Add(new Animator { Controller = Lifting }),
            selfCollider = collider,
            preventViewCollider = cover,
            outline = usable.outline!,
            animationEventHandler = hinge.Add(AnimationEventHandler.For(Lifting)),
            audioPreset = root.AddSound(Sounds.World.ChestOpen),
        });
        spot.Approach().Step(StepKind.Use, root, isDone: () => !collider.Enabled);
        return spot.Up(ChestBed);
    }

    /// <summary>
    /// A lever on a wall. What it <paramref name="works"/> happens when it is pulled, and again at the start of every later visit.
    /// </summary>
    public static Lever Lever(this Spot spot, string name, Action works)
    {
        var root = spot.Place(name);
        LeverPlate.AttachTo(root);
        LeverArm.AttachTo(root.Child("axle", new(0, 0, 0.04f)).Child("pivot"));
        // Centred above and in front of the spot, since the arm stands up and out from the plate:
        // its tip is 0.56 × cos 28° = 0.49 above the axle.
        var (usable, collider) = root.MakeUsable(InteractableType.Basic, Bounds.Around(new(0, 0.12f, 0.14f), new(0.4f, 0.85f, 0.3f)));
        // The usable and the Lever hold the same SingleUse, so they agree on whether it has been
        // pulled.
        usable.singleUse = root.Add(new SingleUse { isSingleUse = true }).Whenever(works);
        spot.Approach().Step(StepKind.Use, root, isDone: () => !collider.Enabled);
        return root.Add(new Lever
        {
            animator = root.Add(new Animator { Controller = Throwing }),
            audioPlayer = root.AddSoundPlayer(Sounds.World.Lever),
            interactableObject = usable,
            singleUse = usable.singleUse,
            interactableCollider = collider,
        });
    }

    public static Radio Radio(this Spot spot, string name = "radio")
    {
        var root = spot.Place(name);
        RadioCase.AttachTo(root);
        var (usable, _) = root.MakeUsable(InteractableType.Radio, Usables.Standing(0.4f, 0.44f, 0.26f));
        return root.Add(new Radio
        {
            interactableObject = usable,
            outline = usable.outline,
            enableDisableAudioPreset = root.AddSound(Sounds.World.Switch),
            musicAudio = root.AddSoundPlayer(Music.Radio, Speaker.Music with { Range = 15 }),
            meshRenderer = RadioDial.AttachTo(root.Child("dial")),
        });
    }

    /// <summary>
    /// The outline's half-width of 0.28 is half of ChestDepth written out, so a change of depth has
    /// to be made here too. A swell of 1.04 raises the straps' top from 0.2 to 0.208, just clear of
    /// the wood.
    /// </summary>
    private static Profile LidProfile(float swell) =>
        Profile.Symmetric((0.28f, 0), (0.26f, 0.09f), (0.18f, 0.165f), (0, ChestLid)).Scale(swell, swell);
}

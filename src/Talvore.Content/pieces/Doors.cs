/*
 * Fits an opening with a usable door that swings on a hinge at its left edge. The leaf's model is
 * built by kind and size and kept for later doors, while a child named "shut" holds what closes
 * the way: a walk cut and a Blind that closes the portal between rooms. When the door opens, that
 * child is deactivated, which lifts both at once. The route step is separate and waits for the
 * usable collider to be disabled.
 */
using System.Collections.Concurrent;
using Talvore.InLevel;
using Talvore.Interactable;
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>
/// Leaf gives steel to whatever it does not name, so a new kind looks like Steel until it has a
/// case there.
/// </summary>
public enum DoorKind { Panelled, Planked, Steel }

public static class Doors
{
    /// <summary>
    /// WideOpen is a yaw in degrees; its sign has to match the small first turn in the clip, or the
    /// door would reverse after the latch gives.
    /// </summary>
    private const float Thickness = 0.05f, HandleHeight = 1.02f, WideOpen = -98;

    /// <summary>
    /// The bone shares its name with the child under the post that carries the leaf.
    /// </summary>
    private static readonly Skeleton Hinge = new Skeleton().Add("hinge", null, Vector3.Zero);

    /// <summary>The latch gives, and then it swings away from the player, slowly enough to dread what is behind.</summary>
    private static readonly AnimatorController Swing = Usables.OpensBy(Hinge, new ClipMaker("Door", Hinge, length: 1.5f)
        .Key(0.18f, pose => pose.Turn("hinge", yaw: -4))
        .Key(1.5f, pose => pose.Turn("hinge", yaw: WideOpen), Ease.OutCubic).Make());

    /// <summary>
    /// Doors of equal kind and size share one model. Sizes are compared as exact floats, so the
    /// slightest difference makes another entry. Under concurrent calls the factory may run twice
    /// for a key, but one result is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(DoorKind, float, float), Model> Leaves = [];

    /// <summary>A door that opens onward. Unless it is <paramref name="onRoute"/>, the route passes it by.</summary>
    public static Door Door(this Opening opening, string name, DoorKind kind = DoorKind.Panelled, bool onRoute = true)
    {
        var (width, height) = (opening.Width, opening.Height);
        var root = opening.Frame.Place(name);
        var (usable, collider) = root.MakeUsable(InteractableType.Door, Usables.Standing(width, height, 0.16f), isOutlined: false);
        // Cancels the shift in Leaf, so the closed leaf fills the opening: at a width of 1 the
        // post is at -0.475 and the leaf's middle 0.475 from it. Change the two together.
        var post = root.Child("post", new(-width / 2 + Thickness / 2, 0, 0));
        Leaves.GetOrAdd((kind, width, height), _ => Leaf(kind, width, height)).AttachTo(post.Child("hinge"));

        var shut = root.Child("shut");
        shut.Add(new WalkCut { Center = collider.Center, Size = collider.Size });
        shut.Add(new Blind(opening));
        var door = root.Add(new Door
        {
            animator = post.Add(new Animator { Controller = Swing }),
            audioPlayerPreset = root.AddSound(Sounds.World.DoorOpen),
            interactableObject = usable,
            interactableCollider = collider,
        });
        // Deactivating the child also disables its Blind, and that is what opens the portal.
        door.OnDoorOpen += () => shut.SetActive(false);
        if (onRoute) opening.Before.Step(StepKind.Use, root, isDone: () => !collider.Enabled);
        return door;
    }

    /// <summary>Modelled upright about its middle, then moved so that its hinge is at the origin.</summary>
    internal static Model Leaf(DoorKind kind, float width, float height) => (kind switch
    {
        DoorKind.Panelled => Panelled(width, height),
        DoorKind.Planked => Planked(width, height),
        _ => Steel(width, height),
    }).Move(width / 2 - Thickness / 2, 0, 0);

    private static Model Panelled(float width, float height)
    {
        // Takes the lower and upper edge as fractions of the height: 0.08 to 0.38 of a 2 m door
        // gives panels 0.6 tall, centred at 0.46. They sit on the front face, and MirrorZ repeats
        // them on the back.
        Shape Pair(float from, float to) =>
            RaisedPanel(width * 0.33f, (to - from) * height, edge: 0.035f).Row(2, width * 0.43f)
                .Move(0, (from + to) / 2 * height, Thickness / 2);

        return new Model("panelled door")
            .With(Materials.DarkWood, () =>
                (Block(width, height, Thickness).Shade(0.85f) + (Pair(0.08f, 0.38f) + Pair(0.5f, 0.77f) + Pair(0.81f, 0.94f)).MirrorZ())
                    .Grimy(0.5f))
            .With(Materials.Brass, () =>
                (Box(0.06f, 0.2f, 0.012f).Up(-0.04f) + Knob(0.034f)).Move(width / 2 - 0.085f, HandleHeight, Thickness / 2).MirrorZ());
    }

    private static Model Planked(float width, float height)
    {
        const int planks = 6;
        // The shift in texture keeps the planks from showing the same grain. The term i * 7 % 4
        // runs 0, 3, 2, 1, 0, 3, so neighbours differ in shade, between 0.75 and 1.
        return new Model("planked door")
            .With(Materials.OldTimber, () => Many(planks, i => Board(width / planks, height, Thickness, bevel: 0.008f)
                .MapUv(uv => uv + new Vector2(i * 0.37f)).Shade(0.75f + 0.25f * (i * 7 % 4) / 3)
                .Move((i + 0.5f) * width / planks - width / 2, 0, 0)).Grimy(0.7f))
            .With(Materials.Iron, () =>
                (Box(width * 0.92f, 0.08f, 0.012f) + Knob(0.013f).Row(planks, width / planks * 0.95f))
                    .Move(-width * 0.04f, height * 0.17f, Thickness / 2)
                .Repeat(2, new(0, height * 0.62f, 0)).MirrorZ()
                + Torus(0.07f, 0.011f, 10, 4).Turn(pitch: 80).Move(width / 2 - 0.15f, HandleHeight, Thickness / 2 + 0.02f).MirrorZ());
    }

    /// <summary>
    /// The window and its bars are placed in fixed metres, not in proportion to the height: the
    /// frame is centred at 1.62 and reaches 1.87, so the opening has to be taller than that. The
    /// soot box is 0.01 thicker than the leaf and so shows on both faces, behind bars that span the
    /// same 1.39 to 1.85.
    /// </summary>
    private static Model Steel(float width, float height) => new Model("steel door")
        .With(Materials.MachineGreen, () => Block(width, height, Thickness, bevel: 0.008f).Grimy(0.6f))
        .With(Materials.Steel, () =>
            (Block(width - 0.08f, 0.3f, 0.008f).Up(0.04f) + Extrude(Profile.Rectangle(0.36f, 0.5f).Border(0.035f), 0.03f).Up(1.62f)
            + Spindle(0.007f, 0.46f).Row(3, 0.08f).Move(0, 1.39f, 0.012f)
            + Pipe(0.012f, 0.02f, new(0, 0, 0), new(0, 0, 0.06f), new(-0.14f, 0, 0.06f)).Move(width / 2 - 0.1f, HandleHeight, 0)).Move(
                0, 0, Thickness / 2).MirrorZ())
        .With(Materials.Soot, () => Box(0.32f, 0.46f, Thickness + 0.01f).Up(1.62f));

    /// <summary>While it is active, nothing is drawn through the opening.</summary>
    internal sealed class Blind(Opening opening) : Component
    {
        /// <summary>
        /// Looked up at each use by equal bounds. If no portal matches, this is null and the
        /// assignments below do nothing.
        /// </summary>
        private Portal? Portal =>
            opening.From.Level.SceneObject.Get<RoomMap>().Portals.FirstOrDefault(portal => portal.Opening == opening.Bounds);

        protected override void WhenEnabled() => Portal?.IsOpen = false;

        /// <summary>
        /// Runs when "shut" is deactivated, so the rooms can be seen through the opening from then
        /// on.
        /// </summary>
        protected override void WhenDisabled() => Portal?.IsOpen = true;
    }
}

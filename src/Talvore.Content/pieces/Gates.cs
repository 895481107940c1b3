/*
 * Builds two kinds of barrier for an opening: a gate of two leaves that swings open, and a row of
 * spears that rises to close it. Gate joins the Leaf models, the shared Swing animation and a
 * barrier; an event in the clip, not the call that opens the gate, clears the barrier. GateFor
 * ties such a gate to a pickup's single-use flag, while Spears moves its barrier together with its
 * model.
 */
using Talvore.Animation;
using Talvore.InLevel;
using Talvore.Interactable;
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>Iron gates, which the player sees through but cannot open by hand.</summary>
public static class Gates
{
    /// <summary>
    /// Joins the clip's event to the handler in Gate; both must use this same name, or the barrier
    /// stays.
    /// </summary>
    private const string Unbarred = "Unbarred";
    private const float BarsEvery = 0.16f, WideOpen = 88;

    /// <summary>
    /// Must stay above Swing, as static fields are initialised in order. The names match the "left"
    /// and "right" objects in Gate. Both rest at zero because the posts carry the offsets.
    /// </summary>
    private static readonly Skeleton Hinges = new Skeleton().Add("left", null, Vector3.Zero).Add("right", null, Vector3.Zero);

    /// <summary>
    /// The leaves jolt open by 3 and 2 degrees in the first 0.2 s, then swing to 88. The event at
    /// 1.1 s frees the way while they are still turning.
    /// </summary>
    private static readonly AnimatorController Swing = Usables.OpensBy(Hinges, new ClipMaker("Gate", Hinges, length: 2.3f)
        .Key(0.2f, pose => pose.Turn("left", yaw: -3).Turn("right", yaw: 2))
        .Key(2.3f, pose => pose.Turn("left", yaw: -WideOpen).Turn("right", yaw: WideOpen), Ease.InOutSine)
        .Event(1.1f, Unbarred).Make());

    /// <summary>
    /// A locked gate. Hand its <c>TryOpenGate</c> to a lever, a puzzle or a boss, or make it the gate of the level's book.
    /// </summary>
    public static GateHolder Gate(this Opening opening, string name)
    {
        var root = opening.Frame.Place(name);
        var (half, leaf) = (opening.Width / 2, Leaf(opening.Width / 2, opening.Height));
        leaf.AttachTo(root.Child("left post", new(-half, 0, 0)).Child("left"));
        // The same model, turned half round its hinge to reach back to the middle. The turn is in
        // the model, so the animated object still starts at zero.
        leaf.Turn(yaw: 180).AttachTo(root.Child("right post", new(half, 0, 0)).Child("right"));

        var barrier = root.Barrier(opening, Layers.Default);
        root.Add(AnimationEventHandler.For(Swing)).Wire(Unbarred, () => barrier.SetActive(false));
        return root.Add(new GateHolder
        {
            animator = root.Add(new Animator { Controller = Swing }),
            audioPlayerPreset = root.AddSound(Sounds.World.GateOpen, Speaker.Loud),
        });
    }

    /// <summary>A gate that opens once the pickup has been taken, so that nobody goes on without it.</summary>
    public static GateHolder GateFor(this Opening opening, InteractableObject pickup)
    {
        var gate = opening.Gate($"gate for {pickup.InteractableType}");
        // The pickup must have a singleUse flag. Whenever opens the gate on use and again on a
        // later visit that finds the flag used; the reminder sits on the gate, so it does not
        // depend on the pickup's own object.
        pickup.singleUse!.Whenever(gate.TryOpenGate, keeper: gate.SceneObject);
        return gate;
    }

    /// <summary>Spears that wait under an opening, and shoot up to bar it when sent out.</summary>
    public static InLevel.MovableObject Spears(this Opening opening, string name)
    {
        const float spearsEvery = 0.24f;
        var (count, height) = ((int)(opening.Width / spearsEvery), opening.Height);
        var spears = opening.Frame.Place(name).Child("spears");
        // The dice are made from each spear's index, so heights and tilts do not hang on the order
        // of drawing. A 3 m opening gets 12 spears, centred from -1.32 to 1.32.
        new Model("spears")
            .With(Materials.Iron, () => Many(count, i => Spear(height * (0.8f + 0.17f * new Dice(i).Value()), radius: 0.035f)
                .Turn(pitch: new Dice(i + count).Spread(2), roll: new Dice(-i).Spread(2)).Move((i - (count - 1) / 2f) * spearsEvery, 0, 0)))
            .With(Materials.Embers, () => Block(opening.Width, 0.05f, 0.12f) + Block(opening.Width, 0.06f, 0.09f).Up(height * 0.55f))
            .AttachTo(spears);
        spears.Barrier(opening, Layers.Default);
        // Starts 0.1 m deeper than the opening is high, which hides the spears below the floor:
        // -3.1 for a height of 3.
        return spears.Add(new InLevel.MovableObject
        {
            toMoveTransform = spears.Transform,
            initialPosition = new(0, -height - 0.1f, 0),
            desiredTransitionTime = 0.55f,
            desiredEase = Ease.OutBounce,
        });
    }

    /// <summary>
    /// The head takes the top 8 radii, so the height must be greater than that. A radius of 0.035
    /// flares to 0.077 before the point.
    /// </summary>
    private static Shape Spear(float height, float radius) =>
        Lathe(4, (radius, 0), (radius, height - 8 * radius), (radius * 2.2f, height - 6.5f * radius), (0, height));

    /// <summary>From its hinge at the origin, along X.</summary>
    private static Model Leaf(float width, float height)
    {
        // Rounded down, then spread evenly: a 1.5 m leaf gives 9 spaces of 0.167 m, with 8 spears
        // between its two uprights.
        var bars = (int)(width / BarsEvery);
        return new Model("gate").With(Materials.Rust, () =>
            Block(0.05f, height * 0.9f, 0.05f).Row(2, width - 0.06f).Move(width / 2, 0, 0)
            + Spear(height * 0.92f, radius: 0.014f).Row(bars - 1, width / bars).Move(width / 2, 0.05f, 0)
            + (Block(width, 0.05f, 0.035f).Repeat(2, new(0, 0.9f, 0)).Up(0.1f)
                + Block(width, 0.05f, 0.035f).Repeat(2, new(0, 0.2f, 0)).Up(height * 0.7f)
                + Hoop(0.075f, 0.025f, 8, 0.014f).Turn(pitch: 90).Row(bars, width / bars).Up(height * 0.7f + 0.125f)).Move(width / 2, 0, 0)
            + Block(0.14f, 0.2f, 0.07f, bevel: 0.01f).Move(width - 0.08f, 0.92f, 0));
    }
}

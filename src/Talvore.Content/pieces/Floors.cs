/*
 * Builds floors that move under the player, and a prop that drifts upward. WeakFloor stands alone:
 * a plain collider bears the player over kinematic planks until a trigger's Moment plays the
 * collapse. MovingRoad and FloatingFloor both start from Span, which puts a root at the near edge
 * with +Z across the gap, then lay AddSlab pieces along that axis and end with Cross, which adds
 * the way over to the route. The methods only place objects and fill in components; those
 * components do the moving during play.
 */
using Talvore.InLevel;
using Talvore.Main;
using Talvore.Tools;
using static Talvore.Kit.Shape;
using static Talvore.Tools.InfiniteRotations;

namespace Talvore.Content;

/// <summary>Floors that move. Monsters cannot follow over any of them.</summary>
public static class Floors
{
    /// <summary>
    /// Depth of the footing colliders. Their centres lie half of it down, so the walkable top is at
    /// y = 0 of the object that holds them.
    /// </summary>
    private const float Thickness = 0.22f;

    /// <summary>
    /// Overshoots by 2 percent at 0.7 of the way through, then settles back to exactly 1, so a slab
    /// still ends on its destination.
    /// </summary>
    private static readonly Curve Arrival = new((0, 0), (0.7f, 1.02f), (1, 1));

    /// <summary>
    /// Planks over a hole that is centred on the spot (see <c>Below</c>). They give way when the player is well out on them.
    /// </summary>
    public static Moment WeakFloor(this Spot spot, string name, (float X, float Z) size, Material? material = null)
    {
        const float plankWidth = 0.32f, plankThickness = 0.06f, firmEdge = 0.9f;
        // Whole rows only, with the plank depth stretched to fit: a size.Z of 3 gives round(9.375)
        // = 9 rows of 0.333 m, two planks in each.
        var rows = (int)MathF.Round(size.Z / plankWidth);
        var plankSize = new Vector3(size.X / 2, plankThickness, size.Z / rows);
        var plank = new Model("plank")
            .With(material ?? Materials.RoughPlanks, () => Board(plankSize.X, plankSize.Y, plankSize.Z * 0.95f).Up(-plankThickness / 2));
        var floor = (spot with { Yaw = 0 }).Place(name);
        // One flat box on the ground's layer bears the player, apart from the planks. The Moment
        // below switches this whole object off, so hang nothing on it that should outlast the
        // collapse.
        var footing = floor.Adopt(new SceneObject("footing") { Layer = Layers.Ground });
        footing.Add(new BoxCollider { Center = new(0, -Thickness / 2, 0), Size = new(size.X, Thickness, size.Z) });

        RigidBody[] planks = [.. Enumerable.Range(0, 2 * rows).Select(i =>
        {
            // Even i is one half of a row and odd i the other; i / 2 is an integer division that
            // gives the row. With 9 rows the Z factor runs from -4 to 4. Every third plank is
            // turned half round, which breaks up the repetition.
            var piece = floor.Child(
                "plank", new Vector3(i % 2 - 0.5f, -0.5f, i / 2 - (rows - 1) / 2f) * plankSize, euler: new(0, i * 7 % 3 == 0 ? 180 : 0, 0));
            piece.Layer = Layers.DeadObject;
            plank.AttachTo(piece);
            piece.Add(new BoxCollider { Size = plankSize * 0.85f });
            piece.Add(new SelfDeactivator());
            // Kinematic, so the planks hang in place at first. The masses vary from 3 to 9 by
            // index, without dice: i = 1 gives 3 + 5 = 8, i = 2 gives 3 + 3 = 6.
            return piece.Add(new RigidBody { IsKinematic = true, Mass = 3 + i * 5 % 7 });
        })];
        // Keeps 0.9 m clear of each edge, so a 3 m side leaves 1.2 m of trigger. Below 2.1 m the
        // minimum of 0.3 takes over, as the difference would shrink to nothing or turn negative.
        var trigger = (spot with { Yaw = 0 })
            .Trigger($"{name} trigger", (MathF.Max(size.X - 2 * firmEdge, 0.3f), 1, MathF.Max(size.Z - 2 * firmEdge, 0.3f)));
        // The sound and the light shake come at once. After delays all the cues behind it, so the
        // planks, the footing and the heavy shake all follow at 0.25 s.
        return trigger.Moment()
            .Sound(Sounds.World.FloorCollapse).Shake(0.4f, seconds: 0.3f)
            .After(0.25f)
            .Cue(floor.Add(new WeakRoad { rigidbodies = planks, throwPower = 2.5f, forceMode = ForceMode.Impulse, useTorque = true }))
            .Do(() => footing.SetActive(false))
            .Shake(1.3f);
    }

    /// <summary>
    /// A road from one edge to another, of which only the first slab is there. Each slab that is stepped on calls up the next.
    /// </summary>
    public static MovableRoad MovingRoad(this Spot from, string name, Spot to, float width = 2.4f, Material? material = null)
    {
        const float usualLength = 2.6f, fromBelow = 7, warning = 1.6f;
        var (root, span) = Span(from, name, to);
        var count = Math.Max((int)MathF.Round(span.Z / usualLength), 2);
        var look = Slab(width, span.Z / count, material ?? from.Space.Style.Floor, seed: 1);
        MovableRoad? next = null;
        // Built from the far end, because each slab needs the next one as its pair. The farthest
        // has none, and what is left in next afterwards is the slab at the near edge, which is
        // returned.
        for (var i = count - 1; i >= 0; i--)
        {
            // The middle of the slab's share: three slabs lie at 1/6, 1/2 and 5/6. Scaling the
            // whole span also shares out a difference in height, as steps.
            var home = span * (i + 0.5f) / count;
            var slab = AddSlab(root, look, home, new(width, span.Z / count));
            // The trigger runs from 1.6 m before the slab's near edge to its far edge: for a 3 m
            // slab, z from -3.1 to 1.5. It therefore overlaps the slab before. Only the first slab
            // stays at home on creation; the others have a start 7 m down and 3 m to alternating
            // sides.
            next = slab.Add(new MovableRoad
            {
                selfTriggerCollider =
                    slab.Add(
                        new BoxCollider { IsTrigger = true, Center = new(0, 1.5f, -warning / 2), Size = new(width + 1, 3, span.Z / count + warning) }),
                goToInitialOnCreation = i > 0,
                hasPair = next is not null,
                movableRoadPair = next,
                destinationPosition = home,
                initialPosition = home + new Vector3(i % 2 == 0 ? 3 : -3, -fromBelow, 0),
                toDestinationCurve = Arrival,
                OnDestinationComplete = [slab.AddSoundPlayer(Sounds.Bodies.HeavyStep).Play],
            });
        }

        Cross(from, to);
        return next!;
    }

    /// <summary>Fragments that tumble over the gap between two edges, and gather into a floor as the player comes to it.</summary>
    public static FloatingGrounds FloatingFloor(this Spot from, string name, Spot to, float width = 3, Material? material = null)
    {
        const float usualSize = 1.5f, warning = 3;
        var (root, span) = Span(from, name, to);
        // At least one piece each way, then stretched to fill the gap: a width of 3 over 7 m gives
        // 2 columns and round(4.67) = 5 rows, in pieces of 1.5 by 1.4 m.
        var (columns, rows) = (Math.Max((int)MathF.Round(width / usualSize), 1), Math.Max((int)MathF.Round(span.Z / usualSize), 1));
        var (size, dice) = (new Vector2(width / columns, span.Z / rows), new Dice(name));
        Model[] looks = [.. Enumerable.Range(0, 3).Select(seed => Slab(size.X, size.Y, material ?? from.Space.Style.Floor, seed))];
        // Reaches 3 m beyond both edges, so it is entered before the gap from either side.
        var trigger = root.Adopt(new SceneObject("approach") { Layer = Layers.IgnoreRaycast })
            .Add(new BoxCollider { IsTrigger = true, Center = new(0, 1.5f, span.Z / 2), Size = new(width + warning, 3, span.Z + 2 * warning) });
        var grounds = root.Add(new FloatingGrounds
        {
            fragments = [.. Enumerable.Range(0, columns * rows).Select(i =>
                AddSlab(root, dice.Pick(looks),
                    span * (i / columns + 0.5f) / rows + Vector3.UnitX * (i % columns - (columns - 1) / 2f) * size.X, size)
                    .Add(new InfiniteRotations { xAxisValue = RotationValue._360, zAxisValue = dice.Pick(Enum.GetValues<RotationValue>()), duration = dice.Range(14f, 34f) }))],
            triggerCollider = trigger,
            OnResetStart = [root.AddSoundPlayer(Sounds.Bodies.Dash).Play],
            OnResetComplete = [root.AddSoundPlayer(Sounds.Bodies.HeavyStep).Play, root.AddShake(0.35f, seconds: 0.4f).Emit],
        });

        // The order matters: home positions are stored while the fragments still lie as a finished
        // floor, the loop then scatters them, and only after that is the away state stored.
        grounds.StoreHomePositions();
        foreach (var fragment in grounds.fragments)
        {
            // No drift along Z, so a fragment floats beside, above or below its own row and never
            // along the gap.
            var drift = new Vector3(dice.Spread(5), dice.Range(-4f, 2.5f), 0);
            fragment.SceneObject.At(fragment.Transform.LocalPosition + drift, dice.InBall() * 180)
                .Transform.LocalScale = new Vector3(dice.Range(0.5f, 0.9f));
        }

        grounds.StoreAwayTransformData();
        Cross(from, to);
        return grounds;
    }

    /// <summary>A prop that drifts up and away when its <c>Move</c> is called. It blocks nothing.</summary>
    public static ContinuousUpMovement Rising(this Spot spot, string name, Prop prop, float secondsPerMetre = 1.6f, float seconds = 14)
    {
        var thing = spot.Place(name);
        prop.Model.AttachTo(thing);
        return thing.Add(new ContinuousUpMovement { target = thing.Transform, duration = secondsPerMetre, disableAfterTime = seconds });
    }

    /// <summary>An object at one edge that looks at the other, and where that other is as seen from it.</summary>
    private static (SceneObject Root, Vector3 Span) Span(Spot from, string name, Spot to)
    {
        // Facing the far edge makes +Z the way across, so callers can read the length of the gap
        // from span.Z.
        var root = from.Facing(to).Place(name);
        return (root, root.Transform.ToLocal(to.Position));
    }

    private static void Cross(Spot from, Spot to)
    {
        const float inland = 0.8f;
        var heading = from.Facing(to).Yaw;
        // The route first visits a point 0.8 m back from the near edge, then crosses to one 0.8 m
        // beyond the far edge. The far spot may look anywhere, so it is given the crossing's
        // heading first.
        from.Facing(to).Ahead(-inland).Visit();
        (to with { Yaw = heading }).Ahead(inland).Step(StepKind.CrossTo);
    }

    /// <summary>The slab's own object is on the triggers' layer, and its footing is a child on the ground's.</summary>
    private static SceneObject AddSlab(SceneObject root, Model look, Vector3 position, Vector2 size)
    {
        // The position is that of the walking surface. Moving the slab carries its footing along,
        // and a trigger added to the slab stays off the ground's layer.
        var slab = root.Adopt(new SceneObject("slab") { Layer = Layers.IgnoreRaycast }.At(position));
        var footing = slab.Adopt(new SceneObject("footing") { Layer = Layers.Ground });
        look.AttachTo(footing);
        footing.Add(new BoxCollider { Center = new(0, -Thickness / 2, 0), Size = new(size.X, Thickness, size.Y) });
        return slab;
    }

    /// <summary>A piece of floor, with the rock that it was torn from.</summary>
    private static Model Slab(float width, float length, Material top, int seed) => new Model("slab")
        .With(top, () => Block(width - 0.03f, 0.1f, length - 0.03f, bevel: 0.015f).Up(-0.1f).MapUv(uv => uv + new Vector2(seed * 0.61f)))
        .With(Materials.Rock, () => Block(width * 0.92f, 0.7f, length * 0.92f).Taper(0.35f, 0.35f).Divided().Roughen(0.08f, 0.5f, seed)
            .Turn(pitch: 180).Up(-0.14f).Faceted().BoxMapped());
}

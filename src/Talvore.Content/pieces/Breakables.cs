/*
 * Fills openings with obstacles that break: a brick wall round a heart, and a set of boards. Both
 * place a root in the opening's frame, build the intact look under a "whole" object, and let
 * Fragments lay out a grid of inactive rigid pieces; a Breakable receives the whole and the pieces
 * together. The wall wraps its Breakable in a DestructibleWall with the sounds, dust, light and
 * burst. A route step at each obstacle counts as done once the break is recorded.
 */
using Talvore.InLevel;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>Things in the way that the player destroys.</summary>
public static class Breakables
{
    /// <summary>
    /// CoreHeight lines up the heart, its glow, the burst and the bed of flesh. CoreScale shrinks
    /// the heart's object, so sizes given beneath it are divided by it.
    /// </summary>
    private const float CoreHeight = 1.35f, CoreScale = 0.45f, WallDepth = 0.22f;

    /// <summary>
    /// Shared settings; each wall copies them with a box fitted to its own opening.
    /// </summary>
    private static readonly Emitter Dust = new(Sprites.Smoke)
    {
        Burst = 12, Cone = 180, Life = (1.2f, 2.6f), Speed = (0.5f, 2), Drag = 1.5f, Size = (0.7f, 1.2f), Growth = 2, Spin = 20,
        Color = Color.Hex(0x6A5A50, 0.5f), FadeOut = 0.8f,
    };

    /// <summary>
    /// Bricks up an opening round a living heart, which takes so much damage to burst (0: one bullet). The wall is back on every
    /// visit, so ammunition that returns must lie before it.
    /// </summary>
    public static DestructibleWall HeartWall(this Opening opening, string name, int damage = 0, Material? masonry = null)
    {
        var (width, height, bricks) = (opening.Width, opening.Height, masonry ?? Materials.Brick);
        var root = opening.Frame.Place(name);
        var whole = root.Child("wall");
        new Model("heart wall").With(bricks, () => Block(width, height, WallDepth).Grimy(0.6f))
            .With(Materials.Flesh, () => Growth(width, height)).AttachTo(whole);
        var light = whole.Child("glow", new(0, CoreHeight, -0.9f))
            .Add(new Light { Color = Hearts.Light, Intensity = 3.5f, Range = 6, Flicker = Flicker.Pulse });
        // The room is read when the deferred action runs, not while the wall is being built.
        opening.From.Later(() => light.Room = opening.From.Room);

        var core = root.Child("heart", new(0, CoreHeight, -0.24f), euler: new(0, 180, 0));
        (core.Layer, core.Transform.LocalScale) = (Layers.Default, new Vector3(CoreScale));
        // A quarter of the width and a seventh of the height, to match the 4 columns and 7 rows
        // asked of Fragments below; change them together or the rubble no longer fills the
        // opening.
        var lump = new Vector3(width / 4, height / 7, WallDepth);
        var rubble = new Model("rubble").With(bricks, () => Box(lump.X, lump.Y, lump.Z, bevel: 0.02f).Roughen(0.03f, 0.2f, seed: 1));
        // The heart's collider has a local radius of 0.33 / 0.45 = 0.73, which its object's scale
        // brings back to 0.33 m. The burst acts on the DeadObject layer alone, the one Fragments
        // gives its pieces, so it drives the rubble. A damage of 0 also turns isDamageable off.
        var wall = root.Add(new DestructibleWall
        {
            breakable = root.Add(new Breakable { Whole = whole, Fragments = Fragments(root, rubble, lump, columns: 4, rows: 7, mass: 6) }),
            bomb = root.Child("burst", new(0, CoreHeight, -0.5f))
                .Add(new Bomb { Range = 3, Force = 32, Layers = Layers.Mask(Layers.DeadObject) }),
            destructAudioPlayer = root.AddSoundPlayer(Sounds.World.WallCollapse),
            tuAudioPlayer = root.AddSoundPlayer(Sounds.Loops.Heartbeat, Speaker.Near with { Loops = true }),
            womenScreamAudioPlayer = root.AddSoundPlayer(Sounds.Scares.Scream, Speaker.Everywhere),
            emoTriggerImpactAudioPlayer = root.AddSoundPlayer(Sounds.Hands.FleshHit),
            dustParticle = root.Child("dust", new(0, 1, 0)).Inactive()
                .Add(new ParticleEffect(Dust with { Box = new(width, height * 0.7f, 0.3f) })),
            emoTriggerRenderer = Hearts.Living.Scale(1.25f / CoreScale).AttachTo(core),
            emoTriggerCollider = core.Add(new SphereCollider { Radius = 0.33f / CoreScale }),
            impulseSource = root.AddShake(),
            invisibleWall = root.Barrier(opening, Layers.Wall, WallDepth),
            volumeZone = root.AddGrade(Grades.Shock, fade: 0.25f, seconds: 1.2f),
            isDamageable = damage > 0,
            damageCount = damage,
        });
        opening.Before.Ahead(-1).Step(StepKind.Shoot, core, isDone: () => wall.onceDestructed);
        return wall;
    }

    /// <summary>Boards across an opening, which a bullet, the knife or a fist breaks.</summary>
    public static Breakable Boards(this Opening opening, string name, bool onRoute = true)
    {
        const int count = 6;
        var size = new Vector3(opening.Width, opening.Height / count, 0.04f);
        // Lowered by half its height, so that its middle is at the origin and the roll below turns
        // it about its centre.
        var board = new Model("board").With(Materials.RoughPlanks, () => Board(size.X, size.Y * 0.62f, size.Z).Up(-size.Y * 0.31f));
        var root = opening.Frame.Place(name);
        var whole = root.Barrier(opening, Layers.Destructible, thickness: 0.1f);
        // The index seeds the tilt, so a given board leans the same way each time. Odd boards sit
        // one thickness further along, which keeps tilted neighbours out of each other.
        Model.Merge("boards", Enumerable.Range(0, count)
            .Select(i => board.Turn(roll: new Dice(i).Spread(9)).Move(0, (i + 0.5f) * size.Y, i % 2 * size.Z))).AttachTo(whole);
        // The pieces are lower than the rows they come from, so rowHeight is passed to keep them
        // at the boards' heights; without it they would be stacked at 0.6 of that spacing.
        var boards = whole.Add(new Breakable
        {
            Whole = whole,
            Fragments = Fragments(root, board, size * new Vector3(0.9f, 0.6f, 1), columns: 1, rows: count, mass: 2, rowHeight: size.Y),
            IsMarked = true,
            Broken = [root.AddSoundPlayer(Sounds.World.FloorCollapse, Speaker.Near with { Gain = 0.5f }).Play],
        });
        if (onRoute) opening.Before.Step(StepKind.Shoot, whole, isDone: () => boards.IsBroken);
        return boards;
    }

    /// <summary>Sleeping pieces, laid in courses where the whole stood.</summary>
    private static List<SceneObject> Fragments(
        SceneObject root, Model look, Vector3 size, int columns, int rows, float mass, float? rowHeight = null) =>
    [
        .. Enumerable.Range(0, columns * rows).Select(i =>
        {
            // Columns are centred on the root and rows count up from the floor. With 4 columns,
            // piece 5 is in column 1 of row 1, at -0.5 widths across and 1.5 rows up. The integer
            // division picks the row.
            var piece = root.Child(
                "fragment", new((i % columns - (columns - 1) / 2f) * size.X, (i / columns + 0.5f) * (rowHeight ?? size.Y), 0)).Inactive();
            piece.Layer = Layers.DeadObject;
            piece.Add(new RigidBody { Mass = mass });
            // A tenth smaller than the piece, so that neighbours do not touch when they wake.
            piece.Add(new BoxCollider { Size = size * 0.9f });
            look.AttachTo(piece.Child("look")).CastsShadow = false;
            return piece;
        }),
    ];

    /// <summary>A bed of flesh, and veins that creep from it over the bricks.</summary>
    private static Shape Growth(float width, float height)
    {
        const int veins = 16;
        var dice = new Dice("heart wall");
        var middle = new Vector3(0, CoreHeight, -WallDepth / 2);
        return (Sphere(0.48f, 12).Roughen(0.07f, 0.25f, seed: 2).Scale(1, 1.15f, 0.25f).Smooth().Move(middle.X, middle.Y, middle.Z).Shade(
            0.55f) + Many(veins, i =>
        {
            var (sine, cosine) = MathF.SinCos((i + dice.Spread(0.3f)) * MathF.Tau / veins);
            // The heart is not at mid-height, so veins going up are scaled by the room above it
            // and the others by the room below: in an opening of 2.4 m, 1.05 and 1.35.
            var reach = new Vector3(cosine * width * 0.52f, sine * (sine > 0 ? height - CoreHeight : CoreHeight), 0);
            Vector3[] bends = [.. Enumerable.Range(1, 4).Select(step => middle + reach * step / 4 + new Vector3(dice.InDisc() * 0.09f, 0))];
            // Each vein starts 0.08 in front of the bricks, inside the bed of flesh, and thins
            // from 0.06 to 0.009 at its tip.
            return Tube(Spline.Through(2, [middle - Vector3.UnitZ * 0.08f, .. bends]), t => 0.06f * (1 - 0.85f * t), 4)
                .Shade(dice.Range(0.45f, 0.9f));
        })).BoxMapped();
    }
}

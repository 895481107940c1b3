using static Talvore.Content.Materials;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>The foundry's great machines, and what runs, turns and burns in it.</summary>
internal static class Ironworks
{
    public const int Heat = 0xFF6A24, Cold = 0x7FB0C8;

    private static readonly Material Falling = Surface.Tiling("falling metal", metres: 2, pixels: 128, s =>
    {
        var heat = s.Fibres(14, 2, octaves: 4);
        s.Fill(0xC03408, gloss: 0).Coat(heat.Step(0.25f, 0.5f), 0xFF6C14).Coat(heat.Step(0.5f, 0.75f), 0xFFD090);
    }).Changed(metal => (metal.IsLit, metal.Relief, metal.Brightness, metal.Scroll) = (false, null, 2.6f, new(0, 1.6f)));

    private static readonly Material Blaze = Falling.Tinted(0xFFA070).Changed(fire => (fire.Brightness, fire.Scroll) = (3, new(0, -0.5f)));

    private static readonly Emitter Spatter = Emitters.Embers(new(0.5f, 0.1f, 0.5f)) with
    {
        Direction = Vector3.UnitY,
        Rate = 30,
        Cone = 50,
        Speed = (2, 5.5f),
        Gravity = 7,
        Life = (0.5f, 1.1f),
        Stretch = 0.03f,
    };

    /// <summary>A blast furnace with two eyes and a barred mouth.</summary>
    public static readonly Prop Moloch = new Prop(new Model("blast furnace"), new(7, 15, 7))
        .With(Brick, () => Lathe(14, (3.4f, 0), (3.2f, 1.4f), (3, 1.4f)))
        .With(RivetedPlate, () => Lathe(14, (3, 1.4f), (3, 7.4f), (2.2f, 9.5f), (1.3f, 11), (1.3f, 15)))
        .With(Iron, () => Torus(3.5f, 0.38f, 14, 6).Up(7.3f) + Cylinder(3.1f, 0.25f, 14).Up(4.35f) + Cylinder(1.5f, 0.3f, 14).Up(11)
            + Rod(new(3.5f, 7.3f, 0), new(3.3f, 0, 0), 0.28f).MirrorX()
            + Rod(new(1.5f, 9.5f, 0), new(5, 15, 0), 0.55f).MirrorX()
            + Extrude(Profile.Rectangle(3.9f, 2.7f, 0.5f).Border(0.3f), 1.3f).Move(0, 2.75f, 2.8f)
            + Block(0.5f, 2.2f, 0.4f).Taper(0.5f, 1).Move(0, 4.5f, 3))
        .With(Soot, () => Block(0.17f, 2.3f, 0.1f).Row(8, 0.42f).Move(0, 1.6f, 3.4f)
            + Block(0.09f, 0.7f, 0.06f).Row(4, 0.28f).Move(1.15f, 5.6f, 3.08f).MirrorX())
        .With(Blaze, () => (Block(3.4f, 2.2f, 0.5f).Move(0, 1.65f, 2.85f)
            + Extrude(new Profile((0.55f, 5.7f), (1.7f, 5.75f), (1.8f, 6.15f), (0.5f, 6)), 0.8f).Move(0, 0, 2.65f).MirrorX()).BoxMapped())
        .Solid(6.4f, 15, 6.6f);

    /// <summary>The shape of a person, under a sheet that years of soot have settled on.</summary>
    public static readonly Prop Pattern = Props.SheetedFigure with { Model = Props.SheetedFigure.Model.Edit(sheet => sheet.Shade(0.4f)) };

    private static readonly Prop Basin = new Prop(new Model("basin"), new(2.6f, 1.2f, 2.6f))
        .With(RivetedPlate, () => Lathe(10, (1, 0), (1.3f, 1.05f), (1.3f, 1.2f), (1.1f, 1.2f), (1.1f, 1)))
        .With(MoltenMetal, () => Flat(Profile.Circle(1.15f, 10)).Turn(-90).Up(1.05f))
        .Solid(2.2f, 2.4f, 2.2f);

    private static readonly Model Flywheel = new Model("flywheel").With(Iron, () =>
        Extrude(Profile.Radial(64, i => i % 4 < 2 ? 1 : 0.9f).WithHole(Profile.Circle(0.74f, 16)), 0.12f)
        + Many(3, i => Box(1.55f, 0.11f, 0.07f).Turn(roll: i * 60)) + Cylinder(0.17f, 0.2f, 8).Up(-0.1f).Turn(90))
        .Edit(wheel => wheel.Shade(0.22f));

    /// <summary>Flames that cost no live light.</summary>
    public static Prop Baked(this Prop lamp, float strength = 1) => lamp.Shining(strength).Flickering(Flicker.None);

    /// <summary>Metal that falls on the spot from a spout so high above it.</summary>
    public static void Pour(this Spot spot, string name, float height)
    {
        spot.Space.Fabric.Add(spot, Falling, () =>
            Lathe(6, (0.4f, 0), (0.13f, 0.4f), (0.17f, height * 0.7f), (0.26f, height)), castsShadow: false);
        spot.Space.Fabric.Add(spot.Up(height), Iron, () =>
            Lathe(8, (0.3f, -0.2f), (0.75f, 0.7f), (0.45f, 1), (0.45f, spot.Space.Bounds.Max.Y - spot.Position.Y - height)));
        spot.Place(name).Emit(new(0, 0.1f, 0), Spatter, Emitters.Fire(1.1f));
        spot.Moved(0, 1.6f, 0.7f).Glow(Heat, intensity: 22, range: 13);
        spot.Moved(0, height * 0.65f, 0.7f).Glow(Heat, intensity: 9, range: 10);
    }

    /// <summary>The same, into a basin that keeps everyone out of it.</summary>
    public static void PourIntoBasin(this Spot spot, string name, float height)
    {
        spot.Put(Basin);
        spot.Up(1.05f).Pour(name, height);
    }

    public static void BurningDrum(this Spot spot, string name) =>
        spot.Put(Props.Brazier.Baked(1.4f)).Top().Place(name).Emit(Vector3.Zero, Emitters.Fire(0.7f));

    /// <summary>The blast furnace, alight.</summary>
    public static void BlastFurnace(this Spot spot, string name, float scale = 1)
    {
        spot.Put(Moloch.Scaled(scale));
        var mouth = spot.Moved(0, 1.7f * scale, 3.3f * scale);
        mouth.Place(name).Emit(Vector3.Zero, Emitters.Fire(1.8f * scale) with { Box = new(2.6f * scale, 0, 0.2f) }, Spatter);
        foreach (var side in new[] { -1, 1 }) spot.Moved(side * 4.6f * scale, 9 * scale, -1).Glow(Heat, intensity: 34 * scale, range: 11);
        mouth.Moved(0, 0.5f, 3).Glow(Heat, intensity: 50 * scale, range: 20).Hum(Sounds.Loops.Fire, range: 24, gain: 1.5f);
    }

    /// <summary>A toothed wheel that turns on the wall, out of reach.</summary>
    public static void Wheel(this Wall wall, string name, float at, float height, float radius, float degreesPerSecond)
    {
        var wheel = wall.At(at, height).Ahead(0.12f * radius).Place(name).Child("wheel");
        Flywheel.Scale(radius).AttachTo(wheel);
        wheel.Add(new Turning(degreesPerSecond));
        wall.At(at, height - radius / 2).Ahead(radius / 2).Glow(Heat, intensity: 1.3f * radius * radius, range: 2 * radius);
    }

    /// <summary>Trusses from wall to wall under the roof, at these places north of the middle.</summary>
    public static void Trusses(this Space hall, float drop, params float[] places)
    {
        var count = (int)MathF.Round(hall.Size.X / 9);
        var truss = Props.Truss.Scaled(hall.Size.X / count / Props.Truss.Size.X);
        foreach (var z in places)
            foreach (var x in hall.North.Spread(count))
                hall.At(x, z, y: hall.Size.Y - drop).Put(truss);
    }

    /// <summary>Two great pipes that run the length of the wall, so high up.</summary>
    public static void Mains(this Wall wall, float height) => wall.Space.Fabric.Add(wall.At(0, height).Ahead(1), Iron, () =>
        (Cylinder(0.4f, wall.Length, 8).Up(-wall.Length / 2).Turn(roll: 90)
            + Cylinder(0.52f, 0.18f, 8).Turn(roll: 90).Row((int)(wall.Length / 4), 4)).Repeat(2, new(0, 1.1f, 0)).Shade(0.6f));

    /// <summary>Iron piers up both long walls.</summary>
    public static void Piers(this Space hall, params float[] places)
    {
        foreach (var wall in new[] { hall.West, hall.East })
            foreach (var at in places)
                wall.At(at).Ahead(0.3f).Column(width: 0.6f, isRound: false);
    }

    private sealed class Turning(float degreesPerSecond) : Component
    {
        protected override void EachFrame() =>
            Transform.LocalRotation = Rotations.Euler(0, 0, (float)(Clock.Time * degreesPerSecond % 360));
    }

    /// <summary>
    /// Carries things along a line of conveyors that starts at the spot and runs 12 m ahead, into a furnace. They drop onto it from a
    /// chute in the roof, and come round again once the fire has them.
    /// </summary>
    public static void Feed(Spot start, string name, Prop[] loads)
    {
        const float belt = 12, top = 0.9f, chute = 1.5f, mouth = 3.6f, dropAt = 0.6f;
        var roof = start.Space.CeilingAt(start.Position) - start.Position.Y;
        start.Space.Fabric.Add(start.Ahead(dropAt), Materials.RivetedPlate, () =>
            (Block(chute, roof - mouth, 0.06f).Move(0, 0, chute / 2).MirrorZ() + Block(0.06f, roof - mouth, chute).Move(chute / 2, 0, 0).MirrorX()
                + Block(chute + 0.3f, 0.25f, 0.1f).Taper(1, 1.15f).Move(0, 0, chute / 2 + 0.05f).MirrorZ())
            .Up(mouth).BoxMapped());

        var line = start.Place(name);
        var carried = loads.Select((prop, i) =>
        {
            var thing = line.Child($"{prop.Name} {i}");
            prop.Model.AttachTo(thing.Child("look", Vector3.Zero, new(0, start.Space.Dice.Range(0, 360), 0)));
            return thing.Transform;
        }).ToArray();
        line.Add(new Conveyed { Loads = carried, Belt = belt, Top = top, DropAt = dropAt, Drop = mouth - top + 0.1f });
    }

    /// <summary>Drops its loads one by one, moves them along +Z at the belt's speed and round again. Off the belt they sink into the fire.</summary>
    private sealed class Conveyed : Component
    {
        private const float Gravity = 9.8f, IntoTheFire = 1.8f;

        public required Transform[] Loads;

        /// <summary>Metres: the length of the belt, its height, how far along it the loads land, and how far they fall onto it.</summary>
        public required float Belt, Top, DropAt, Drop;

        private float travelled;

        protected override void EachFrame()
        {
            // Measured as the belt goes; a fall takes up as much of that as the belt runs while it lasts.
            var falling = Materials.BeltSpeed * MathF.Sqrt(2 * Drop / Gravity);
            var length = falling + Belt - DropAt + IntoTheFire;
            travelled = (travelled + Materials.BeltSpeed * Clock.Delta) % length;
            for (var i = 0; i < Loads.Length; i++)
            {
                var along = (travelled + length * i / Loads.Length) % length;
                var z = DropAt + MathF.Max(0, along - falling);
                var fallen = Maths.Clamp01(along / falling);
                Loads[i].LocalPosition = new(0, Top + Drop * (1 - fallen * fallen) - 0.35f * Maths.Smooth(Belt, Belt + 0.9f, z), z);
            }
        }
    }
}

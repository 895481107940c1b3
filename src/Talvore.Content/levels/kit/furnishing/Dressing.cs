/*
 * Decorates a space from its style, with the enclosure deciding which helpers run. Stains, cobwebs
 * and floating pieces go straight into the space's fabric and border models into its outskirts,
 * while litter is only queued until the level is described. Openings, pits and neighbouring spaces
 * are read during the call, so they must be in place first. The helpers share the space's dice, so
 * adding or reordering a draw changes what is drawn after it.
 */
namespace Talvore.Content;

/// <summary>What every space gets from its style without being asked: stains, cobwebs, litter, a border, dust in the air.</summary>
internal static class Dressing
{
    private const float WallPerStain = 3.2f, FloorPerStain = 14, MostFloorStains = 9, MostLitter = 16;

    public static void Apply(Space space)
    {
        var (style, area) = (space.Style, space.Size.X * space.Size.Z);
        if (style.Enclosure == Enclosure.Indoors && space.Rise == 0)
        {
            foreach (var wall in space.Walls) StainWall(wall);
            if (style.Cobweb is { } web) HangCobwebs(space, web);
        }

        if (style.Enclosure == Enclosure.Void) SetAdrift(space);
        if (style is { Enclosure: Enclosure.Outdoors, Border.Count: > 0 })
            space.Outskirts.AddRange(space.Walls.Where(wall => !wall.IsBuilt)
                .Select(wall => Model.Merge($"{space} border", BorderOf(wall))));
        // The half rounds to the nearest whole: 100 square metres give 7.6, so 7 stains. The cap
        // of 9 is reached at 119.
        if (style.Enclosure != Enclosure.Outdoors && space.Rise == 0)
            StainFloor(space, (int)MathF.Min(area / FloorPerStain + 0.5f, MostFloorStains));
        // The density scales the cap too, so litter stops growing at 160 square metres whatever
        // the style.
        var litter = (int)MathF.Min(area / 10 * style.LitterDensity, MostLitter * style.LitterDensity);
        // A third lies loose and the rest lines the walls: of 10 pieces, 3 are scattered and 7
        // lined up.
        space.Line(litter - litter / 3, style.Litter).Scatter(litter / 3, style.Litter);
        if (style.Air is { } air) space.Things.Emit(space.Bounds.Center, air(space.Size));
    }

    private static void StainWall(Wall wall)
    {
        var (space, dice) = (wall.Space, wall.Space.Dice);
        // The random fraction settles the rounding: 8 metres at scale 1 make 2.5, so 2 or 3
        // stains. Without materials the count is zero, so nothing is picked from an empty list.
        for (var left = space.Style.WallStains.Count > 0
            ? (int)(wall.Length / space.Style.Scale / WallPerStain + dice.Value())
            : 0; left > 0; left--)
        {
            // Capped by the wall's length and height, so that the offsets below never push a stain
            // past an edge.
            var size = MathF.Min(dice.Range(1.1f, 2.2f) * MathF.Max(1, space.Size.Y / 5), MathF.Min(wall.Length, space.Size.Y));
            var (at, height) = (dice.Spread((wall.Length - size) / 2), dice.Chance(0.6f)
                ? space.Size.Y - size / 2 : size / 2 + dice.Value() * (space.Size.Y - size));
            // A stain that would overlap an opening is dropped, not tried elsewhere.
            if (!wall.Openings.Select(wall.HoleOf).Any(Patch.Around(at, height, size, size).Overlaps))
                wall.Stain(dice.Pick(space.Style.WallStains), at, height, size, opacity: dice.Range(0.45f, 0.8f));
        }
    }

    private static void StainFloor(Space space, int count)
    {
        // Half the diagonal of a unit square. A stain of size 2, turned any way, reaches 1.42 from
        // its middle, so in a room 10 wide its middle stays within 3.58 of the centre.
        const float Diagonal = 0.71f;
        for (var left = space.Style.FloorStains.Count > 0 ? count : 0; left > 0; left--)
        {
            var size = MathF.Min(space.Dice.Range(1.1f, 2.4f) * space.Style.Scale, MathF.Min(space.Size.X, space.Size.Z) * Diagonal);
            var spot = space.At(space.Dice.Spread(space.Size.X / 2 - size * Diagonal),
                space.Dice.Spread(space.Size.Z / 2 - size * Diagonal), space.Dice.Range(0, 360));
            // The patch ignores the stain's turn, so it is widened to allow for the corners.
            var covered = Patch.Around(spot.Position.X, spot.Position.Z, size, size).Grown(0.5f);
            if (!space.Pits.Any(pit => pit.Area.Overlaps(covered))) spot.Stain(space.Dice.Pick(space.Style.FloorStains), size);
        }
    }

    private static void HangCobwebs(Space space, Material web)
    {
        if (space.Style.Roof is Roof.Vaulted or Roof.Pointed) return;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Where(_ => space.Dice.Chance(0.5f)))
        {
            var size = space.Dice.Range(0.7f, 1.1f) * space.Style.Scale;
            var corner = space.Ceiling(x * space.Size.X / 2, z * space.Size.Z / 2, new Vector3(x, 0, z).Heading() + 90);
            // The picture's top right corner is moved to the origin, then mirrored, so the web
            // hangs from the ceiling and runs from the corner diagonally into the room.
            space.Fabric.Add(corner, web, () =>
                Shape.Picture(size, size).Move(-size / 2, -size / 2, 0).Scale(-1, 1, 1), castsShadow: false);
        }
    }

    /// <summary>Furniture and lumps of ground hang round a slab, out of reach of any leap.</summary>
    private static void SetAdrift(Space space)
    {
        const int Count = 9;
        const float Clearance = 3.5f;
        var dice = space.Dice;
        for (var i = 0; i < Count && space.Style.Border.Count > 0; i++)
        {
            // A slab of 12 by 16 has a half diagonal of 10, so pieces hang 13.5 to 23 out,
            // flattened vertically to 0.55 of that.
            var position = space.Origin + dice.Direction() * new Vector3(1, 0.55f, 1) * (space.Size.Flat().Length() / 2
                + dice.Range(Clearance, 13));
            // Drawn before the test below, so a rejected piece uses up the same draws as a kept
            // one.
            var (prop, size, seed, tumble) = (dice.Pick(space.Style.Border), dice.Range(0.8f, 3.2f), dice.Range(0, 1000), dice.InBall());
            if (space.Level.Spaces.Any(other => other.Bounds.Grown(Clearance).Contains(position))) continue;
            // Indices 0, 3 and 6 are lumps of ground. The others are props, added as bare models
            // without their colliders or light.
            if (i % 3 > 0)
                space.Fabric.Add(prop.Model.Transformed(
                Matrix4x4.CreateFromQuaternion(Rotations.Euler(tumble * 90)) * Matrix4x4.CreateTranslation(position)));
            else space.Fabric.Add(Slabs.Fragment(space.Style, size, seed)
                .Edit(shape => shape.Turn(Rotations.Euler(tumble * 40)).Move(position)));
        }
    }

    /// <summary>Close to the unseen fence, so that what stops the player is something he can see.</summary>
    private static IEnumerable<Model> BorderOf(Wall wall)
    {
        const float Spacing = 2, Nearest = 0.4f;
        var (space, level, dice) = (wall.Space, wall.Space.Level, wall.Space.Dice);
        for (var at = -wall.Length / 2 - Spacing; at < wall.Length / 2; at += Spacing * dice.Range(0.6f, 1.4f))
        {
            // The product of two draws averages a quarter, which crowds the border towards the
            // fence and thins it outwards.
            var position = wall.Point(at, 0, inward: -Nearest - dice.Value() * dice.Value() * (Terrain.Apron - 2));
            var (prop, yaw, scale) = (dice.Pick(space.Style.Border), dice.Range(0, 360), dice.Range(0.8f, 1.35f));

            // The border has no colliders, so a broad rock stands back until nobody can walk into it.
            var bulge = MathF.Max(prop.Colliders.Select(box => box.Size.X).DefaultIfEmpty().Max() * scale / 2 - Nearest, 0);
            // The difference of the two points is a pure outward shift by the bulge.
            position += wall.Point(at, 0, inward: -bulge) - wall.Point(at, 0, inward: 0);
            if (level.Spaces.Any(other => Terrain.Gap(other, position) < (other.IsOpenAir ? Nearest + bulge : 2))) continue;
            // Height is read after the shift, at the final position, and lowered a little so that
            // the base sinks into uneven ground.
            var ground = new Spot(space, position with { Y = Terrain.HeightAt(level, position) - 0.15f }, yaw);
            yield return prop.Model.Transformed(Matrix4x4.CreateScale(scale) * ground.Matrix);
        }
    }
}

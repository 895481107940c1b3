using Talvore.Tools;
using static Talvore.Tools.InfiniteRotations;

namespace Talvore.Content;

/// <summary>What is left of the house's rooms, and what drifts between them.</summary>
internal static class Wreckage
{
    public const float KneeWall = 1.5f;
    private const float Slow = 90, DetailSight = 28;

    public static readonly Style Hall =
        Styles.Void with { Mood = Styles.Void.Mood with { FogDensity = 0.029f, DetailSight = DetailSight } };
    public static readonly Style Parlour = Hall with { Dado = Materials.WallpaperFloral };
    public static readonly Style Study = Hall with { Dado = Materials.WallpaperStripes };
    public static readonly Style Dining = Hall with { Dado = Materials.WallpaperRed };
    public static readonly Style Tiled =
        Hall with { Floor = Materials.ChequeredFloor, Dado = Materials.WhiteTile, Trim = Materials.PaintedWood };
    public static readonly Style Street = Hall with { Floor = Materials.Flagstones, Dado = Materials.Brick, Trim = Materials.RoughStone };

    /// <summary>Passages and stepping stones, with nothing on them or round them to trip over.</summary>
    public static readonly Style Bare = Hall with { LitterDensity = 0, Border = [], Air = null };

    /// <summary>How high each wall still stands; 0 where it is gone. Its openings stay clear, and its doorways keep their frames.</summary>
    public static Space Torn(
        this Space room, float north = KneeWall, float east = KneeWall, float south = KneeWall, float west = KneeWall) =>
        room.Later(() =>
        {
            foreach (var (wall, height) in room.Walls.Zip([north, east, south, west]).Where(side => side.Second > 0)) Stand(wall, height);
        });

    /// <summary>Somewhere off the edge, turning over and over.</summary>
    /// <param name="seconds">For one turn. What turns slowly is large, and is seen from afar.</param>
    public static SceneObject Adrift(this Spot spot, Model model, float seconds = Slow)
    {
        var dice = new Dice($"{spot.Position}");
        var thing = spot.Level.SceneObject.Child("adrift", spot.Position, new(dice.Spread(25), spot.Yaw, dice.Spread(25)));
        var look = model.AttachTo(thing);
        look.CastsShadow = false;
        look.MaxDistance = seconds >= Slow ? Hall.Mood.Sight : DetailSight;
        thing.Add(
            new InfiniteRotations { yAxisValue = dice.Chance(0.5f) ? RotationValue._360 : RotationValue._Minus360, duration = seconds });
        return thing;
    }

    /// <summary>A corner of some other room, too far off to reach. Its lamp is still on.</summary>
    public static void FarRoom(this Spot spot, Prop furniture, float size = 6)
    {
        const float turn = 400, height = 3.4f;
        var room = Slabs.Fragment(Hall, size, seed: (int)size)
            + new Model("far room").With(Materials.WallpaperDamask, () =>
                Shape.Extrude(new Profile((-size / 2, 0), (size / 2, 0), (size / 2, height), (size / 5, height * 0.9f), (0, height * 0.55f),
                    (-size / 3, height * 0.4f)), 0.2f)
                    .Move(0, 0, -size / 2).BoxMapped())
            + furniture.Model.Move(0, 0, -size / 5)
            + Props.FloorLamp.Model.Move(size / 3, 0, -size / 3);
        Lamps.Halo(spot.Adrift(room, turn).Child("lamp", new(size / 3, 1.5f, -size / 3)), PropLights.Amber.Color, size: 3.5f);
    }

    /// <summary>A flight that leads from nothing to nothing.</summary>
    public static void FarStairs(this Spot spot, int steps = 22) => spot.Adrift(new Model("far stairs").With(Materials.DarkWood, () =>
        Shape.Many(steps, i =>
            Shape.Board(2.2f, 0.1f, 0.45f).Move(2.4f, i * 0.36f, 0).Turn(yaw: i * 11 + i * i * 0.25f, roll: i * i * 0.02f))), seconds: 240);

    private static void Stand(Wall wall, float height)
    {
        const float narrowest = 0.8f;
        var from = -wall.Length / 2;
        foreach (var opening in wall.Openings.OrderBy(opening => wall.HoleOf(opening).Min.X))
        {
            var hole = wall.HoleOf(opening);
            Stretch(from, hole.Min.X);
            from = hole.Max.X;
            if (opening.Kind != OpeningKind.Doorway) continue;
            var sill = opening.Frame with { Space = wall.Space };
            OpeningFrame.Casing(sill, opening.Width, opening.Height);
            OpeningFrame.Casing(sill.Turned(180), opening.Width, opening.Height);
        }

        Stretch(from, wall.Length / 2);

        void Stretch(float start, float end)
        {
            if (end - start > narrowest) wall.Ruin((start + end) / 2, end - start, height);
        }
    }
}

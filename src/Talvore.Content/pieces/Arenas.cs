using Talvore.DataAssets.Composition;
using Talvore.InLevel;
using Talvore.Tools;

namespace Talvore.Content;

public static class Arenas
{
    /// <summary>Metres that the player is inside before the spears rise behind him.</summary>
    private const float WellInside = 2;

    private const float FirstUnitSeconds = 1.6f;

    /// <summary>
    /// Makes the whole space an arena: every opening of it is barred until its waves are dead. Add those with <see cref="Wave"/>.
    /// </summary>
    /// <param name="entry">Where the route steps in; the middle unless given.</param>
    public static Arena Arena(this Space space, string name, Spot? entry = null)
    {
        var root = space.Middle.Place(name);
        var trigger = space.Trigger($"{name} trigger", WellInside);
        var music = root.AddSoundPlayer(Music.Arena, Speaker.Music);
        var arena = root.Add(new Arena
        {
            trigger = trigger.SceneObject.Add(new ArenaTrigger { SelfCollider = trigger }),
            singleUse = root.Add(new SingleUse { isSingleUse = true }),
            hasVolumeZone = true,
            volumeZone = root.AddGrade(Grades.Fight),
            impulseSource = root.AddShake(),
            arenaOpenSound = root.AddSound(Sounds.World.ArenaClose, Speaker.Everywhere),
            arenaCloseSound = root.AddSound(Sounds.World.StoneSlide, Speaker.Everywhere),
            OnArenaStartEvent = [music.Play],
        });
        arena.singleUse.OnUse.Add(music.Stop);
        space.Later(() => arena.movableObjects = [.. space.Walls.SelectMany(wall => wall.Openings)
            .Where(opening => opening.Kind != OpeningKind.Window)
            .Select((opening, index) => opening.Spears($"{name} spears {index + 1}"))]);
        (entry ?? space.Middle).Visit().Step(StepKind.Fight, root, isDone: () => arena.singleUse.IsAlreadyUsed);
        return arena;
    }

    /// <summary>The next wave. Its monsters appear at their spots one after another, so many seconds apart.</summary>
    public static Arena Wave(this Arena arena, float interval, params (EnemyAIType Type, Spot Spot)[] monsters)
    {
        var name = $"{arena.SceneObject.Name} wave {arena.arenaWaves.Count + 1}";
        arena.arenaWaves.Add(arena.SceneObject.Child(name).Add(new ArenaWave
        {
            arenaUnits = [.. monsters.Select((monster, index) =>
                new ArenaWave.ArenaUnit(monster.Spot.ArenaUnit($"{name} unit {index + 1}", monster.Type), index == 0
                    ? FirstUnitSeconds
                    : interval))],
        }));
        return arena;
    }

    /// <summary>Happens when the arena is won, and at the start of every later visit.</summary>
    public static Arena Then(this Arena arena, Action effect)
    {
        arena.singleUse.Whenever(effect);
        return arena;
    }
}

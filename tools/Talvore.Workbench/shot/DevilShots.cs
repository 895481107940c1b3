/*
 * Plays one level from a late start up to the Devil's fight and photographs the fight at set
 * moments; still views of his body and clips come from MonsterShots. Film launches the game and
 * goes through Takes in order: a take's cue acts on the devil, the game runs on for its seconds,
 * and Picture is called if that take was asked for. The takes share one running game, so a late
 * one is reached only by playing those before it.
 */
using SkiaSharp;
using Talvore.Content;
using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>The Devil's body and clips, and the scenes of his fight: all in devil/fight, one in devil/wave.</summary>
public sealed class DevilShots : IShotSource
{
    private const int Level = 6, Columns = 3;

    /// <summary>Each goes on from the one before.</summary>
    private static readonly Take[] Takes =
    [
        new("candles", Seconds: 4.5f, Distance: 12),
        new("entrance", Seconds: 0.9f, Distance: 6.5f, (game, devil) => game.WaitUntil(() => devil.IsAwake, seconds: 10)),
        new("aim", Seconds: 1.2f, Distance: 5.2f, (_, devil) => devil.EnterState<DevilBossEnemyAISendFireBallState>()),
        new("ball", Seconds: 0.45f, Distance: 7),
        new("warning", Seconds: 1.15f, Distance: 6, (_, devil) => devil.EnterState<DevilBossEnemyAISendFireWaveState>()),
        new("wave", Seconds: 0.5f, Distance: 7),
        new("pyre", Seconds: 2.6f, Distance: 5.5f, (game, devil) => game.Shoot(devil, EquipmentType.Revolver, devil.Health.HealthPoint)),
        new("fall", Seconds: 2.3f, Distance: 6),
        new("reward", Seconds: 2, Distance: 5),
    ];

    /// <summary>
    /// The montage asks Film for the whole array and gets the pictures back in playing order; a
    /// single shot asks for one take, so its picture is at index 0.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("devil", studio => MonsterShots.Sides(studio, DevilAssembly.Body)),
        new("devil/moves", studio => MonsterShots.Strips(studio, DevilAssembly.Body, DevilAssembly.Body.Clips)),
        new("devil/fight", studio => Pictures.Montage(Film(studio, Takes), Columns)),
        .. Takes.Select(take => new Shot($"devil/{take.Name}", studio => Film(studio, take)[0].Picture)),
    ];

    private static List<(string Name, SKBitmap Picture)> Film(Studio studio, params Take[] wanted)
    {
        var run = new Playthrough(Level) { StartsLate = true };
        using var game = run.Launch();
        var (pilot, pictures) = (run.PilotFor(game), new List<(string, SKBitmap)>());
        while (game.Find<DevilCandle>() is not { IsRunning: true }) pilot.Step();

        pilot.Reorient();
        game.Press(Key.F);
        // The takes cue real attacks, and the player has to outlive them for the later takes to be
        // reached.
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        foreach (var canvas in Scene.Active.All<Canvas>()) canvas.Enabled = false;
        var devil = game.Find<DevilBossEnemyAIBehaviour>()!;
        // TakeWhile reads the count again before each take, so the game stops once the last wanted
        // picture is in. Asking for "aim" alone plays candles, entrance and aim, and nothing
        // after.
        foreach (var take in Takes.TakeWhile(_ => pictures.Count < wanted.Length))
        {
            take.Cue?.Invoke(game, devil);
            game.Run(take.Seconds);
            if (wanted.Contains(take)) pictures.Add((take.Name, Picture(studio, devil, take.Distance)));
        }

        return pictures;
    }

    /// <summary>From in front of him; or of the reward, once there is one.</summary>
    private static SKBitmap Picture(Studio studio, DevilBossEnemyAIBehaviour devil, float distance)
    {
        const float EyeHeight = 1.5f, AimHeight = 2.3f;
        var subject = devil.rewardEnvironment.IsActive ? devil.rewardEnvironment.Transform.Children[0] : devil.Transform;
        // The offset is in the subject's own space, so the eye keeps in front of him whichever way
        // he faces. It also stands aside by a seventh of the distance: at 7 away, 1 to the side.
        var place = subject.ToWorld(new(-distance / 7, EyeHeight, distance));
        var eye = Studio.AddEye(place, subject.Position + Vector3.UnitY * AimHeight, fieldOfView: 54);
        eye.CullingMask = ~Layers.Mask(Layers.Equipment);
        var picture = studio.View();
        // The eye goes before the game runs on, as the next take adds one of its own.
        eye.SceneObject.DestroyNow();
        return picture;
    }

    /// <param name="Seconds">From the cue to the picture.</param>
    private sealed record Take(string Name, float Seconds, float Distance, Action<GameDriver, DevilBossEnemyAIBehaviour>? Cue = null);
}

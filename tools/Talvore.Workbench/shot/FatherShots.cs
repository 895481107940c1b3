/*
 * Plays one level from a late start until the Father wakes, then photographs his fight at set
 * moments; still views of his body and clips come from MonsterShots. Film lets the pilot play up
 * to him, clears the keys and the interface, and goes through Takes in one running game: cue, run
 * for the take's seconds, then Picture if that take was wanted. Every picture is taken from the
 * same place relative to his position.
 */
using SkiaSharp;
using Talvore.Content;
using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>The Father's body and clips, and the scenes of his fight: all in father/fight, one in father/rings.</summary>
public sealed class FatherShots : IShotSource
{
    private const int Level = 9, Columns = 3;

    /// <summary>Each goes on from the one before.</summary>
    private static readonly Take[] Takes =
    [
        new("entrance", Seconds: 1.8f),
        new("lash", Seconds: 1.3f, (_, father) => father.EnterState<FatherBossEnemyAIMagicAreaChaosState>()),
        new("rings", Seconds: 1.3f),
        new("fire", Seconds: 0.75f),
        new("beam", Seconds: 2.6f, (_, father) => father.EnterState<FatherBossEnemyAIMagicEnergyThrowState>()),
        new("summons", Seconds: 2.2f, (game, father) =>
            game.WaitUntil(() => father.CurrentState is FatherBossEnemyAIMagicWakeUpDemonsState, seconds: 10)),
        new("jar", Seconds: 1.6f, (_, father) => father.MagicShield.OpenShield()),
        new("fall", Seconds: 2.2f, (game, father) => game.Shoot(father, EquipmentType.Revolver, father.Health.HealthPoint)),
        new("daybreak", Seconds: 9),
    ];

    /// <summary>
    /// The with expression makes a copy at scale 1, so the body shared with the game keeps its own
    /// scale.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("father", studio => MonsterShots.Sides(studio, FatherBody.Body with { Scale = 1 })),
        new("father/moves", studio => MonsterShots.Strips(studio, FatherBody.Body with { Scale = 1 }, FatherBody.Body.Clips)),
        new("father/fight", studio => Pictures.Montage(Film(studio, Takes), Columns)),
        .. Takes.Select(take => new Shot($"father/{take.Name}", studio => Film(studio, take)[0].Picture)),
    ];

    private static List<(string Name, SKBitmap Picture)> Film(Studio studio, params Take[] wanted)
    {
        var run = new Playthrough(Level) { StartsLate = true };
        using var game = run.Launch();
        var (pilot, pictures) = (run.PilotFor(game), new List<(string, SKBitmap)>());
        while (pilot.Tallies.Count == 0) pilot.Step();
        // He is looked up only after the pilot has its first tally, and must exist by then, since
        // the next loop reads him at once.
        var father = game.Find<FatherBossEnemyAIBehaviour>()!;
        while (!father.IsAwake) pilot.Step();

        // The pilot may stop in the middle of a move, and a key still held would go on acting
        // during the takes. The release comes before the press of F so as not to undo it.
        Controls.ReleaseAll();
        pilot.Reorient();
        game.Press(Key.F);
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        foreach (var canvas in Scene.Active.All<Canvas>()) canvas.Enabled = false;
        // The count is checked again before each take, so filming ends with the last wanted
        // picture. Takes without a cue just carry on: "rings" comes 1.3 s after "lash", which is
        // 2.6 s after the chaos state was entered.
        foreach (var take in Takes.TakeWhile(_ => pictures.Count < wanted.Length))
        {
            take.Cue?.Invoke(game, father);
            game.Run(take.Seconds);
            if (wanted.Contains(take)) pictures.Add((take.Name, Picture(studio, father)));
        }

        return pictures;
    }

    /// <summary>From the floor by the end of the table.</summary>
    private static SKBitmap Picture(Studio studio, FatherBossEnemyAIBehaviour father)
    {
        var feet = father.Transform.Position;
        // The offsets are added along the world's axes, so the view does not swing round when he
        // turns. From 1.6 up and some 15.5 away, looking at 5 above his feet tilts the eye up by
        // about 12 degrees.
        var eye = Studio.AddEye(feet + new Vector3(-4, 1.6f, -15), feet + Vector3.UnitY * 5, fieldOfView: 60);
        eye.CullingMask = ~Layers.Mask(Layers.Equipment);
        var picture = studio.View();
        eye.SceneObject.DestroyNow();
        return picture;
    }

    /// <param name="Seconds">From the cue to the picture.</param>
    private sealed record Take(string Name, float Seconds, Action<GameDriver, FatherBossEnemyAIBehaviour>? Cue = null);
}

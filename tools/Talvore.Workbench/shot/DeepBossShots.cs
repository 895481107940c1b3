/*
 * Pictures the boss's body and moves, a flying head by itself, and the scenes of a fight that the
 * autopilot plays. Fight is a lazy iterator: it launches a playthrough, steps the pilot until each
 * entry of Scenes falls due, and yields one named picture for each. The montage takes them all at
 * half size, while a single scene's shot plays its own fight from the start and stops at its
 * picture.
 */
using SkiaSharp;
using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;

namespace Talvore.Workbench;

/// <summary>The Deep boss's body and moves, a flying head, and the fight as the autopilot sees it.</summary>
public sealed class DeepBossShots : IShotSource
{
    private const int Level = 4;

    /// <summary>
    /// In the order in which they come: what to wait for, how many seconds longer, and from how far. From 0 is as the player sees it.
    /// </summary>
    private static readonly (string Name, Func<DeepBossEnemyAIBehaviour, bool> IsDue, float After, float Distance)[] Scenes =
    [
        ("rising", boss => boss.IsAwake, 1.8f, 6),
        ("hanging", boss => boss.IsAwake, 2.6f, 6),
        ("heads", boss => boss.FlyingHeadsAIManager.flyingHeads.Any(IsClose), 0, 0),
        ("dropping", boss => boss.CurrentState is DeepBossEnemyAIReleasedState, 1.35f, 6),
        ("coming", boss => boss.CurrentState is DeepBossEnemyAIChaseTargetState, 1.5f, 4.5f),
        ("blasted", boss => boss.CurrentState is DeepBossEnemyAIDeadState, 0.2f, 6),
        ("silhouette", boss => boss.CurrentState is DeepBossEnemyAIDeadState, 2, 6),
        ("revived", boss => boss.ModelParent.IsActive, 1.1f, 5),
        ("striking", boss => boss.CurrentState is DeepBossEnemyAIHitTargetState, 0.6f, 0),
        ("last-life", boss => boss is { DeadAttempts: 1, Health.HealthPoint: < 250 }, 0, 5),
        ("kneeling", boss => boss.Actions.IsDead, 2.5f, 5),
        ("fallen", boss => boss.Actions.IsDead, 2.4f, 7),
    ];

    /// <summary>
    /// First ends the iteration at the wanted picture, which also disposes the game inside Fight. A
    /// scene's name is both shot name and lookup key, so a repeated name would find the earlier
    /// scene's picture.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("deep-boss/body", studio => MonsterShots.Sides(studio, DrownedMoves.Body)),
        new("deep-boss/moves", studio => MonsterShots.Strips(studio, DrownedMoves.Body, DrownedMoves.Body.Clips)),
        new("deep-boss/head", Head),
        new("deep-boss/fight", studio => Pictures.Montage([.. Fight(studio, shrink: 2)], columns: 3)),
        .. Scenes.Select(scene => new Shot($"deep-boss/{scene.Name}", studio => Fight(studio, shrink: 1)
        .First(each => each.Name == scene.Name).Picture)),
    ];

    private static SKBitmap Head(Studio studio)
    {
        var holder = new SceneObject("head");
        var model = FlyingHeads.AddHead(holder, Vector3.UnitY, []).enemyAIEffects.modelRenderers[0].SceneObject;
        // Only the first renderer's object moves to the bare stand; the rest of the head stays on
        // the holder.
        return studio.FourSides(new SceneObject("stand").Adopt(model).Parent!);
    }

    /// <summary>
    /// A head counts only when it is alive, within 3.5 of the eye and less than 20 degrees off its
    /// centre, because that scene is taken through the player's own view.
    /// </summary>
    private static bool IsClose(FlyingHeadAIBehaviour head) =>
        head.IsAlive && head.Transform.Position - Controls.Eye.Position is var sight && sight.Length() < 3.5f
            && sight.AngleTo(Controls.Eye.Forward) < 20;

    private static IEnumerable<(string Name, SKBitmap Picture)> Fight(Studio studio, int shrink)
    {
        var run = new Playthrough(Level, Seed: 1) { StartsLate = true };
        using var game = run.Launch();
        var pilot = run.PilotFor(game);
        studio.Settings = studio.Settings with { Width = studio.Settings.Width / shrink, Height = studio.Settings.Height / shrink };
        while (game.Find<DeepBossEnemyAIBehaviour>() is not { IsAwake: true }) pilot.Step();

        game.Get<SleepingGiant>().SceneObject.SetActive(false);
        // The player has to outlast the whole list of scenes.
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        foreach (var canvas in Scene.Active.All<Canvas>()) canvas.Enabled = false;
        var boss = game.Get<DeepBossEnemyAIBehaviour>();
        // Where the boss is once awake stands for the open water that Portrait leans towards.
        var middle = boss.Transform.Position;
        // Waits run on from the scene before. Kneeling and fallen both wait for IsDead, so fallen
        // comes about 2.5 + 2.4 = 4.9 seconds after the death. Once IsDead holds, later scenes
        // stop waiting for their condition but still yield a picture.
        foreach (var (name, isDue, after, distance) in Scenes)
        {
            while (!isDue(boss) && !boss.Actions.IsDead) pilot.Step();
            for (var until = Clock.Time + after; Clock.Time < until;) pilot.Step();
            yield return (name, distance == 0 ? studio.View() : Portrait(studio, boss, middle, distance));
        }
    }

    /// <summary>From in front of him, or if he is by a wall, from the open water.</summary>
    private static SKBitmap Portrait(Studio studio, DeepBossEnemyAIBehaviour boss, Vector3 middle, float distance)
    {
        const float EyeHeight = 1.7f, Pull = 0.15f, Margin = 0.5f;
        var feet = boss.Transform.Position;
        var chest = boss.ModelParent.IsActive ? boss.FullBodyIK.Spine.Position + Vector3.UnitY * 0.4f : feet + Vector3.UnitY * 2.2f;
        // A quarter of Right turns the view about 14 degrees off his front. The pull grows with
        // his distance from the middle: 0.3 at 2 away, but 1.5 at 10, where it outweighs his
        // facing.
        var side = (boss.Transform.Forward + boss.Transform.Right / 4 + (middle - feet).Flat() * Pull).Unit();
        // A wall in the way shortens the distance: hit at 4, the eye stands 3.5 off.
        if (Physics.Ray(chest, side, distance, out var pillar, Layers.Mask(Layers.Wall))) distance = pillar.Distance - Margin;
        var eye = Studio.AddEye(feet + side * distance + Vector3.UnitY * EyeHeight, chest, fieldOfView: 58);
        eye.CullingMask = ~Layers.Mask(Layers.Equipment);
        var picture = studio.View();
        // The extra eye goes at once, so that the next scene can be seen through the player's own
        // again.
        eye.SceneObject.DestroyNow();
        return picture;
    }
}

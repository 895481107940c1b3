/*
 * Stages small fights in the proving ground and pastes their moments into one picture. Duel,
 * KnockOut, Burst, Dash and Advancing each open a Film with one monster, set it off by a shot or
 * by its enter-space event, and call Take for each moment before Sheet joins them. Take runs the
 * game first and pictures it afterwards, so the order of the calls is the timeline and each delay
 * counts on from the picture before. Pack needs no Film, as it takes a single view of a group.
 */
using SkiaSharp;
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>Monsters at work in the running game, as the player sees them.</summary>
public sealed class ProvingGroundShots : IShotSource
{
    private const int PackSize = 20;

    public IEnumerable<Shot> Shots =>
    [
        .. MonsterTuning.OrdinaryTypes.Select(type => new Shot($"proving-ground/{type}", studio => Duel(studio, type))),
        new("proving-ground/knock-out", KnockOut),
        new("proving-ground/burst", Burst),
        new("proving-ground/dash", Dash),
        new("proving-ground/advancing", Advancing),
        new("pack", Pack),
    ];

    private static SKBitmap Duel(Studio studio, EnemyAIType type)
    {
        // Flying demons are placed 1 above the floor, other kinds on it.
        var height = MonsterTuning.Of(type).Kind == MonsterKind.FlyingDemon ? 1 : 0;
        using var film = new Film(studio, hall => hall.At(0, -3, yaw: 180, y: height).Sleeper("monster", type));
        var (game, enemy, health) = (film.Game, film.Enemy, PlayerHealthSettings.ImmutableValue);
        enemy.Actions.TryInvokeOnEnterMySpace();
        film.Take("appearing", after: 0.35f);
        film.Take("coming", after: 1.8f);
        // Waits until the player needs healing, the sign that a strike has landed. The result is
        // not looked at, so the picture is taken even when the limit of 10 runs out first.
        game.TryWaitUntil(() => health.IsHealNeed(), 10);
        film.Take("striking", after: 0);
        game.Shoot(enemy, EquipmentType.M1911, damage: 1, EnemyBodyType.Head);
        film.Take("shot", after: 0.1f);
        game.Shoot(enemy, EquipmentType.M1911, damage: 1000);
        film.Take("falling", after: 0.4f);
        film.Take("dead", after: 3, fromAside: true);
        film.Take("dissolving", after: 2.1f, fromAside: true);
        return film.Sheet();
    }

    private static SKBitmap KnockOut(Studio studio)
    {
        using var film = new Film(studio, hall => hall.At(0, -4, yaw: 180).Lurker("monster", EnemyAIType.Creature_Simple));
        // The monster's whole table of hit presets is replaced before the shot, so that the
        // revolver has a critical hit although the damage is only 1.
        film.Enemy.CommonAnimator.getHitAnimationPresetKVP = new() { [EquipmentType.Revolver] = new() { HasCriticalHit = true } };
        film.Game.Shoot(film.Enemy, EquipmentType.Revolver, damage: 1);
        for (var i = 0; i < 12; i++) film.Take($"{i}", after: 0.3f, fromAside: true);
        return film.Sheet();
    }

    private static SKBitmap Burst(Studio studio)
    {
        using var film = new Film(studio, hall => hall.At(0, -6.5f, yaw: 180).Lurker("monster", EnemyAIType.Creature_Simple));
        film.Enemy.SceneObject.FindBelow<EnemyAIBlaster>()!.equipmentTypesForBlast = [new(1, EquipmentType.R870)];
        film.Game.Shoot(film.Enemy, EquipmentType.R870, damage: 11, pellets: 12);
        // The delays add up: the pictures show 0.05, 0.2, 0.5 and 2 s after the shot.
        foreach (var seconds in (float[])[0.05f, 0.15f, 0.3f, 1.5f]) film.Take("", after: seconds);
        return film.Sheet();
    }

    private static SKBitmap Dash(Studio studio)
    {
        // The cast below depends on the Dasher asked for here. Its dash possibility is set to 1
        // before anything happens, so that the dash is not left to chance.
        using var film = new Film(studio, hall => hall.At(0, -4, yaw: 180).Lurker("monster", EnemyAIType.Dasher));
        ((DasherEnemyAIBehaviour)film.Enemy).DashPossibility = 1;
        film.Enemy.Actions.TryInvokeOnEnterMySpace();
        film.Take("aimed at", after: 0.6f);
        // Raises the player's shoot event by itself, so the monster can answer a shot without
        // being hit by one.
        film.Game.Get<PlayerInfo>().InvokeOnPlayerShoot();
        foreach (var seconds in (float[])[0.05f, 0.2f, 0.4f]) film.Take("", after: seconds);
        return film.Sheet();
    }

    /// <summary>From the side, as it strikes at a player who walks away from it: its feet against the floor.</summary>
    private static SKBitmap Advancing(Studio studio)
    {
        using var film = new Film(studio, hall => hall.At(0, -13).Lurker("monster", EnemyAIType.Creature_Simple));
        // The player has to last through 2 s of waiting and 12 × 0.12 = 1.44 s of walking within
        // the monster's reach.
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        film.Enemy.Actions.TryInvokeOnEnterMySpace();
        film.Game.Run(2);
        // W stays down through the twelve pictures, so the player keeps walking between them, and
        // is let go by hand afterwards.
        Devices.Keyboard.Feed(Key.W, true);
        for (var i = 0; i < 12; i++) film.Take($"{film.Enemy.CommonAnimator.CurrentAnimationName()}", after: 0.12f, fromAside: true);
        Devices.Keyboard.Feed(Key.W, false);
        return film.Sheet();
    }

    private static SKBitmap Pack(Studio studio)
    {
        using var game = ProvingGround.OpenWithPack(PackSize);
        game.Run(3);
        return studio.View();
    }

    private sealed class Film(Studio studio, Action<Space> populate) : IDisposable
    {
        private const int Width = 640, Height = 360;

        private readonly List<(string, SKBitmap)> pictures = [];

        /// <summary>
        /// Opens while the film is constructed, so the monster is there before the first Take.
        /// </summary>
        public GameDriver Game { get; } = ProvingGround.Open(populate);

        public AbstractEnemyAIBehaviour Enemy => ProvingGround.Enemies()[0];

        public void Take(string label, float after, bool fromAside = false)
        {
            Game.Run(after);
            studio.Settings = studio.Settings with { Width = Width, Height = Height };
            // The height is fixed at 0.6, so the side camera stays level while the body falls and
            // follows only its place on the floor. The camera itself stands at height 1.6, 3 to
            // the side.
            var hips = Enemy.BodyPartsManager.enemyAIBodyParts[0].Transform.Position with { Y = 0.6f };
            var aside = hips + new Vector3(3, 1, -0.5f);
            pictures.Add((label, fromAside ? studio.ViewFrom(aside, hips, fieldOfView: 50, withFlashlight: true) : studio.View()));
        }

        /// <summary>
        /// Twelve pictures go in three columns, four in two.
        /// </summary>
        public SKBitmap Sheet() => Pictures.Montage(pictures, columns: pictures.Count > 4 ? 3 : 2);

        public void Dispose() => Game.Dispose();
    }
}

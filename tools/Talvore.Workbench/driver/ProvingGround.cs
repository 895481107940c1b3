using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.Player;
using Talvore.Player.Equipment;

namespace Talvore.Workbench;

/// <summary>
/// The real game in one hall, for trying monsters out. The player starts at the hall's <c>At(0, -10)</c>, which is the world's origin,
/// facing north. A screen in the west hides what stands at <c>At(-9, 8)</c>.
/// </summary>
public static class ProvingGround
{
    private const float ShotSpeed = 150;

    public static GameDriver Open(Action<Space> populate, int seed = 1) =>
        GameDriver.InLevel(1, new() { Seed = seed, Arrange = () => Install(populate) });

    /// <summary>Walking monsters of all types, in ranks and awake, set on a player who cannot be hurt.</summary>
    public static GameDriver OpenWithPack(int size)
    {
        const float FileSpacing = 1.8f, RankSpacing = 1.35f;
        const int MostAbreast = 6;
        var walkers = MonsterTuning.OrdinaryTypes.Where(type => MonsterTuning.Of(type).Kind != MonsterKind.FlyingDemon).ToArray();
        var abreast = Math.Min((int)MathF.Ceiling(MathF.Sqrt(size)), MostAbreast);
        var game = Open(hall =>
        {
            for (var i = 0; i < size; i++)
                hall.At((i % abreast - (abreast - 1) / 2f) * FileSpacing, i / abreast * RankSpacing - 4, yaw: 180)
                    .Sleeper($"monster {i}", walkers[i % walkers.Length]);
        });
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        foreach (var enemy in Enemies()) enemy.Actions.TryInvokeOnEnterMySpace();
        return game;
    }

    public static void Install(Action<Space> populate) => Campaign.Replace(1, level => Describe(level, populate));

    public static void Describe(LevelPlan level, Action<Space> populate)
    {
        var hall = level.Begin("hall", (24, 6, 30), Styles.Cellar, start: (0, -10));
        hall.Columns((2, 3), spacing: (12, 8));
        hall.Fabric.Block(hall.At(-8.5f, 4), new(new(-3.5f, 0, -0.15f), new(3.5f, 6, 0.15f)), Layers.Wall);
        foreach (var z in (float[])[-7, 0, 7]) hall.At(0, z, y: 3.5f).Glow(0xFFD8A8, intensity: 9, range: 14);
        populate(hall);
    }

    /// <summary>Every enemy of the level, in the order placed.</summary>
    public static AbstractEnemyAIBehaviour[] Enemies() => [.. Scene.Active.All<AbstractEnemyAIBehaviour>()];

    /// <summary>Lands real bullets on a part of an enemy from close by, whatever the player holds and wherever they look.</summary>
    public static void Shoot(
        this GameDriver game, AbstractEnemyAIBehaviour enemy, EquipmentType weapon, int damage,
        EnemyBodyType part = EnemyBodyType.Spine, int pellets = 1) =>
        game.Shoot(enemy.BodyPartsManager.enemyAIBodyParts.Last(each => each.SelfBodyType == part).SelfCollider, weapon, damage, pellets);

    /// <summary>The same, on any collider.</summary>
    public static void Shoot(this GameDriver game, Collider target, EquipmentType weapon, int damage, int pellets = 1)
    {
        var (centre, towards) = (target.Bounds.Center, (target.Bounds.Center - game.Get<PlayerInfo>().Head.Position).Unit());
        for (var i = 0; i < pellets; i++)
        {
            var bullet = Projectiles.Bullet(isPellet: pellets > 1).Spawn().Get<Bullet>();
            bullet.Transform.Position = target.NearestPoint(centre - towards * 2) - towards * 0.03f;
            bullet.SetEquipmentType(weapon);
            bullet.SetDamage(damage);
            bullet.ThrowToDirection((centre - bullet.Transform.Position).Unit() * ShotSpeed);
        }

        game.Step();
    }
}

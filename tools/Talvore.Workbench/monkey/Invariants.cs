using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.GameState;
using Talvore.InputSystem;
using Talvore.Interactable;
using Talvore.Main;
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Player.State;
using Talvore.UI;

namespace Talvore.Workbench;

/// <summary>What must hold in every frame, whatever the player does. A breach throws <see cref="DriverException"/>.</summary>
public sealed class Invariants(GameDriver game)
{
    private const float BusySeconds = 15, PassingSeconds = 20, FallSeconds = 5, LingerSeconds = 3, ScanSeconds = 1;
    private const string WrongScreen = "the visible screen is not the state's";

    private static readonly Dictionary<Type, UIScreenEnum> Screens = new()
    {
        [typeof(MainMenuState)] = UIScreenEnum.MainMenu,
        [typeof(PlayGameState)] = UIScreenEnum.Gameplay,
        [typeof(PauseState)] = UIScreenEnum.Pause,
        [typeof(PreLoseState)] = UIScreenEnum.PreLose,
        [typeof(LoseState)] = UIScreenEnum.Lose,
        [typeof(SettingsState)] = UIScreenEnum.Settings,
        [typeof(HUDState)] = UIScreenEnum.HUD,
        [typeof(HelpAndGuideState)] = UIScreenEnum.HelpAndGuide,
        [typeof(LevelsState)] = UIScreenEnum.Levels,
        [typeof(CreditsState)] = UIScreenEnum.Credits,
    };

    private readonly Dictionary<string, float> standing = [];

    /// <summary>Rounds by the name of the spare list that guns share: in the guns and in their spares.</summary>
    private readonly Dictionary<string, int> rounds = [], change = [];

    private LevelPlan? level;
    private Bounds world;
    private Transform[] fighters = [];
    private Life[] lives = [];
    private float sinceScan;
    private PlayerInteraction? hands;
    private bool isRestarted;
    private Type? lastState;

    private static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;
    private static EnemyAIProps Hits => EnemyAIProps.ImmutableValue;

    /// <summary>A switch fades the old screen out, and then the new one in.</summary>
    private static float ScreenSeconds => 2 * UIProps.ImmutableValue.ScreenFadeDuration + 0.2f;

    public void Test()
    {
        if (game.State is not { } state) return;
        TestAmmunition();

        // Each visit has its own allowance: hops that come quicker than fades are no fault.
        if (state != lastState) standing.Remove(WrongScreen);
        lastState = state;
        Briefly(!ShowsItsScreen(state), ScreenSeconds, WrongScreen, VisibleScreens);
        Briefly(state == typeof(PrepareGameState) || state == typeof(NextLevelState) || state == typeof(PreLoseState), PassingSeconds, "a passing state stays");
        if (state != typeof(PlayGameState) && state != typeof(PauseState) || game.Get<LevelHolder>().Level is not { } loaded) return;

        if (level?.Level != loaded) Learn(loaded.SceneObject.Get<LevelPlan>());
        TestPlayer();
        TestNumbers();
    }

    private void Learn(LevelPlan plan)
    {
        const float margin = 25;
        level = plan;
        world = plan.Spaces.Aggregate(Bounds.Empty, (all, space) => all.Including(space.Bounds)).Grown(margin);
        sinceScan = ScanSeconds;
    }

    private bool ShowsItsScreen(Type state)
    {
        if (!Screens.TryGetValue(state, out var wanted)) return true;
        foreach (var (kind, screen) in game.Get<UIScreensController>().uIScreensKVP.dictionary)
        {
            if (IsVisible(screen) != (kind == wanted)) return false;
        }

        return true;
    }

    private static bool IsVisible(UIScreen screen) => screen.SceneObject.IsActive && screen.canvasGroup.Alpha > 0.5f;

    private string VisibleScreens() => string.Join(", ", game.Get<UIScreensController>().uIScreensKVP.dictionary
        .Where(entry => IsVisible(entry.Value)).Select(entry => $"{entry.Key}").DefaultIfEmpty("none"));

    private void TestPlayer()
    {
        var (holder, isAlive) = (game.Get<PlayerEquipmentAndBehaviourHolder>(), PlayerHealthSettings.ImmutableValue.IsAlive());
        var isRoaming = game.PlayerState == typeof(PlayerFPSState);

        // Fire held on any device keeps the hands busy by right, and so does a pause; neither is counted, but neither clears the count.
        var isFiring = game.Get<PlayerInputSystem>().ShootInputActionIsPressed();
        Tally(!holder.IsBusy ? Hold.Clear : isRoaming && !isFiring ? Hold.Counting : Hold.Paused, BusySeconds, "the hands stay busy");
        Briefly(isRoaming && !isAlive, LingerSeconds, "the player walks on dead");
        Briefly(game.State == typeof(PlayGameState) && game.PlayerState == typeof(PlayerPauseState), LingerSeconds, "the player stays paused");
        Briefly(isRoaming && isAlive && !world.Contains(game.Get<PlayerTransform>().Transform.Position), FallSeconds, "the player has left the world");
    }

    /// <summary>
    /// The player's health and look, and the places and turns of the player and of all that moves in a fight, with the health of every
    /// monster and head: also of those that come later.
    /// </summary>
    private void TestNumbers()
    {
        if ((sinceScan += Clock.RealDelta) >= ScanSeconds) LookForFighters();

        var health = PlayerHealthSettings.ImmutableValue.HealthPoint;
        Require(health is >= 0 and <= PlayerHealthSettings.maxHealth, $"the player's health is {health}");
        var look = game.Get<PlayerCameraRotation>();
        Require(float.IsFinite(look.Rotation_X + look.Rotation_Y), $"the player looks at {look.Rotation_X}, {look.Rotation_Y}");
        IsPlaced(game.Get<PlayerTransform>().Transform);
        IsPlaced(Controls.Eye);
        foreach (var fighter in fighters) IsPlacedWithAllBelow(fighter);
        foreach (var (body, left, most) in lives)
        {
            if (left() > most) Require(false, $"'{body.Path}' has {left()} hit points, more than the {most} that it can have");
        }

        void IsPlaced(Transform actor)
        {
            // The path is put together only for a breach: it is asked of every part of every fight in every frame.
            var turn = actor.Rotation;
            if (!actor.Position.IsFinite() || !float.IsFinite(turn.X + turn.Y + turn.Z + turn.W))
                Require(false, $"'{actor.SceneObject.Path}' is at no place or turn");
        }

        void IsPlacedWithAllBelow(Transform actor)
        {
            IsPlaced(actor);
            for (var i = 0; i < actor.Children.Count; i++) IsPlacedWithAllBelow(actor.Children[i]);
        }
    }

    /// <summary>
    /// Every monster with the place that it was put together under, which holds all that it sends: a boss's heads, fire and spells. Then the
    /// heads that fly alone, and the shots that a demon throws, which leave their monster while they fly. What lies below each is
    /// looked at anew in every frame, so that a thing that changes hands between two scans is not lost.
    /// </summary>
    private void LookForFighters()
    {
        var (monsters, heads) = (Scene.Active.All<AbstractEnemyAIBehaviour>().ToList(), Scene.Active.All<FlyingHeadAIBehaviour>().ToList());
        lives =
        [
            .. monsters.Select(monster => new Life(monster.SceneObject, () => monster.Health.HealthPoint, MostHealth(monster))),
            .. heads.Select(head => new Life(head.SceneObject, () => head.HealthPoint, Hits.GetHeath(head.SelfType))),
        ];
        fighters =
        [
            .. monsters.Select(monster => (monster.SceneObject.Parent ?? monster.SceneObject).Transform),
            .. heads.Select(head => head.Transform),
            .. Scene.Active.All<FlyingDemonCannonBullet>().Select(shot => shot.Transform),
        ];
        sinceScan = 0;
    }

    /// <summary>The hit points of a kind, or of the largest of a boss's lives.</summary>
    private static int MostHealth(AbstractEnemyAIBehaviour monster) => Math.Max(
        Hits.GetHeath(monster.SelfType), monster is DeepBossEnemyAIBehaviour deep ? deep.DeadAttemptsHP.dictionary.Values.Max() : 0);

    /// <summary>
    /// Rounds are conserved in every state, across deaths, levels and restarts: a shot spends one, a pickup gives what it holds, a reload
    /// moves them from the spares into the gun, and a restart finds what was saved.
    /// </summary>
    private void TestAmmunition()
    {
        Listen();
        var now = Items.Guns.GroupBy(gun => gun.magazinesListKey).ToDictionary(pool => pool.Key, pool => pool.Sum(gun => gun.Loaded) + pool.First().SpareTotal);
        foreach (var (pool, count) in now)
        {
            if (!rounds.TryGetValue(pool, out var before)) continue;
            var expected = before + change.GetValueOrDefault(pool);
            Require(count == expected, $"{before} rounds of {pool} became {count}, not {expected}{(isRestarted ? ", in a restart" : "")} ({Held(pool)})");
        }

        foreach (var (pool, count) in now) rounds[pool] = count;
        change.Clear();
        isRestarted = false;
    }

    private static string Held(string pool) =>
        string.Join(", ", Items.Guns.Where(gun => gun.magazinesListKey == pool).Select(gun => $"{gun.dataKey} {gun.GetAllAmmoAsString()}"));

    /// <summary>The player is made anew at a restart, and his shots lose their listeners at every respawn.</summary>
    private void Listen()
    {
        var info = game.Get<PlayerInfo>();
        info.OnPlayerShoot -= CountShot;
        info.OnPlayerShoot += CountShot;
        if (game.Get<PlayerInteraction>() is var taker && taker == hands) return;
        isRestarted = hands is not null;
        hands = taker;
        taker.OnInteractableTake += CountPickup;
    }

    private void CountShot()
    {
        if (game.Get<EquipmentManager>().CurrentGun is { } gun) Count(gun.magazinesListKey, -1);
    }

    /// <summary>Reckoned before the pickup is put away, while the spares are still as they were.</summary>
    private void CountPickup(InteractableType pickup)
    {
        var spares = new Dictionary<string, int>();
        foreach (var (gun, magazines) in Contents(pickup))
        {
            var key = gun.magazinesListKey;
            var spare = spares.TryGetValue(key, out var known) ? known : gun.SpareTotal;
            var gain = spare < Gun.MaxAmmoLimit ? magazines * gun.magazineCapacity : 0;
            spares[key] = spare + gain;
            Count(key, gain);
        }
    }

    /// <summary>"AKM_Magazine" holds one magazine of the carbine, "AKM_BulletsPack" a box of them; a box of shells holds one for each shotgun.</summary>
    private static IEnumerable<(Gun Gun, int Magazines)> Contents(InteractableType pickup)
    {
        if ($"{pickup}".Split('_') is not [var name, var kind] || kind is not ("Magazine" or "BulletsPack") || !Enum.TryParse<EquipmentType>(name, out var type))
            return [];
        EquipmentType[] guns = type == EquipmentType.R870 ? [EquipmentType.R870, EquipmentType.Double] : [type];
        return guns.Select(each => Items.GunOf(each)!).Select(gun => (gun, kind == "Magazine" ? 1 : gun.bulletsPackCount));
    }

    private void Count(string pool, int rounds) => change[pool] = change.GetValueOrDefault(pool) + rounds;

    /// <summary>The condition may hold, but not for longer than this.</summary>
    /// <param name="detail">Says more of a breach.</param>
    private void Briefly(bool holds, float seconds, string breach, Func<string>? detail = null) =>
        Tally(holds ? Hold.Counting : Hold.Clear, seconds, breach, detail);

    private void Tally(Hold hold, float seconds, string breach, Func<string>? detail = null)
    {
        var time = standing[breach] = hold switch
        {
            Hold.Clear => 0,
            Hold.Counting => standing.GetValueOrDefault(breach) + Clock.RealDelta,
            _ => standing.GetValueOrDefault(breach),
        };
        if (time >= seconds) Require(false, detail is null ? breach : $"{breach} ({detail()})");
    }

    private void Require(bool holds, string breach)
    {
        if (!holds) throw new DriverException($"At frame {Clock.Frame}, in {game.State?.Name} and {game.PlayerState?.Name}: {breach}.");
    }

    private enum Hold { Clear, Counting, Paused }

    /// <summary>Hit points left, and the most that there can be.</summary>
    private readonly record struct Life(SceneObject Body, Func<int> Left, int Most);
}

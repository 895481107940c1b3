using Talvore.DataAssets;
using Talvore.EnemyAI;
using Talvore.GameState;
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
    private const float ScreenSeconds = 3, BusySeconds = 15, PassingSeconds = 20, FallSeconds = 5;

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
    private LevelPlan? level;
    private Transform[] actors = [];
    private Bounds world;
    private int rounds = -1, fired, lastLoaded;
    private bool hasTaken;

    private static PlayerEquipmentAndArmsSettings Items => PlayerEquipmentAndArmsSettings.ImmutableValue;

    public void Test()
    {
        if (game.State is not { } state) return;
        Briefly(!ShowsItsScreen(state), ScreenSeconds, "the visible screen is not the state's");
        Briefly(state == typeof(PrepareGameState) || state == typeof(NextLevelState) || state == typeof(PreLoseState), PassingSeconds, "a passing state stays");
        if (state != typeof(PlayGameState) && state != typeof(PauseState) || game.Get<LevelHolder>().Level is not { } loaded)
        {
            rounds = -1;
            return;
        }

        if (level?.Level != loaded) Learn(loaded.SceneObject.Get<LevelPlan>());
        TestPlayer();
        TestAmmunition();
        foreach (var actor in actors) Require(actor.Position.IsFinite(), $"'{actor.SceneObject.Name}' is at no position");
    }

    private void Learn(LevelPlan plan)
    {
        const float margin = 25;
        (level, rounds) = (plan, -1);
        world = plan.Spaces.Aggregate(Bounds.Empty, (all, space) => all.Including(space.Bounds)).Grown(margin);
        actors = [game.Get<PlayerTransform>().Transform, Controls.Eye, .. plan.SceneObject.AllBelow<EnemyAIBodyPart>().Select(part => part.Transform)];
        foreach (var thing in plan.SceneObject.AllBelow<InteractableObject>()) thing.OnGetInteracted += () => hasTaken = true;
        game.Get<PlayerInfo>().OnPlayerShoot -= CountShot;
        game.Get<PlayerInfo>().OnPlayerShoot += CountShot;
    }

    private void CountShot() => fired++;

    private bool ShowsItsScreen(Type state)
    {
        if (!Screens.TryGetValue(state, out var wanted)) return true;
        foreach (var (kind, screen) in game.Get<UIScreensController>().uIScreensKVP.dictionary)
        {
            if ((screen.SceneObject.IsActive && screen.canvasGroup.Alpha > 0.5f) != (kind == wanted)) return false;
        }

        return true;
    }

    private void TestPlayer()
    {
        var (hands, isAlive) = (game.Get<PlayerEquipmentAndBehaviourHolder>(), PlayerHealthSettings.ImmutableValue.IsAlive());
        var (loaded, isRoaming) = (hands.EquipmentManager.CurrentGun?.Loaded ?? 0, game.PlayerState == typeof(PlayerFPSState));
        Briefly(isRoaming && hands.IsBusy && !Devices.Mouse.Left.IsDown && loaded == lastLoaded, BusySeconds, "the hands stay busy");
        Briefly(isRoaming && !isAlive, ScreenSeconds, "the player walks on dead");
        Briefly(game.State == typeof(PlayGameState) && game.PlayerState == typeof(PlayerPauseState), ScreenSeconds, "the player stays paused");
        Briefly(isRoaming && isAlive && !world.Contains(actors[0].Position), FallSeconds, "the player has left the world");
        lastLoaded = loaded;
    }

    /// <summary>Rounds come only from pickups, and go only by being fired.</summary>
    private void TestAmmunition()
    {
        var now = Items.Guns.Sum(gun => gun.Loaded) + Items.Guns.DistinctBy(gun => gun.magazinesListKey).Sum(gun => gun.SpareTotal);
        Require(rounds < 0 || now == rounds - fired || hasTaken && now > rounds - fired, $"{rounds} rounds became {now} with {fired} shots");
        (rounds, fired, hasTaken) = (now, 0, false);
    }

    /// <summary>The condition may hold, but not for longer than this.</summary>
    private void Briefly(bool holds, float seconds, string breach) =>
        Require((standing[breach] = holds ? standing.GetValueOrDefault(breach) + Clock.RealDelta : 0) < seconds, breach);

    private void Require(bool holds, string breach)
    {
        if (!holds) throw new DriverException($"At frame {Clock.Frame}, in {game.State?.Name} and {game.PlayerState?.Name}: {breach}.");
    }
}

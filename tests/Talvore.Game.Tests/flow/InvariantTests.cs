/*
 * Plants faults in a running game and checks that the invariants report them by name, while the
 * same play without a fault raises nothing. Open starts the level with the pistol drawn and hooks
 * the invariants to the game's step event, so a breach surfaces as an exception from whatever call
 * is running the game. The tests therefore record exceptions around their play and hand the result
 * to Finds. Fight supplies a probe for what a monster has sent flying, so that one test can spoil
 * its place, turn or health in mid-air.
 */
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.EnemyAI;
using Talvore.EnemyAI.State;
using Talvore.Player;
using Talvore.Player.Behaviour;
using Talvore.Player.Equipment;
using Talvore.Main;
using Talvore.Mobile.InputSystem;
using Talvore.UI;

namespace Talvore.Tests;

/// <summary>Each of the monkey's invariants sees the fault that it names, planted in the running game, and nothing in honest play.</summary>
public sealed class InvariantTests : IDisposable
{
    private GameDriver game = null!;

    private static Gun Pistol => PlayerEquipmentAndArmsSettings.ImmutableValue.GunOf(EquipmentType.M1911)!;

    private PlayerEquipmentAndBehaviourHolder Hands => game.Get<PlayerEquipmentAndBehaviourHolder>();

    public void Dispose() => game?.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("a pickup that gives ten times its rounds")]
    [InlineData("a gun that spends two rounds")]
    [InlineData("a restart that loses rounds")]
    public void Rounds_come_only_from_what_a_pickup_holds_and_go_only_by_shots(string? fault)
    {
        Open(hall => hall.At(0, -5, y: 1.6f).Ammunition(EquipmentType.M1911).IsAutoPickup = true);
        // An honest pickup gives 2 magazines, as the last assertion shows; 18 more make 20, ten
        // times as much.
        if (fault == "a pickup that gives ten times its rounds") game.Get<PlayerInteraction>().OnInteractableTake += _ => Pistol.AddMagazine(18);
        // The shot spends its own round and this handler takes a second.
        if (fault == "a gun that spends two rounds") game.Get<PlayerInfo>().OnPlayerShoot += () => Pistol.Loaded--;
        var spares = Pistol.SpareTotal;

        var breach = Record.Exception(() =>
        {
            // Walks the player forward from world z 0 to the pickup at z 5, which is taken without
            // a key.
            game.Hold(Key.W, 2);
            game.WaitUntil(() => Pistol.SpareTotal > spares, seconds: 1);
            game.Hold(MouseButton.Left, 0.1f);
            game.Run(1);
            game.Restart(() =>
            {
                // The restarted level is empty, so no pickup can cover a change in the rounds.
                ProvingGround.Install(_ => { });
                if (fault == "a restart that loses rounds") Pistol.Loaded -= 1;
            });
        });
        Finds(fault is null ? null : "rounds", breach);
        // Read after the restart, so the rounds must have survived it: one shot gone from a full
        // magazine and two magazines gained. A capacity of 8 would give 7 loaded and 16 more
        // spares.
        if (fault is null) Assert.Equal((Pistol.magazineCapacity - 1, spares + 2 * Pistol.magazineCapacity), (Pistol.Loaded, Pistol.SpareTotal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hands_that_stay_busy_are_seen_also_in_a_fight(bool isStuck)
    {
        Open();
        if (isStuck) StickTheHands();

        var breach = Record.Exception(() =>
        {
            // Fire is let go for just half a second at a time, 20 seconds in all. A clock that
            // began again at each press would never find the stuck hands; one that pauses while
            // fire is held does.
            for (var bout = 0; bout < 40; bout++)
            {
                game.Hold(MouseButton.Left, 0.5f);
                game.Run(0.5f);
            }
        });
        Finds(isStuck ? "the hands stay busy" : null, breach);
    }

    [Theory]
    [InlineData(InputDevice.KeyboardAndMouse)]
    [InlineData(InputDevice.Gamepad)]
    [InlineData(InputDevice.Touch)]
    public void Fire_held_on_any_device_stops_the_clock_of_busy_hands_until_it_is_let_go(InputDevice device)
    {
        Open();
        StickTheHands();
        HoldFire(device, down: true);
        // The hold outlasts the 16 seconds within which free hands are found stuck below, so
        // silence here comes from the held fire.
        Assert.Null(Record.Exception(() => game.Run(20)));
        HoldFire(device, down: false);
        Finds("the hands stay busy", Record.Exception(() => game.Run(16)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_monster_that_comes_late_is_watched_too(bool isTurnedToNothing)
    {
        // With one monster there from the start, the watch already has something to follow when
        // the second arrives.
        Open(hall => hall.At(8, 10).Sleeper("first", EnemyAIType.Creature_Simple));
        game.Run(0.5f);
        // Adopted into the level's own object while the game runs, unlike monsters placed through
        // the hall.
        var late = game.Get<LevelHolder>().Level!.SceneObject.Adopt(new MonsterPlan(EnemyAIType.Creature_Simple, MonsterRole.ArenaUnit).Build());
        late.Transform.Position = new(-8, 0, 10);

        // Long enough for the watch to look for monsters again.
        game.Run(1.5f);
        // One component that is not a number is enough to make the whole turn invalid.
        if (isTurnedToNothing) late.Transform.Rotation = new(float.NaN, 0, 0, 1);

        var breach = Record.Exception(() => game.Run(2));
        Finds(isTurnedToNothing ? "no place or turn" : null, breach);
    }

    /// <summary>
    /// Each fight is watched honestly for a while; then what it has sent on its way is given a place or a turn that is none, or it or
    /// its monster more health than there can be. A fight without a fault raises nothing: the deep boss's later lives have more hit
    /// points than his kind.
    /// </summary>
    [Theory]
    [InlineData("the deep boss", "place")]
    [InlineData("the deep boss", "health")]
    [InlineData("the deep boss in his third life", null)]
    [InlineData("the Devil", "turn")]
    [InlineData("the Father", "turn")]
    [InlineData("heads that a trigger lets loose", "place")]
    [InlineData("heads that a trigger lets loose", "a head's health")]
    [InlineData("a demon", "place")]
    public void What_a_fight_sends_on_its_way_is_watched_while_it_flies(string fight, string? fault)
    {
        // A probe, asked again and again: it gives the flying thing's transform, or null while
        // nothing is on its way.
        var sent = Fight(fight);
        Assert.Null(Record.Exception(() => game.Run(2)));
        // For the Devil and the Father the first call of the probe also casts the spell, which is
        // why the honest watch comes before it.
        game.WaitUntil(() => sent() is not null, seconds: 15);

        var flying = sent()!;
        if (fault == "place") flying.Position = new(float.NaN, 0, 0);
        if (fault == "turn") flying.Rotation = new(float.NaN, 0, 0, 1);
        // Applies to the monster itself, where the head's case below raises the health of what it
        // sent.
        if (fault == "health") ProvingGround.Enemies()[0].Health.SetHealthPoint(10_000);
        var breach = Record.Exception(() =>
        {
            // A shot that heals, by a single point.
            if (fault == "a head's health")
                game.Shoot(flying.SceneObject.Get<FlyingHeadAIBehaviour>().selfCollider, EquipmentType.M1911, damage: -1);
            game.Run(2);
        });
        // Both kinds of health fault share one message, and so do place and turn.
        Finds(fault switch { null => null, "health" or "a head's health" => "more than", _ => "no place or turn" }, breach);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_left_showing_behind_the_pause_is_seen_within_a_second(bool isLeftShowing)
    {
        Open();
        game.Press(Key.Escape);
        // Lets the pause screen take over before the gameplay screen is forced back behind it.
        game.Run(0.3f);
        if (isLeftShowing) game.Get<UIScreensController>().uIScreensKVP.dictionary[UIScreenEnum.Gameplay].ShowInstant();

        var breach = Record.Exception(() => game.Run(1));
        Finds(isLeftShowing ? "the visible screen is not the state's" : null, breach);
    }

    /// <summary>Begins the fight, against a player who cannot be hurt. What it sends is found only while it is on its way.</summary>
    private Func<Transform?> Fight(string fight)
    {
        switch (fight)
        {
            case "the deep boss":
                var deep = OpenTheDeepBoss();
                return () => FlyingHeadOf(deep)?.Transform;
            case "the deep boss in his third life":
                // Two lives are shot away, each once the heads that hold him back are shot down, as in play.
                var boss = OpenTheDeepBoss();
                // The damage equals the health he has left, so each round takes exactly one life,
                // however much a later life holds.
                for (var life = 1; life <= 2; life++)
                {
                    ShootDownTheHeads(boss);
                    game.Shoot(boss, EquipmentType.M1911, damage: boss.Health.HealthPoint);
                }

                // Two lives lost read as 3, so the number is that of the life he is in.
                Assert.Equal(3, boss.DeadAttempts);
                // Without more health than his kind's figure, this case could not show that the
                // invariant allows for later lives.
                Assert.True(boss.Health.HealthPoint > EnemyAIProps.ImmutableValue.GetHeath(boss.SelfType));
                return () => FlyingHeadOf(boss)?.Transform;
            case "the Devil":
                Open(hall => DevilAssembly.PlaceAt(
                    hall.At(0, 2, yaw: 180), hall.Things.Child("fighting"), hall.Things.Child("reward"), hall.Middle.Moment("afterwards")));
                var devil = Wake<DevilBossEnemyAIBehaviour>();
                // The fire ball object exists before the cast, so its enabled collider is what
                // tells that it is flying.
                return Cast(devil.EnterState<DevilBossEnemyAISendFireBallState>, () => devil.FireBall.selfCollider.Enabled, devil.FireBall);
            case "the Father":
                Open(hall => hall.At(0, 2, yaw: 180).Father("father").Wave((EnemyAIType.Creature_Small, hall.At(8, 8))));
                var father = Wake<FatherBossEnemyAIBehaviour>();
                return Cast(father.EnterState<FatherBossEnemyAIMagicAreaChaosState>, () => father.MagicAreaChaos.IsCast, father.MagicAreaChaos);
            case "heads that a trigger lets loose":
                // The trigger lies 2 ahead of the player, so one second of walking sets it off. No
                // monster is woken here, which is why the player is made invulnerable separately.
                Open(hall => hall.At(0, -8).Trigger("line", (4, 3, 1)).ReleasesHeads(lives: 2, hall.At(5, 6, y: 3)));
                PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
                game.Hold(Key.W, seconds: 1);
                return () => Scene.Active.All<FlyingHeadAIBehaviour>().FirstOrDefault(head => head.IsAlive)?.Transform;
            default:
                Open(hall => hall.At(0, 2, yaw: 180, y: 1).Sleeper("demon", EnemyAIType.FlyingDemon_Simple));
                Wake<FlyingDemonBehaviour>();
                return () => Scene.Active.All<FlyingDemonCannonBullet>().FirstOrDefault(shot => shot.SelfCollider.Enabled)?.Transform;
        }

        DeepBossEnemyAIBehaviour OpenTheDeepBoss()
        {
            Open(hall => hall.At(0, 0, yaw: 180).DeepBoss("boss", hall.At(0, 12, y: 3)));
            return Wake<DeepBossEnemyAIBehaviour>();
        }

        // A boss's spell is cast when it is first looked for, once the honest watch is over.
        static Func<Transform?> Cast(Action cast, Func<bool> isOnItsWay, Component spell)
        {
            var isCast = false;
            return () =>
            {
                // The probe is called repeatedly while waiting, and the flag keeps it from casting
                // again.
                if (!isCast) cast();
                isCast = true;
                return isOnItsWay() ? spell.Transform : null;
            };
        }
    }

    /// <summary>Brings down each head as it flies, until the boss comes for the player.</summary>
    private void ShootDownTheHeads(DeepBossEnemyAIBehaviour boss) => game.WaitUntil(() =>
    {
        if (FlyingHeadOf(boss) is { } head) game.Shoot(head.selfCollider, EquipmentType.M1911, damage: 1000);
        return boss.CurrentState is DeepBossEnemyAIChaseTargetState;
    }, seconds: 90);

    private static FlyingHeadAIBehaviour? FlyingHeadOf(DeepBossEnemyAIBehaviour boss) =>
        boss.FlyingHeadsAIManager.flyingHeads.FirstOrDefault(head => head.IsAlive);

    private static T Wake<T>() where T : AbstractEnemyAIBehaviour
    {
        // Done before the monster is woken, so that no attack can land first and a long watch
        // cannot end in the player's death.
        PlayerHealthSettings.ImmutableValue.MakeInvulnerable();
        var monster = (T)ProvingGround.Enemies()[0];
        monster.Actions.TryInvokeOnEnterMySpace();
        return monster;
    }

    /// <summary>A change of item that never ends.</summary>
    private void StickTheHands()
    {
        // The change must have begun, hence the single step, before its pending handlers are
        // dropped. With them gone nothing reports the end of the animation, and the hands stay
        // busy.
        Hands.EquipUnequipBehaviour.TryChangeEquipmentTo(EquipmentType.CombatKnife);
        game.Step();
        Hands.EquipmentAndArmsAnimator.ForgetPendingHandlers();
    }

    private void HoldFire(InputDevice device, bool down)
    {
        // The lift must name the same finger as the touch, or the button would stay held.
        const long Finger = 1;
        // The touch has to land on the shoot button where the current layout puts it on the
        // screen.
        var button = game.Get<UIMobileInput>().Shoot.uIMobileButtonShoot.SceneObject.Get<CanvasRect>().ScreenArea.Centre;
        if (device == InputDevice.KeyboardAndMouse) Devices.Mouse.Feed(MouseButton.Left, down);
        else if (device == InputDevice.Gamepad) Devices.Gamepad.FeedTravel(PadButton.RightTrigger, down ? 1 : 0);
        else if (down) Devices.Touchscreen.FeedTouch(Finger, button);
        else Devices.Touchscreen.FeedLift(Finger);
    }

    /// <summary>Honest play raises nothing at all, and a planted fault the finding that names it.</summary>
    private static void Finds(string? finding, Exception? breach)
    {
        if (finding is null) Assert.Null(breach);
        else Assert.Contains(finding, Assert.IsType<DriverException>(breach).Message);
    }

    /// <summary>The proving ground, with the pistol drawn and the invariants tested in every frame.</summary>
    private void Open(Action<Space>? populate = null)
    {
        game = GameDriver.InLevel(1, new()
        {
            Arrange = () =>
            {
                ProvingGround.Install(populate ?? (_ => { }));
                // The unlocking and the stored choice come before the level starts, so the player
                // enters with the pistol as his item.
                PlayerEquipmentAndArmsSettings.ImmutableValue.UnlockEquipment(EquipmentType.M1911);
                Preferences.SetInt(EquipUnequipBehaviour.EquipmentStoredIndexKey, (int)EquipmentType.M1911);
            },
        });
        // The invariants are hooked up after the hands have come to rest, so drawing the pistol is
        // not part of what they watch.
        game.WaitUntil(() => !Hands.IsBusy && Hands.CurrentEquipmentType == EquipmentType.M1911);
        game.Stepped += new Invariants(game).Test;
    }
}

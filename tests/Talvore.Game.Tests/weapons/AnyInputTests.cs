/*
 * Plays the game with seeded random input and checks rules that must hold whatever happens. A
 * handler on Game.Stepped compares loaded plus spare plus fired rounds with the starting total,
 * while MakeAMove feeds keys, clicks, wounds and level ends. After each round ComeToRest lets go
 * of the controls, and the arms must then be free of every checked flag.
 */
using Talvore.GameState;
using Talvore.Player.Observer;
using Talvore.Player;
using Talvore.Player.Equipment;
using Talvore.Player.State;

namespace Talvore.Tests;

/// <summary>Any order of controls and mishaps, at any frame, conserves ammunition and leaves the arms free in the end.</summary>
public sealed class AnyInputTests : WeaponTest
{
    private const int Rounds = 12, MovesInRound = 45;

    private static readonly Key[] HeldKeys = [Key.W, Key.LeftShift, Key.X];

    private int fired;

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(3, 25)]
    [InlineData(4, 10)]

    public void AmmunitionIsConservedAndNoFlagSticks(int seed, int framesPerSecond)
    {
        var dice = new Dice(seed);
        StartHolding(EquipmentType.R870, level => Box(level, new(0, 0, 8), new(60, 20, 1), Layers.Wall), framesPerSecond);
        Items.FullEquip(godMode: false);
        // The total is taken after FullEquip, since the rounds it hands out would otherwise look
        // like ammunition from nowhere.
        var (info, total) = (Game.Get<PlayerInfo>(), Ammunition());
        info.OnPlayerShoot += CountShot;
        Game.Stepped += () =>
        {
            // A respawn drops all who listen for shots.
            info.OnPlayerShoot -= CountShot;
            // Removing an absent handler does nothing, so one subscription is left whether or not
            // a respawn dropped it. Two would count a shot twice and upset the sum.
            info.OnPlayerShoot += CountShot;
            Assert.Equal(total, Ammunition() + fired);
        };

        for (var round = 0; round < Rounds; round++)
        {
            for (var move = 0; move < MovesInRound; move++)
            {
                MakeAMove(dice);
                // About half of the waits last a few frames at most, so that moves overlap; the
                // others range up to about a second.
                Game.Step(dice.Chance(0.5f) ? dice.Range(0, 3) : dice.Range(0, framesPerSecond));
            }
            ComeToRest();
            // The round is compared with itself just to show up in the message of a failure.
            Assert.Equal(
                (round, false, false, false, false, false),
                (round, Hands.IsBusy, Hands.IsActiveAnyHitLoop, Hands.IsAimRequested
                    || Hands.IsAimActive, Hands.IsRunActive, Hands.HealBehaviour.IsHealActive));
            Assert.Equal(Hands.CurrentEquipmentType, Hands.EquipmentManager.CurrentEquipment?.SelfType ?? EquipmentType.None);
            Assert.Equal(Vector3.Zero, Hands.EquipmentAndArmsParent.parent.LocalPosition);
        }
        Assert.True(fired > 0);
    }

    /// <summary>
    /// Guns with the same magazinesListKey draw on one stored list, so its spares are counted once:
    /// two guns sharing 16 rounds add 16, not 32.
    /// </summary>
    private static int Ammunition() =>
        Items.Guns.Sum(gun => gun.Loaded) + Items.Guns.DistinctBy(gun => gun.magazinesListKey).Sum(gun => gun.SpareTotal);

    private static void Tap(Key key)
    {
        Devices.Keyboard.Feed(key, down: true);
        Devices.Keyboard.Feed(key, down: false);
    }

    private void CountShot() => fired++;

    private void MakeAMove(Dice dice)
    {
        if (Game.State != typeof(PlayGameState) && dice.Chance(0.6f)) ReturnToPlay();

        // Under a menu, the mouse would press its buttons.
        var isPlaying = Game.State == typeof(PlayGameState);
        // The bounds are tried in order, so a case's share is its bound less the one before: 34 in
        // 100 for the left button, 12 for the right.
        switch (dice.Range(0, 100))
        {
            case < 34: Devices.Mouse.Feed(MouseButton.Left, isPlaying && dice.Chance(0.6f)); break;
            case < 46: Devices.Mouse.Feed(MouseButton.Right, dice.Chance(0.5f)); break;
            case < 60: Tap(Key.R); break;
            case < 71: Tap(KeyOf(dice.Range(1, 10))); break;
            case < 85: Devices.Keyboard.Feed(dice.Pick(HeldKeys), dice.Chance(0.4f)); break;
            case < 89: Tap(dice.Pick([Key.Space, Key.C])); break;
            case < 92: Hurt(5); break;
            case < 95: Tap(Key.Q); break;
            case < 98: Tap(Key.Escape); break;
            case < 99: Hurt(500); break;
            case < 100 when Game.LevelIndex < SharedData.LevelCount - 1 && isPlaying: PlayerObserver.InvokeOnLevelFinish(); break;
        }
    }

    private void ReturnToPlay()
    {
        Devices.Mouse.Feed(MouseButton.Left, down: false);
        if (Health.IsDead()) RestartAfterDeath();
        else if (Game.State == typeof(PauseState)) Game.Press(Key.Escape);
    }

    private void ComeToRest()
    {
        // Controls are released before the wait, as a held trigger or key would keep the arms
        // busy. The last six seconds let a running action finish.
        Devices.Mouse.Feed(MouseButton.Left, down: false);
        Devices.Mouse.Feed(MouseButton.Right, down: false);
        foreach (var key in HeldKeys) Devices.Keyboard.Feed(key, down: false);
        Game.Run(1);
        ReturnToPlay();
        Game.WaitFor<PlayerFPSState>();
        Game.Run(6);
    }
}

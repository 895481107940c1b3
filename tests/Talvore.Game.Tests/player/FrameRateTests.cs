using Talvore.EnemyAI;
using Talvore.Player;
using static Talvore.Player.Equipment.EquipmentType;

namespace Talvore.Tests;

/// <summary>What the player feels of a shot, a stick, a mouse and a monster's turn is what it is at 60 frames a second.</summary>
public sealed class FrameRateTests : WeaponTest
{
    /// <summary>A quarter of a second, which the measures take, is a whole number of frames at each.</summary>
    private static readonly int[] OtherRates = [20, 144, 240];

    private PlayerCameraRotation View => Game.Get<PlayerCameraRotation>();

    [Fact]
    public void AShotKicksTheViewWhollyThenItSinksBackAlike()
    {
        var usual = MeasureKick(60);
        Assert.Equal(WeaponTuning.Of(HuntingRifle).Kick, usual.Kick, 0.01f);
        Assert.Equal(0.5f, usual.Left, 0.01f);
        foreach (var rate in OtherRates)
        {
            var other = MeasureKick(rate);
            Assert.True(MathF.Abs(other.Kick - usual.Kick) < 0.01f, $"A kick of {other.Kick}° at {rate}, not {usual.Kick}°");
            Assert.True(MathF.Abs(other.Lifted - usual.Lifted) < 0.06f, $"Lifted for {other.Lifted} s at {rate}, not {usual.Lifted} s");
            Assert.True(MathF.Abs(other.Left - usual.Left) < 0.01f, $"{other.Left}° left at {rate}, not {usual.Left}°");
        }
    }

    /// <summary>The stick is held at one push; the mouse moves as far in each second.</summary>
    [Theory]
    [InlineData("stick")]
    [InlineData("mouse")]
    public void TheRightStickAndTheMouseTurnAsManyDegreesASecondAndSwayTheArmsAlike(string device)
    {
        Action<float> turn = device == "stick" ? ByStick : ByMouse;
        var usual = MeasureTurn(60, turn);
        Assert.True(usual.Turn > 10 && usual.Sway > 1, $"{usual}");
        foreach (var rate in OtherRates) AssertAlike(usual, MeasureTurn(rate, turn), rate);
    }

    [Fact]
    public void AWalkGathersSpeedAlike()
    {
        var usual = MeasureWalkStart(60);
        Assert.InRange(usual, 2.5f, 3.15f);
        foreach (var rate in OtherRates)
        {
            var other = MeasureWalkStart(rate);
            Assert.True(MathF.Abs(other - usual) < 0.01f, $"{other} m/s at {rate}, not {usual} m/s");
        }
    }

    [Fact]
    public void AMonsterTurnsToThePlayerAlike()
    {
        var usual = MeasureMonsterTurn(60);
        Assert.InRange(usual, 50, 70);
        foreach (var rate in OtherRates)
        {
            var other = MeasureMonsterTurn(rate);
            Assert.True(MathF.Abs(other - usual) < usual * 0.01f, $"A turn of {other}° at {rate}, not {usual}°");
        }
    }

    private static void ByStick(float seconds) => Devices.Gamepad.FeedRightStick(new Vector2(0.4f, 0));

    private static void ByMouse(float seconds) => Devices.Mouse.FeedMotion(new Vector2(240 * seconds, 0));

    private static void AssertAlike((float Turn, float Sway) usual, (float Turn, float Sway) other, int rate)
    {
        Assert.True(MathF.Abs(other.Turn - usual.Turn) < usual.Turn * 0.01f, $"A turn of {other.Turn}° at {rate}, not {usual.Turn}°");
        Assert.True(MathF.Abs(other.Sway - usual.Sway) < usual.Sway * 0.01f, $"A sway of {other.Sway}° at {rate}, not {usual.Sway}°");
    }

    /// <returns>The most that the view rose, the seconds that it stood more than a degree up, and how far up it came to rest.</returns>
    private (float Kick, float Lifted, float Left) MeasureKick(int rate)
    {
        StartHolding(HuntingRifle, framesPerSecond: rate);
        var (rest, kick, lifted) = (View.Rotation_X, 0f, 0f);
        Game.Stepped += () =>
        {
            var lift = rest - View.Rotation_X;
            kick = MathF.Max(kick, lift);
            if (lift > 1) lifted += Clock.Delta;
        };
        Game.Press(MouseButton.Left);
        Game.Run(1.5f);
        return (kick, lifted, rest - View.Rotation_X);
    }

    /// <returns>The degrees that the view turned, and how far the arms had swung behind it at the end.</returns>
    private (float Turn, float Sway) MeasureTurn(int rate, Action<float> turn)
    {
        Start(framesPerSecond: rate);
        WaitForControl();
        var (arms, before) = (Game.Get<PlayerMovementSway>().equipmentAndArmsHolderTransform, View.Rotation_Y);
        Game.Stepping += () => turn(1f / rate);
        Game.Run(0.25f);
        return (Maths.Turn(before, View.Rotation_Y), arms.LocalRotation.AngleTo(Quaternion.Identity));
    }

    /// <returns>The speed after the first quarter of a second of a walk from a standstill.</returns>
    private float MeasureWalkStart(int rate)
    {
        Start(framesPerSecond: rate);
        WaitForControl();
        Devices.Keyboard.Feed(Key.W, down: true);
        Game.Run(0.25f);
        return Game.Get<PlayerFirstPersonController>().CurrentSpeed;
    }

    private static float MeasureMonsterTurn(int rate)
    {
        using var host = new GameHost();
        var (monster, player) = (new SceneObject("Monster"), new SceneObject("Player").At(new Vector3(10, 0, 0)));
        Scene.Active.Add(player);
        Scene.Active.Add(monster);
        monster.Add(new EnemyAISmoothLookAt()).RunLook(monster.Transform, player.Transform);
        host.Run(0.25f, frame: 1f / rate);
        return monster.Transform.Forward.AngleTo(Vector3.UnitZ);
    }
}

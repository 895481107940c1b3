/*
 * Gives the player tests a running game on made-up levels, with helpers to furnish, hurt, restart
 * and locate. Start must come first, since it creates the game that the other instance members
 * use. It swaps each level's address for a yard, which BuildYard makes whenever a level loads and
 * the test's furnish action then fills.
 */
using Talvore.DataAssets;
using Talvore.GameState;
using Talvore.InLevel;
using Talvore.Main;
using Talvore.Player;
using Talvore.Player.State;
using Talvore.UI.Widget;

namespace Talvore.Tests;

/// <summary>The real game, in which every level is a bare floor with whatever the test puts on it.</summary>
public abstract class PlayerTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected static PlayerHealthSettings Health => PlayerHealthSettings.ImmutableValue;
    protected Transform Body => Game.Get<PlayerTransform>().Transform;
    protected SceneObject Level => Game.Get<LevelHolder>().Level!.SceneObject;

    /// <summary>
    /// Called for each yard built, so furniture also comes back after a death, a resume or a change
    /// of level.
    /// </summary>
    private Action<SceneObject>? furnish;

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(SceneObject level, Vector3 center, Vector3 size, int layer = Layers.Ground) =>
        level.Adopt(new SceneObject("Box") { Layer = layer }.At(center)).Add(new BoxCollider { Size = size });

    /// <summary>A trigger right across the way.</summary>
    protected static BoxCollider Line(SceneObject level, float z)
    {
        // Spans y = -1 to 3 and 20 m in width.
        var line = Box(level, new(0, 1, z), new(20, 4, 0.5f), Layers.IgnoreRaycast);
        line.IsTrigger = true;
        return line;
    }

    protected void Start(Action<SceneObject>? withFurniture = null, int level = 1, int framesPerSecond = 60, Action? arrange = null)
    {
        Game?.Dispose();
        // Set before the game is created, because building the first level already calls it.
        furnish = withFurniture;
        // ReplaceLevels runs first, then the test's own arrangement; a null one adds nothing.
        Game = GameDriver.InLevel(level, new() { FrameSeconds = 1f / framesPerSecond, Arrange = ReplaceLevels + arrange });
    }

    protected void QuitAndResume()
    {
        // The test's own arrangement is not repeated, so what it finds after resuming comes from
        // what was saved.
        Game.Restart(ReplaceLevels);
        Game.Play();
    }

    protected void RestartAfterDeath()
    {
        Game.WaitFor<LoseState>();
        Game.Click(Game.Get<LoseWidget>().restartLevelButton);
        Game.WaitForPlay();
    }

    protected void Hurt(int damage) => Game.Get<PlayerCollisions>().InvokeOnGetDamage(damage);

    protected void WaitForControl()
    {
        Game.WaitFor<PlayerFPSState>();
        Game.Run(0.6f);
    }

    protected void AssertAt(Vector3 place, float heading = 0)
    {
        Assert.True(Body.Position.DistanceTo(place) < 0.05f, $"At {Body.Position}, not {place}");
        // Compares by turn, so headings of 359.95 and 0 count as nearly equal.
        Assert.Equal(0, Maths.Turn(Body.Euler.Y, heading), 0.1f);
    }

    private void ReplaceLevels()
    {
        for (var index = 1; index <= SharedData.LevelCount; index++)
        {
            Addresses.Register(LevelProps.ImmutableValue.LevelByIndexFullName(index), () => new Template("Yard", BuildYard));
        }
    }

    private SceneObject BuildYard()
    {
        var yard = new SceneObject("Yard");
        yard.Add(new Level());
        // One metre thick and centred at -0.5, which puts the walking surface at y = 0.
        Box(yard, new(0, -0.5f, 0), new(60, 1, 60));
        furnish?.Invoke(yard);
        return yard;
    }
}

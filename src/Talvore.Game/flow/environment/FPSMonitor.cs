/*
 * Keeps a smoothed frame time, samples the rate once a second and counts low samples in a row.
 * When the count reaches checkDuration, FallBack lowers the graphics, shows the prompt, stores a
 * flag and turns the component off. FirstFrame reads that flag, so later runs do not measure
 * again.
 */
using Talvore.DataAssets;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.InLevel;

/// <summary>Drops the graphics to their lowest, once for each installation, when a level keeps running too slowly.</summary>
public sealed class FPSMonitor : Component
{
    private const string HasMonitorDetectedKey = "HasMonitorDetectedKey";
    private const float Smoothing = 0.1f, SampleSeconds = 1;

    /// <summary>The number of low samples in a row that it takes.</summary>
    public float checkDuration = 15;

    public int fpsThreshold = 30;

    [Inject] private FPSMonitorTextPrompt fpsMonitorTextPrompt = null!;
    [Inject] private PlayerGameStates playerGameStates = null!;
    private float lowFpsTimer, currentFPS, deltaTime, timer;

    public bool HasMonitorDetected
    {
        get => Preferences.GetFlag(HasMonitorDetectedKey);
        set => Preferences.SetFlag(HasMonitorDetectedKey, value);
    }

    private bool IsGameIdle =>
        playerGameStates.CurrentStateType == typeof(PlayerReadBookState) || playerGameStates.CurrentStateType == typeof(PlayerPauseState);

    protected override void FirstFrame()
    {
        if (HasMonitorDetected) Enabled = false;
    }

    protected override void EachFrame()
    {
        // Each frame closes a tenth of the gap, so one long frame barely shows. The average starts
        // at 0, which makes the first rates read too high.
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        currentFPS = 1 / deltaTime;
        timer += Clock.RealDelta;
        if (timer < SampleSeconds) return;

        timer = 0;
        // One good or idle sample clears the count: after 14 low ones, a rate of exactly 30 puts
        // it back to 0.
        lowFpsTimer = currentFPS < fpsThreshold && !IsGameIdle ? lowFpsTimer + 1 : 0;
        if (lowFpsTimer >= checkDuration) FallBack();
    }

    private void FallBack()
    {
        Log.Warning("Low FPS detected! Performing actions...");
        GameSettings.ImmutableValue.ForceSetGraphicsToVeryLow();
        fpsMonitorTextPrompt.ShowPrompt();
        HasMonitorDetected = true;
        Enabled = false;
    }
}

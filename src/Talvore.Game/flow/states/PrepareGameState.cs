/*
 * Enter clears away the menu's music, background, blur and sparks, then starts the load, which
 * ends in one of two callbacks. SuccessLoad activates the player and enters PlayerResetState; when
 * PlayerObserver reports the reset complete, PlayGameState follows. FailLoad returns to the main
 * menu. A caller who wants a particular level must call SetLevelLoadByIndex before entering, or
 * else the stored level is loaded.
 */
using Talvore.Audio;
using Talvore.DataAssets;
using Talvore.DataAssets.Composition;
using Talvore.Main;
using Talvore.Player;
using Talvore.Player.Observer;
using Talvore.Player.State;
using Talvore.StateMachine;
using Talvore.UI;

namespace Talvore.GameState;

/// <summary>Loads a level behind the loading screen and puts the player into it.</summary>
public sealed class PrepareGameState : AbstractMainGameState
{
    /// <summary>
    /// Longer than PlayerDelaySeconds on purpose of cover: both delays start together in
    /// EnterLevel, so the player is activated after 0.35 s with about 1.15 s of loading screen
    /// left.
    /// </summary>
    private const float LoadingScreenLingerSeconds = 1.5f;
    private const float PlayerDelaySeconds = 0.35f;

    [Inject] private readonly UIMainBackground uIMainBackground = null!;
    [Inject] private readonly LevelHolder levelHolder = null!;
    [Inject] private readonly WaitLoadingSpinnerDots waitLoadingSpinnerDots = null!;
    [Inject] private readonly FadeInOut fadeInOut = null!;
    [Inject] private readonly PlayerActivator playerActivator = null!;
    [Inject] private readonly MainGameStates mainGameStates = null!;
    [Inject] private readonly KawaseBlurFeature kawaseBlurFeature = null!;
    [Inject] private readonly Sparks sparks = null!;
    [Inject] private readonly PlayerGameStates playerGameStates = null!;
    [Inject] private readonly SkyboxController skyboxController = null!;
    [Inject] private readonly UIAudioManager uIAudioManager = null!;
    private bool isLeveLoadByIndex;
    private int levelLoadIndex;

    /// <summary>Holds for the next load only.</summary>
    public void SetLevelLoadByIndex(int index) => (isLeveLoadByIndex, levelLoadIndex) = (true, index);

    public void SetLevelLoadByStored() => isLeveLoadByIndex = false;

    public override void Enter()
    {
        uIAudioManager.StopMainMenuMusic();
        uIMainBackground.Close();
        kawaseBlurFeature.DisableUIFeature();
        sparks.Close();
        // Attached before the load starts, so the reset that follows it cannot finish unheard.
        PlayerObserver.OnResetComplete += EnterPlayGameState;
        LoadAssetsAndEnterLevel();
    }

    /// <summary>
    /// Once detached, a reset that completes during another state no longer forces a switch to
    /// PlayGameState.
    /// </summary>
    public override void Exit() => PlayerObserver.OnResetComplete -= EnterPlayGameState;

    public void LoadAssetsAndEnterLevel()
    {
        // The request is copied and then cleared before loading, so it is used up even if the load
        // fails. After SetLevelLoadByIndex(3), this load takes index 3 and the next one reads
        // StoredLevelIndex, unless an index is set again.
        var byIndex = isLeveLoadByIndex;
        var index = byIndex ? levelLoadIndex : LevelProps.ImmutableValue.StoredLevelIndex;
        SetLevelLoadByStored();

        fadeInOut.FadeIn();
        waitLoadingSpinnerDots.EnableLoadingScreen((LoadingBackgroundType)index, useLoadingSlider: true);
        if (byIndex) levelHolder.LoadLevelByIndex(index, SuccessLoad, () => FailLoad(index));
        else levelHolder.LoadStoredLevel(SuccessLoad, () => FailLoad(index));
    }

    public void SuccessLoad() => EnterLevel().Run();

    private async FrameTask EnterLevel()
    {
        LevelProps.ImmutableValue.IncrementLevelEnterCount();
        // Only schedules the removal; the steps below still run behind the loading screen.
        LiftLoadingScreen();
        skyboxController.ChangeToGameplay(levelHolder.Level!.CustomSkybox);
        waitLoadingSpinnerDots.ForceMoveToEndSlider();
        await Wait.Seconds(PlayerDelaySeconds);
        playerActivator.Activate();
        playerGameStates.EnterState<PlayerResetState>();
    }

    private void FailLoad(int index)
    {
        Log.Error($"Level {index} could not be loaded. Returning to the main menu.");
        // Needed on failure too, or the loading screen would stay over the main menu.
        LiftLoadingScreen();
        mainGameStates.EnterState<MainMenuState>();
    }

    private void LiftLoadingScreen()
    {
        fadeInOut.FadeOutWithDelay(LoadingScreenLingerSeconds);
        waitLoadingSpinnerDots.DisableLoadingScreenWithDelay(LoadingScreenLingerSeconds);
    }

    private void EnterPlayGameState() => mainGameStates.EnterState<PlayGameState>();
}

/*
 * Creates the level cards once, refreshes which are reached on each entry, and turns a chosen card
 * into a load by index through PrepareGameState. Level numbers start at 1, while card positions
 * start at 0.
 */
using Talvore.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

/// <summary>One card for each level; those that the player has reached can be played again.</summary>
public sealed class LevelsState() : SecondaryMenuState(UIScreenEnum.Levels)
{
    [Inject] private readonly LevelsWidget levelsWidget = null!;
    [Inject] private readonly PrepareGameState prepareGameState = null!;

    /// <summary>
    /// The cards outlive a visit and raise this event instead of calling the loader. It has a
    /// handler from Enter to Exit, so a card does not load through this state at other times.
    /// </summary>
    public event Action<int>? OnLoadLevelByIndex;

    public override void Enter()
    {
        base.Enter();
        levelsWidget.OnGoBack += EnterGoBackState;
        TryInitLevelCards();
        FilterLevelCards();
        OnLoadLevelByIndex += LoadLevelByIndexAndEnterStart;
    }

    public override void Exit()
    {
        base.Exit();
        levelsWidget.OnGoBack -= EnterGoBackState;
        OnLoadLevelByIndex -= LoadLevelByIndexAndEnterStart;
    }

    public void TryInitLevelCards()
    {
        if (levelsWidget.LevelCards.Count > 0) return;
        foreach (var level in Enumerable.Range(1, LevelProps.ImmutableValue.LevelsCount))
            levelsWidget.CreateLevelCardAndSetup(level, IsReached(level), () => OnLoadLevelByIndex?.Invoke(level));
    }

    public void FilterLevelCards()
    {
        // Position 0 is level 1. With a stored index of 3, positions 0 to 2 are reached and
        // position 3 is not.
        foreach (var (index, card) in levelsWidget.LevelCards.Index()) card.CheckCard(IsReached(index + 1));
    }

    protected override void EnterGoBackState() => mainGameStates.EnterState<MainMenuState>();

    private static bool IsReached(int level) => level <= LevelProps.ImmutableValue.StoredLevelIndex;

    private void LoadLevelByIndexAndEnterStart(int levelIndex)
    {
        // Set before the switch, as PrepareGameState.Enter reads it. This relies on the injected
        // object being the one that mainGameStates enters.
        prepareGameState.SetLevelLoadByIndex(levelIndex);
        mainGameStates.EnterState<PrepareGameState>();
    }
}

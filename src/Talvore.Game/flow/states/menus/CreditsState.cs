/*
 * Fills the credit cards and plays them for a time that depends on their number. The cards are set
 * up on the first visit and updated on later ones.
 */
using Talvore.DataAssets;
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

public sealed class CreditsState() : SecondaryMenuState(UIScreenEnum.Credits)
{
    private const float SecondsPerCard = 1;

    [Inject] private readonly CreditsWidget creditsWidget = null!;
    private bool hasCardInitialSetup;

    public override void Enter()
    {
        var credits = CreditsProps.ImmutableValue.CreditsPresetList;
        if (hasCardInitialSetup) creditsWidget.UpdateCards(credits);
        else creditsWidget.SetupCreditCards(credits);
        hasCardInitialSetup = true;

        base.Enter();
        // One second for each card, so 12 cards run for 12 seconds. The cards must exist before
        // they are counted.
        creditsWidget.DemonstrateCredits(creditsWidget.CreditCardsCount * SecondsPerCard);
        creditsWidget.OnGoBack += EnterGoBackState;
    }

    public override void Exit()
    {
        base.Exit();
        creditsWidget.OnGoBack -= EnterGoBackState;
    }

    protected override void EnterGoBackState() => mainGameStates.EnterState<MainMenuState>();
}

/*
 * Adds the widget's back button to the base screen; button and back key both return to the
 * recorded go-back state.
 */
using Talvore.UI;
using Talvore.UI.Widget;

namespace Talvore.GameState;

public sealed class HelpAndGuideState() : SecondaryMenuState(UIScreenEnum.HelpAndGuide)
{
    [Inject] private readonly HelpAndGuideWidget helpAndGuideWidget = null!;

    public override void Enter()
    {
        base.Enter();
        helpAndGuideWidget.OnGoBack += EnterGoBackState;
    }

    public override void Exit()
    {
        base.Exit();
        helpAndGuideWidget.OnGoBack -= EnterGoBackState;
    }
}

/*
 * Builds a card for each preset and can roll the list by itself. SetupCreditCards appends the
 * cards, and UpdateCards later rewrites their work names by position. DemonstrateCredits chains a
 * rewind and a roll, which a press on the list or disabling the screen stops.
 */
using Talvore.DataAssets.Composition;
using Talvore.ExtensionMethod;

namespace Talvore.UI.Widget;

public sealed class CreditsWidget : AbstractListWidget
{
    private const float RewindSeconds = 1;

    /// <summary>Makes an object with a <see cref="CreditCard"/>.</summary>
    public required Template creditCardTemplate;

    public required CanvasRect container;

    private readonly List<CreditCard> creditCards = [];
    private Tween? doToTop, doToDown;

    public int CreditCardsCount => creditCards.Count;

    /// <summary>
    /// Turns off the base class's jump to the top on enabling; DemonstrateCredits does its own
    /// rewind.
    /// </summary>
    protected override bool OpensAtTop => false;

    public void SetupCreditCards(IReadOnlyList<CreditsPreset> CreditsPresetList)
    {
        foreach (var preset in CreditsPresetList)
        {
            var card = creditCardTemplate.Spawn(container.Transform).Get<CreditCard>();
            card.SceneObject.Name = $"{preset.Work} {preset.CreatorName}";
            card.Transform.LocalScale = Vector3.One;
            creditCards.Add(card);
            card.Setup(preset.CreatorName, preset.GetWorkName(), preset.Link);
        }
    }

    public void UpdateCards(IReadOnlyList<CreditsPreset> CreditsPresetList)
    {
        // Needs the order used in SetupCreditCards. Zip stops at the shorter list: with 5 cards
        // and 3 presets, the last 2 cards keep their text.
        foreach (var (card, preset) in creditCards.Zip(CreditsPresetList)) card.UpdateWorkName(preset.GetWorkName());
    }

    /// <summary>Rewinds the list, then rolls it down in <paramref name="time"/> seconds, until a hand takes over.</summary>
    public void DemonstrateCredits(float time)
    {
        StopRolling();
        doToTop = scrollRect.DoToTop(RewindSeconds, Ease.Linear, () => doToDown = scrollRect.DoToBottom(time, Ease.Linear));
    }

    /// <summary>
    /// Added once and not through Wire, whose handlers are cleared on disabling, so it still works
    /// when the screen is shown again.
    /// </summary>
    protected override void WhenCreated() => scrollRect.Pressed += StopRolling;

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        StopRolling();
    }

    private void StopRolling()
    {
        doToTop?.Kill();
        doToDown?.Kill();
    }
}

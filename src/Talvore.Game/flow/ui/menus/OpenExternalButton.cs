using Talvore.DataAssets;

namespace Talvore.UI;

/// <summary>Opens one of the outside links. With no address set, the button is hidden.</summary>
public sealed class OpenExternalButton : Component
{
    public required ExternalLink externalLink;
    public required Button button;

    private string Address => GameSettings.ImmutableValue.GetLink(externalLink);

    protected override void WhenCreated()
    {
        button.Clicked += () => App.OpenLink(Address);
        if (string.IsNullOrWhiteSpace(Address)) button.SceneObject.SetActive(false);
    }

    protected override void WhenDestroyed() => button.ClearHandlers();
}

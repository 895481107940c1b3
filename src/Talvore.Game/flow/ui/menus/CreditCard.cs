/*
 * Shows one credit, with a link button that appears when the link holds more than white space.
 */
namespace Talvore.UI;

public sealed class CreditCard : Component
{
    public required Button linkButton;
    public required Label creatorNameText;
    public required Label creatorWorkText;

    private string? link;

    public void Setup(string creatorName, string creatorWork, string? link)
    {
        this.link = link;
        creatorNameText.Text = creatorName;
        UpdateWorkName(creatorWork);
        linkButton.SceneObject.SetActive(!string.IsNullOrWhiteSpace(link));
        // Setup may run again on the same card; without this, one click would open the link once
        // per call.
        linkButton.ClearHandlers();
        linkButton.Clicked += () => App.OpenLink(this.link);
    }

    public void UpdateWorkName(string creatorWork) => creatorWorkText.Text = creatorWork;
}

using Talvore.ExtensionMethod;

namespace Talvore.UI.Widget;

/// <summary>A screen that is a scrolling list with a way back.</summary>
public abstract class AbstractListWidget : AbstractWidget
{
    public required ScrollView scrollRect;
    public required Button backButton;

    public event Action? OnGoBack;

    protected virtual bool OpensAtTop => true;

    protected override void WhenEnabled()
    {
        if (OpensAtTop) scrollRect.DoToTop(0, Ease.Linear);
        Wire(backButton, () => OnGoBack?.Invoke());
    }
}

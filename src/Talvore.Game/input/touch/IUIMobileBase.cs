namespace Talvore.Mobile.UI;

/// <summary>What the touch panel asks of its controls when the layout changes.</summary>
public interface IUIMobileBase
{
    void SelfReset();

    void Show();

    void Hide();
}

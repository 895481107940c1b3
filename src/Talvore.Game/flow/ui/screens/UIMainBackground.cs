/*
 * Shows one image in either of two colours, chosen before its object is activated, and hides it
 * without a fade.
 */
namespace Talvore.UI;

public sealed class UIMainBackground : Component
{
    public required Image image;
    public Color mainColor;
    public Color transparentColor;

    public void Open(bool isTransparent = false)
    {
        image.Color = isTransparent ? transparentColor : mainColor;
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);
}

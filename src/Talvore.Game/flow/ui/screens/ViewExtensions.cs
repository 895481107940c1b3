namespace Talvore.UI;

/// <summary>Steps that many views share.</summary>
internal static class ViewExtensions
{
    public static void ShowAtCentre(this Component view)
    {
        view.Transform.LocalPosition = Vector3.Zero;
        view.SceneObject.SetActive(true);
    }

    /// <summary>Switches the view's object off once the tween has ended, unless it is killed first.</summary>
    public static Tween ThenHide(this Tween tween, Component view) => tween.WhenDone(() => view.SceneObject.SetActive(false));
}

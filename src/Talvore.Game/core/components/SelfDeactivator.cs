/*
 * Switches its own object off, at once or by a timed routine that this component starts.
 */
using Talvore.ExtensionMethod;

namespace Talvore.Tools;

public sealed class SelfDeactivator : Component
{
    public void Deactivate() => SceneObject.SetActive(false);

    public void DeactivateAsync(float time) => StartRoutine(SceneObject.SetActiveTimed(false, time));
}

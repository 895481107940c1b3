/*
 * Runs through two lists once, on creation, each only if its own flag is set.
 */
using Talvore.ExtensionMethod;

namespace Talvore.Tools;

/// <summary>Switches objects on and off when it is created.</summary>
public sealed class SceneObjectActivator : Component
{
    public bool forceActivateOnAwake;
    public bool forceDeactivateOnAwake;
    public SceneObject[] sceneObjectsToActivate = [];
    public SceneObject[] sceneObjectsToDeactivate = [];

    protected override void WhenCreated()
    {
        if (forceActivateOnAwake) Array.ForEach(sceneObjectsToActivate, target => target.SetActive(true));
        // Comes after the activation, so for an object in both lists switching off has the last
        // word.
        if (forceDeactivateOnAwake) sceneObjectsToDeactivate.FindObjectAndSetActiveFalse();
    }
}

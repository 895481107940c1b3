/*
 * Checks once a second how far the camera is from a chosen point and switches the collected
 * components when the limit is crossed. Setup must come before RunCheckDistance, because the loop
 * reads the camera's transform and the arrays filled there.
 */
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Switches off the lights, renderers and decals of a part of a level while the camera is far from it.</summary>
public sealed class DistanceVisibilityController : Component
{
    private const float UpdateEachSecond = 1;

    public required Transform cullTransform;
    public float visibleDistance = 25;
    public bool alwaysDrawGizmos;

    private Light[] lights = [];
    private Renderer[] renderers = [];
    private Decal[] decalProjectors = [];
    private Transform? cameraTransform;
    private float distance;
    private bool isComponentsActive;
    private Routine? checking;

    public void Setup(Transform cameraTransform)
    {
        this.cameraTransform = cameraTransform;
        // Decals are left out because they have their own array, and objects with a
        // MeshRendererDisabler are not touched.
        renderers = [.. SceneObject.AllBelow<Renderer>().Where(renderer =>
            renderer is not Decal && !renderer.SceneObject.Has<MeshRendererDisabler>())];
        lights = [.. SceneObject.AllBelow<Light>()];
        decalProjectors = [.. SceneObject.AllBelow<Decal>()];
    }

    public void RunCheckDistance()
    {
        // Parts are taken as visible at first, so the first check acts only if the camera is
        // already too far.
        isComponentsActive = true;
        checking?.Stop();
        checking = StartRoutine(Run());
    }

    public void StopAndMakeVisible()
    {
        // The loop is stopped first, or its next check could hide the parts again.
        checking?.Stop();
        EnableComponents(true);
    }

    /// <summary>The range is drawn only when asked for, since a picture of a level has nothing selected.</summary>
    public override void DrawGuides(IGuides guides)
    {
        if (!alwaysDrawGizmos) return;
        for (var i = 0; i < 10; i++) guides.Sphere(cullTransform.Position, visibleDistance + 0.02f * i, new Color(1, 0, 0));
    }

    private IEnumerable<Pause> Run()
    {
        while (true)
        {
            distance = cullTransform.Position.DistanceTo(cameraTransform!.Position);
            // The limit itself counts as near: with 25, a distance of 25 shows and 25.1 hides.
            var isNear = distance <= visibleDistance;
            if (isNear != isComponentsActive) EnableComponents(isNear);
            yield return Pause.Seconds(UpdateEachSecond);
        }
    }

    private void EnableComponents(bool isEnabled)
    {
        isComponentsActive = isEnabled;
        foreach (var light in lights) light.SceneObject.SetActive(isEnabled);
        foreach (var renderer in renderers)
        {
            // A renderer may have been destroyed since Setup collected it.
            if (!renderer.IsDestroyed) renderer.Enabled = isEnabled;
        }

        foreach (var decal in decalProjectors) decal.Enabled = isEnabled;
    }
}

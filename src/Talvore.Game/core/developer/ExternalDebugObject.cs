namespace Talvore.Editor;

/// <summary>Marks an object that only developers see. It switches itself off, and the developers' panel can bring it back.</summary>
public sealed class ExternalDebugObject : Component
{
    protected override void FirstFrame() => SceneObject.SetActive(false);
}

/// <summary>Marks the place in a scene where a developer means to pause.</summary>
public sealed class PauseEditor : Component;

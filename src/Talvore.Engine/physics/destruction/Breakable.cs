namespace Talvore.Engine;

/// <summary>A thing that can fall to pieces. The pieces wait, switched off, each with a body and a collider.</summary>
public sealed class Breakable : Component, IBreakable
{
    private const float LieSeconds = 3, ShrinkSeconds = 1.2f;

    /// <summary>What is seen and touched while it is whole.</summary>
    public required SceneObject Whole { get; init; }

    public required IReadOnlyList<SceneObject> Fragments { get; init; }

    /// <summary>Any bomb breaks a marked thing. Another waits for <see cref="Shatter"/>.</summary>
    public bool IsMarked { get; init; }

    public EventList Broken { get; init; } = [];
    public bool IsBroken { get; private set; }

    public void Break(Bomb bomb)
    {
        if (!IsMarked || IsBroken) return;
        Shatter();
        FadeFragments();
    }

    /// <summary>Swaps the whole for its loose fragments.</summary>
    public void Shatter()
    {
        if (IsBroken) return;
        IsBroken = true;
        Whole.SetActive(false);
        foreach (var fragment in Fragments) fragment.SetActive(true);
        Broken.Invoke();
    }

    /// <summary>Lets the fragments lie a while, then shrinks them away.</summary>
    public void FadeFragments()
    {
        foreach (var fragment in Fragments)
        {
            var look = fragment.FindBelow<Renderer>()!.Transform;
            look.ScaleTo(Vector3.Zero, ShrinkSeconds).WithEase(Ease.InQuad).WithDelay(LieSeconds).WhenDone(() => fragment.SetActive(false));
        }
    }
}

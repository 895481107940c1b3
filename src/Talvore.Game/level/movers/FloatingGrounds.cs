/*
 * Keeps two stored layouts for a set of fragments, home and away, and moves the fragments between
 * them. The Store methods record the local transforms as they stand, MoveFragmentsAway and
 * ResetPositions jump to a layout, and ResetPositionsSmooth glides to the home one, by call or at
 * the player's first entry into the trigger. A layout has to be stored before it is used, with an
 * entry for each fragment.
 */
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Tumbling fragments that gather into a floor when the player comes. The lists follow the order of the fragments.</summary>
public sealed class FloatingGrounds : Component
{
    public required InfiniteRotations[] fragments;
    /// <summary>
    /// Home needs positions only, since both resets give the fragments no turn and a scale of one.
    /// </summary>
    public List<Vector3> fragmentHomePositions = [];
    public List<Vector3> fragmentAwayPositions = [], fragmentAwayRotations = [], fragmentAwayScales = [];
    /// <summary>
    /// When on, triggerCollider must be set, as WhenCreated uses it without a check.
    /// </summary>
    public bool hasTrigger = true;
    public Collider? triggerCollider;
    public float animationDuration = 0.5f;
    public Ease animationEase = Ease.InOutQuad;
    public EventList OnResetComplete = [], OnResetStart = [];

    public void ResetPositionsSmooth()
    {
        var gathering = new TweenSequence(this);
        OnResetStart.Invoke();
        // Zip ends with the shorter list, so a fragment without a stored home gets no tween; the
        // loops by index would throw instead.
        foreach (var (fragment, home) in fragments.Zip(fragmentHomePositions))
        {
            fragment.StopRotate();
            gathering
                .With(fragment.Transform.MoveLocallyTo(home, animationDuration).WithEase(animationEase))
                .With(fragment.Transform.TurnLocallyTo(Quaternion.Identity, animationDuration).WithEase(animationEase))
                .With(fragment.Transform.ScaleTo(Vector3.One, animationDuration).WithEase(animationEase));
        }

        gathering.WhenDone(OnResetComplete.Invoke);
    }

    public void ResetPositions()
    {
        for (var i = 0; i < fragments.Length; i++) Pose(fragments[i], fragmentHomePositions[i], Vector3.Zero, Vector3.One);
    }

    public void MoveFragmentsAway()
    {
        MoveFragmentsAwayNoRotate();
        // Pose stops the rotation of each fragment, so the spin can start only after the placing.
        foreach (var fragment in fragments) fragment.RotateToTargetAxis();
    }

    public void MoveFragmentsAwayNoRotate()
    {
        for (var i = 0; i < fragments.Length; i++)
            Pose(fragments[i], fragmentAwayPositions[i], fragmentAwayRotations[i], fragmentAwayScales[i]);
    }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    public void StoreHomePositions() => fragmentHomePositions = OfEach(place => place.LocalPosition);

    public void StoreAwayTransformData() => (fragmentAwayPositions, fragmentAwayRotations, fragmentAwayScales) =
        (OfEach(place => place.LocalPosition), OfEach(place => place.LocalEuler), OfEach(place => place.LocalScale));

    protected override void WhenCreated()
    {
        if (hasTrigger) triggerCollider!.WhenPlayerFirstEnters(this, ResetPositionsSmooth);
    }

    private static void Pose(InfiniteRotations fragment, Vector3 position, Vector3 euler, Vector3 scale)
    {
        // A fragment still spinning would turn away from the pose it is given.
        fragment.StopRotate();
        fragment.SceneObject.At(position, euler).Transform.LocalScale = scale;
    }

    private List<Vector3> OfEach(Func<Transform, Vector3> read) => [.. fragments.Select(fragment => read(fragment.Transform))];
}

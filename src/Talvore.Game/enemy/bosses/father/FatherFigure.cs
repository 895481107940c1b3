/*
 * Plays a short scene in two steps, each started by the player's first entry into a trigger. The
 * first turns the figure to its desired rotation and brings its gaze onto the player; the second
 * turns it back and, once that is done, sends it drifting and shrinking away. WhenCreated attaches
 * both triggers, unless the scene has been used already, in which case it only raises the event
 * for that and switches the object off.
 */
using Talvore.InLevel;
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>His apparition, seen once before the fight: it turns to look, turns away again, and dwindles into the distance.</summary>
public sealed class FatherFigure : Component
{
    private const float rotateHeadTime = 2;

    public required Collider firstTrigger, secondTrigger;
    public required HeadLookIK headLookIK;
    public required SingleAudioPlayer singleAudioPlayer;
    public required ImpulsePlayer impulsePlayer;
    public required SingleUse singleUse;

    /// <summary>Euler angles in the world.</summary>
    public Vector3 desiredRotation;

    public float rotationTime = 2;
    public float moveDuration = 5;

    /// <summary>The whole drift, along the world's axes.</summary>
    public Vector3 moveDirection = Vector3.UnitZ;

    public EventList OnSingleUseUsedEvent = [];
    public EventList OnFatherFigureGone = [];

    [Inject] private PlayerInfo playerInfo = null!;

    private Vector3 initialRotation;

    public Tween RotateToDesiredRotation() => TurnTo(desiredRotation, rotationTime);

    /// <summary>
    /// Turning away takes half as long as turning to look: one second at the default of two.
    /// </summary>
    public Tween RotateToInitialRotation() => TurnTo(initialRotation, rotationTime / 2);

    /// <summary>
    /// Both tweens start together but shrinking takes twice as long. At the default he drifts for 5
    /// seconds, then goes on shrinking on the spot until 10, and only then is he gone.
    /// </summary>
    public void MoveAndScaleDown() => new TweenSequence(this)
        .Then(Transform.MoveTo(Transform.Position + moveDirection, moveDuration).WithEase(Ease.Linear))
        .With(Transform.ScaleTo(Vector3.Zero, moveDuration * 2).WithEase(Ease.InOutQuad))
        .WhenDone(() =>
        {
            // Listeners are told while the object is still on.
            InvokeOnFatherFigureGone();
            SceneObject.SetActive(false);
        });

    public void InvokeOnFatherFigureGone() => OnFatherFigureGone.Invoke();

    protected override void WhenCreated()
    {
        if (singleUse.IsSingleUseAndAlreadyUsed())
        {
            firstTrigger.Enabled = secondTrigger.Enabled = false;
            OnSingleUseUsedEvent.Invoke();
            SceneObject.SetActive(false);
            return;
        }

        headLookIK.Enabled = false;
        // Read before any turn begins, since this is the rotation to which he later returns.
        initialRotation = Transform.Euler;
        firstTrigger.WhenPlayerFirstEnters(this, OnFirstTriggerEnter);
        secondTrigger.WhenPlayerFirstEnters(this, OnSecondTriggerEnter);
    }

    private void OnFirstTriggerEnter()
    {
        headLookIK.Enabled = true;
        // The weight drops to zero at once, so that the head eases towards its new target over two
        // seconds and does not snap to it.
        headLookIK.Solver.WeightToZero(null, null, duration: 0);
        headLookIK.Solver.Target = playerInfo.Chest;
        headLookIK.Solver.WeightToOne(null, null, rotateHeadTime);
        Startle();
        RotateToDesiredRotation();
    }

    private void OnSecondTriggerEnter()
    {
        Startle();
        // The scene is spent only here; a player who reached just the first trigger has not used
        // it up.
        singleUse.TryUse();
        // The drift waits for the turn to end, and takes its starting point from where he stands
        // then.
        RotateToInitialRotation().WhenDone(MoveAndScaleDown);
    }

    private void Startle()
    {
        singleAudioPlayer.Play();
        impulsePlayer.Play();
    }

    private Tween TurnTo(Vector3 euler, float seconds) => Transform.TurnTo(Rotations.Euler(euler), seconds).WithEase(Ease.InOutFlash);
}

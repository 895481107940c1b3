/*
 * Links collectable hearts, the player's pocket and the sockets of a door. WhenCreated readies
 * each heart, locks its socket and routes its OnCollected to the pocket, then hands the pocket a
 * set of entries that are all false. An interaction puts in each heart that the pocket marks true.
 * When these cover all the entries, the interactable goes off, the carriers slide home and Open
 * dissolves the cages.
 */
using Talvore.Interactable;
using Talvore.Main;
using Talvore.Player;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>A door that opens when the level's crystal hearts are set in its sockets. It remembers nothing between visits.</summary>
public sealed class CrystalHeartDoor : Component
{
    public required SerializableDictionary<CrystalHeartType, CrystalHeatPair> pairs;
    public required DissolveObject[] cageDoors;
    public required InteractableObject interactableObject;
    public required Renderer interactableRenderer;
    public required Collider interactableCollider;
    public EventList OnHeartPut = [], OnHeartsComplete = [];
    public float toInitialTransitionTime = 1;

    [Inject] private PlayerCrystalHeartPocket playerCrystalHeartPocket = null!;

    public void TryPut(CrystalHeartType type)
    {
        pairs[type].TryUnlock();
        playerCrystalHeartPocket.PutCrystalHeart(type);
    }

    /// <summary>Slides the hearts into their sockets, and then opens.</summary>
    public void MoveToInitialPlace()
    {
        var sliding = new TweenSequence(this);
        foreach (var (_, socket) in pairs)
            sliding.With(socket.Parent.MoveLocallyTo(Vector3.Zero, toInitialTransitionTime).WithEase(Ease.InOutFlash));
        // Open waits for the whole sequence, so the cages dissolve only after the carriers are
        // home, 1 second later by default.
        sliding.WhenDone(Open);
    }

    protected override void WhenCreated()
    {
        foreach (var (_, socket) in pairs)
        {
            // Setup hooks the heart to its interaction; without it OnCollected would not be
            // raised.
            socket.CrystalHeartCollectable.Setup();
            socket.ForceLock();
            socket.CrystalHeartCollectable.OnCollected += playerCrystalHeartPocket.UnlockCrystalHeart;
        }

        playerCrystalHeartPocket.Setup(pairs.Select(pair => KeyValuePair.Create(pair.Key, false)));
        interactableObject.OnGetInteracted += PutCarriedHearts;
    }

    /// <summary>
    /// A visit may end before Open runs, so the pocket's display is closed here too.
    /// </summary>
    protected override void WhenDestroyed() => playerCrystalHeartPocket.ForceDisableUI();

    private void PutCarriedHearts()
    {
        // Copied to a list first, so that whatever TryPut does to the pocket cannot upset the
        // loop.
        var carried = playerCrystalHeartPocket.Pairs.Where(heart => heart.Value).Select(heart => heart.Key).ToList();
        foreach (var type in carried)
        {
            TryPut(type);
            OnHeartPut.Invoke();
        }

        // With Pairs.Count at 3, two carried hearts stop here and leave the interactable usable,
        // while three go on to the slide.
        if (carried.Count < playerCrystalHeartPocket.Pairs.Count) return;
        (interactableRenderer.Enabled, interactableCollider.Enabled) = (false, false);
        MoveToInitialPlace();
    }

    private void Open()
    {
        OnHeartsComplete.Invoke();
        playerCrystalHeartPocket.DisableUI();
        foreach (var cage in cageDoors) cage.Dissolve();
    }

    /// <summary>A socket, and the heart that fills it.</summary>
    public sealed class CrystalHeatPair
    {
        /// <summary>The heart's carrier, which slides to its local origin.</summary>
        public required Transform Parent { get; set; }

        public required SceneObject LockedSelf { get; set; }
        public required SceneObject UnlockedSelf { get; set; }
        public required CrystalHeartCollectable CrystalHeartCollectable { get; set; }

        public void ForceLock() => Show(isFilled: false);

        public void TryUnlock() => Show(isFilled: true);

        /// <summary>
        /// The two objects are switched as opposites, so a socket shows one look at a time, and
        /// repeating a call changes nothing.
        /// </summary>
        private void Show(bool isFilled)
        {
            LockedSelf.SetActive(!isFilled);
            UnlockedSelf.SetActive(isFilled);
        }
    }
}

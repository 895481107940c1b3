using Talvore.Localization.DataAssets;

namespace Vorniq.Pagewright;

/// <summary>A change of pose or a turn of pages has ended.</summary>
public delegate void StateChangedDelegate(Pagewright.StateEnum fromState, Pagewright.StateEnum toState, int pageNumber);

/// <summary>
/// A book with five poses. At rest it shows a still model of its pose, and between poses an animated one. Pages are numbered from 1,
/// with the odd ones on the left. It does one thing at a time, and drops whatever is asked of it meanwhile.
/// </summary>
public partial class Pagewright : Component, IHoldsAssets
{
    public enum StateEnum { ClosedFront, OpenFront, OpenMiddle, OpenBack, ClosedBack }

    public enum AnimationClipName
    {
        ClosedFrontToOpenMiddle,
        OpenMiddleToClosedBack,
        ClosedFrontToOpenFront,
        OpenFrontToOpenMiddle,
        OpenMiddleToOpenBack,
        OpenBackToClosedBack,
        ClosedFrontToClosedBack,
        OpenFrontToClosedBack,
        OpenFrontToOpenBack,
        ClosedFrontToOpenBack,
    }

    /// <summary>The number by which the animators of the book and of its leaves multiply their speed.</summary>
    public const string AnimationSpeed = "AnimationSpeed";

    private bool hasInitialized, isChangingState;
    private float[] animationClipLengths = [];
    private StateEnum newState;
    private StateChangedDelegate? onCompletedAction;
    private SkinnedRenderer? skinnedMeshRenderer;

    /// <summary>The animated model, whose object is on only between poses.</summary>
    public Animator? bookController;

    public StateEnum currentState;

    /// <summary>The still model of each pose.</summary>
    public SceneObject?[] standins = [];

    public BookPageLevelType bookPageLevelType = BookPageLevelType.Level_1;

    /// <summary>Shown for the numbers beyond the last page.</summary>
    public required Material pageFillerMaterial;

    public int currentPageNumber { get; set => field = Math.Max(value, 1); } = 1;

    public StateEnum CurrentState => currentState;
    public int CurrentPageNumber => currentPageNumber;
    public int CurrentLeftPageNumber => LeftPageNumber(currentPageNumber);
    public int CurrentRightPageNumber => RightPageNumber(currentPageNumber);
    public int LastPageNumber => PageData.Count;
    public bool IsFirstPageGroup => CurrentLeftPageNumber == 1;
    public bool IsLastPageGroup => IsInCurrentPageGroup(LastPageNumber);
    public Material PageFillerMaterial => pageFillerMaterial;

    public IEnumerable<MadeAsset?> Assets => PageData.Select(page => page.material?.Albedo);

    /// <summary>Asked for anew each time, and so always in the current language.</summary>
    protected List<PageData> PageData => LocalizationDataHolder.ImmutableValue.GetBookPageData(bookPageLevelType);

    private bool IsBusy => isChangingState || isTurningPages || isDraggingPage;

    /// <summary>The one clip that leads from either pose to the other.</summary>
    public static AnimationClipName ClipBetween(StateEnum one, StateEnum other) =>
        Enum.Parse<AnimationClipName>(one < other ? $"{one}To{other}" : $"{other}To{one}");

    public virtual void Initialize()
    {
        if (bookController is not null)
        {
            animationClipLengths = ClipLengths<AnimationClipName>(bookController);
            skinnedMeshRenderer = bookController.SceneObject.FindBelow<SkinnedRenderer>();
        }

        IndexPages();
        hasInitialized = true;
    }

    public virtual void SetState(StateEnum state, float animationTime, StateChangedDelegate? onCompleted, bool stopTurningPages)
    {
        if (!hasInitialized) Initialize();
        if (stopTurningPages) StopTurningPages();
        if (state != currentState && !IsBusy) StartRoutine(_SetState(state, animationTime, onCompleted));
    }

    public virtual void BookAnimationCompleted()
    {
        var fromState = currentState;
        currentState = newState;
        bookController?.SceneObject.SetActive(false);
        standins[(int)fromState]?.SetActive(false);
        standins[(int)currentState]?.SetActive(true);
        isChangingState = false;
        ApplyQueuedStandinQuality();
        onCompletedAction?.Invoke(fromState, currentState, currentPageNumber);
    }

    /// <summary>Shows the page's spread at once.</summary>
    public virtual void SetPageNumber(int pageNumber)
    {
        currentPageNumber = pageNumber;
        ShowPages(CurrentLeftPageNumber, CurrentRightPageNumber);
    }

    /// <summary>By the value of the name that each clip bears.</summary>
    internal static float[] ClipLengths<TName>(Animator animator) where TName : struct, Enum
    {
        var lengths = new float[Enum.GetValues<TName>().Length];
        foreach (var clip in animator.Controller.Clips) lengths[Convert.ToInt32(Enum.Parse<TName>(clip.Name))] = clip.Length;
        return lengths;
    }

    protected override void WhenCreated() => Initialize();

    protected virtual IEnumerable<Pause> _SetState(StateEnum state, float animationTime, StateChangedDelegate? onCompleted)
    {
        (isChangingState, newState, onCompletedAction) = (true, state, onCompleted);
        if (animationTime <= 0 || bookController is null)
        {
            BookAnimationCompleted();
            yield break;
        }

        // The animated model stays unseen until it has taken its first pose.
        bookController.SceneObject.SetActive(true);
        skinnedMeshRenderer?.Enabled = false;
        bookController.SetTrigger($"Current{currentState}");
        bookController.SetTrigger($"New{newState}");
        bookController.SetNumber(AnimationSpeed, animationClipLengths[(int)ClipBetween(currentState, newState)] / animationTime);
        yield return Pause.Frame;

        if (!isChangingState) yield break;
        standins[(int)currentState]?.SetActive(false);
        skinnedMeshRenderer?.Enabled = true;
    }

    protected virtual Material GetPageMaterial(int pageNumber) =>
        (pageNumber > LastPageNumber ? null : PageData[pageNumber - 1].material) ?? pageFillerMaterial;

    protected virtual int RightPageNumber(int pageNumber) => int.IsOddInteger(pageNumber) ? pageNumber + 1 : pageNumber;

    protected virtual int LeftPageNumber(int pageNumber) => int.IsOddInteger(pageNumber) ? pageNumber : pageNumber - 1;

    protected virtual bool IsInCurrentPageGroup(int pageNumber) => RightPageNumber(pageNumber) == CurrentRightPageNumber;

    protected virtual void LogInvalidPageNumber() => Log.Warning($"Invalid page number. Must be in the range [1..{LastPageNumber}]");

    /// <summary>Warns of a page that the book does not have.</summary>
    private bool CheckPageNumber(int pageNumber)
    {
        if (pageNumber >= 1 && pageNumber <= LastPageNumber) return true;
        LogInvalidPageNumber();
        return false;
    }

    private void ShowPages(int left, int right)
    {
        SetMaterial(MaterialEnum.BookPageLeft, GetPageMaterial(left));
        SetMaterial(MaterialEnum.BookPageRight, GetPageMaterial(right));
    }
}

/*
 * The carried flags are kept here, and changes are passed on to the heart screen. Setup replaces
 * the flags of an earlier level. UnlockCrystalHeart changes both flag and screen, while
 * PutCrystalHeart tells only the screen and leaves the flag as it was.
 */
using Talvore.InLevel;
using Talvore.UI;

namespace Talvore.Player;

/// <summary>Which hearts of the level's heart door the player carries.</summary>
public sealed class PlayerCrystalHeartPocket : Component
{
    [Inject] private CrystalHeartScreen crystalHeartScreen = null!;

    private readonly OrderedDictionary<CrystalHeartType, bool> pairs = [];

    public IReadOnlyDictionary<CrystalHeartType, bool> Pairs => pairs;

    public void Setup(IEnumerable<KeyValuePair<CrystalHeartType, bool>> hearts)
    {
        pairs.Clear();
        foreach (var (type, isCarried) in hearts) pairs[type] = isCarried;
        EnableUI();
        crystalHeartScreen.ForceLockAll();
    }

    public void UnlockCrystalHeart(CrystalHeartType type)
    {
        pairs[type] = true;
        crystalHeartScreen.TryUnlock(type);
    }

    public void UnlockAllCrystalHearts()
    {
        // Runs over the whole enum, so types that Setup did not list are added to the pairs too.
        foreach (var type in Enum.GetValues<CrystalHeartType>()) UnlockCrystalHeart(type);
    }

    public void PutCrystalHeart(CrystalHeartType type) => crystalHeartScreen.Put(type);

    /// <summary>
    /// The type must have been given to Setup or unlocked since; the indexer throws for one that is
    /// missing.
    /// </summary>
    public bool IsInPocketCurrentCrystalHeart(CrystalHeartType type) => pairs[type];

    public void EnableUI() => crystalHeartScreen.Enable();

    public void DisableUI() => crystalHeartScreen.Disable();

    public void ForceDisableUI() => crystalHeartScreen.ForceDisable();
}

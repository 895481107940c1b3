using Talvore.EnemyAI;
using Talvore.Tools;

namespace Talvore.InLevel;

/// <summary>Monsters that are woken one after another, by an arena or by the Father.</summary>
public sealed class ArenaWave : Component
{
    public List<ArenaUnit> arenaUnits = [];

    /// <summary>Deaths since the set-up. One monster may die more than once.</summary>
    public int deadUnitsCount;

    private readonly HashSet<EnemyAIActions> woken = [];

    public event Action? OnArenaAllUnitsDead;

    public IReadOnlyList<ArenaUnit> ArenaUnits => arenaUnits;

    public void Setup()
    {
        deadUnitsCount = 0;
        foreach (var unit in arenaUnits)
        {
            var hub = unit.AIAction;
            hub.OnEnterMySpace += () => woken.Add(hub);
            hub.OnDead += CountDeath;
        }
    }

    /// <summary>
    /// Each unit has been woken and is dead now. Counting deaths instead would let one that died twice lock the player in.
    /// </summary>
    public bool IsAllDeadInThisWave()
    {
        foreach (var unit in arenaUnits)
        {
            var hub = unit.AIAction;
            if (!hub.IsFullyDeactivated && !(hub.IsDead && woken.Contains(hub))) return false;
        }

        return true;
    }

    /// <summary>Takes every monster below the parent as a unit that comes out at once.</summary>
    public void FindEnemyAIActions(Transform? parent = null)
    {
        arenaUnits = [.. (parent ?? Transform).SceneObject.SwitchedOnBelow<EnemyAIActions>().Select(hub => new ArenaUnit(hub, 0))];
        CheckIfAllNonSingleUse();
    }

    /// <summary>The arena remembers the win, so a unit must not remember its own death. Logs an error for each that would.</summary>
    public void CheckIfAllNonSingleUse()
    {
        foreach (var hub in arenaUnits.Select(unit => unit.AIAction.SceneObject))
        {
            var flag = hub.FindBelow<SingleUse>() ?? hub.Parent?.FindBelow<SingleUse>();
            if (flag is null or { IsSingleUse: false, SceneObject.IsActiveSelf: false }) continue;
            Log.Error("There is an active single use component in " + $"{flag.SceneObject.Parent} "
                + "arena units please fix to disabled and non single use");
        }
    }

    private void CountDeath()
    {
        deadUnitsCount++;
        if (IsAllDeadInThisWave()) OnArenaAllUnitsDead?.Invoke();
    }

    public sealed class ArenaUnit(EnemyAIActions aIAction, float comeOutTime)
    {
        public EnemyAIActions AIAction { get; set; } = aIAction;

        /// <summary>Seconds after the unit before it.</summary>
        public float ComeOutTime { get; set; } = comeOutTime;
    }
}

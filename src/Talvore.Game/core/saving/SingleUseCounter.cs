namespace Talvore.Tools;

/// <summary>Raises an event when a group of flags has been used as many times as it has members, counting from its creation.</summary>
public sealed class SingleUseCounter : Component
{
    public required SingleUse[] singleUses;
    public EventList onAllSingleUsesDone = [];

    private int count;

    public void IncrementCountAndCheck()
    {
        if (++count == singleUses.Length) onAllSingleUsesDone.Invoke();
    }

    protected override void WhenCreated()
    {
        count = 0;
        foreach (var flag in singleUses) flag.OnUse.AddListener(IncrementCountAndCheck);
    }

    protected override void WhenDestroyed()
    {
        foreach (var flag in singleUses) flag.OnUse.RemoveAllListeners();
    }
}

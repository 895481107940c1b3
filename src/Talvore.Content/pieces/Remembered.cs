using Talvore.Tools;

namespace Talvore.Content;

public static class Remembered
{
    /// <summary>
    /// Does something when the flag is used, and at the start of every visit that finds it used. This is how what a lever,
    /// a puzzle or a boss opened is open again later.
    /// </summary>
    public static SingleUse Whenever(this SingleUse flag, Action effect, SceneObject? keeper = null)
    {
        flag.OnUse.Add(effect);
        (keeper ?? flag.SceneObject).Add(new Reminder(flag, effect));
        return flag;
    }

    private sealed class Reminder(SingleUse flag, Action effect) : Component
    {
        protected override void FirstFrame()
        {
            if (flag.IsSingleUseAndAlreadyUsed()) effect();
        }
    }
}

/*
 * Samples the agent's remaining distance every checkInterval seconds and keeps the last checkRange
 * samples. When the window is full and level, MoveUp swaps the agent's gravity for moveUpGravity
 * for moveUpTime seconds, then restores it. Starting and stopping share one token slot, and both
 * only log a warning while canHelp is false.
 */
using Talvore.Tools;

namespace Talvore.EnemyAI;

/// <summary>Notices that an agent's way has stopped getting shorter, and lifts it for a moment.</summary>
public sealed class EnemyAIStuckHelper : Component
{
    public required PathAgent pathAgent;
    public bool canHelp = true;
    public float checkInterval = 1;
    public int checkRange = 5;
    public float threshold = 0.1f;
    public Vector3 moveUpGravity = Vector3.UnitY;
    public float moveUpTime = 1;

    private readonly List<float> remainingDistanceList = [];
    private readonly TaskSlot checkIfAIStackInPlaceToken = new(endsWithLevel: true);

    public void RunCheckIfAIStuckInPlace()
    {
        if (IsAllowedToHelp()) Watch(checkIfAIStackInPlaceToken.Restart()).RunFor(this);
    }

    public void StopStuckHelper()
    {
        if (!IsAllowedToHelp()) return;
        checkIfAIStackInPlaceToken.Stop();
        // The token can end MoveUp during its wait, before it puts gravity back, so that is done
        // here.
        pathAgent.SetGravityToProjectSettings();
    }

    private bool IsAllowedToHelp()
    {
        if (!canHelp) Log.Warning(string.Format("Stuck helper cant help, its disabled - canHelp:{0}", canHelp));
        return canHelp;
    }

    private async FrameTask Watch(CancellationToken token)
    {
        remainingDistanceList.Clear();
        pathAgent.SetGravityToProjectSettings();
        while (true)
        {
            await Wait.Seconds(checkInterval, token);
            remainingDistanceList.Add(pathAgent.RemainingDistance);
            if (remainingDistanceList.Count > checkRange) remainingDistanceList.RemoveAt(0);
            if (IsAIStuck()) await MoveUp(token);
        }
    }

    private bool IsAIStuck()
    {
        // With a threshold of 0.1, samples of 4.0, 4.05 and 3.95 are level, while 4.0 and 3.8 are
        // not; a growing distance also counts as movement. The negated test makes a NaN difference
        // count as not stuck.
        foreach (var sample in remainingDistanceList)
            if (!(MathF.Abs(sample - remainingDistanceList[0]) <= threshold)) return false;
        return remainingDistanceList.Count >= checkRange;
    }

    private async FrameTask MoveUp(CancellationToken token)
    {
        pathAgent.Gravity = moveUpGravity;
        await Wait.Seconds(moveUpTime, token);
        pathAgent.SetGravityToProjectSettings();
    }
}

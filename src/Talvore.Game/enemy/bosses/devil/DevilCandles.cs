using Talvore.InLevel;
using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>Candles that light one after another, faster and faster.</summary>
public sealed class DevilCandles : Component
{
    /// <summary>In the order in which they light.</summary>
    public DevilCandle[] candles = [];
    public int damage = 2;

    /// <summary>Seconds between burns.</summary>
    public float damageFrequency = 1;
    public bool disableOnCreation;

    /// <summary>Seconds from one candle to the next. Each gap is shorter than the last, even from run to run.</summary>
    public float frequency = 1;
    public float frequencyDecrementor = 0.025f;
    public EventList OnComplete = [];

    public void BurnProcedural() => LightInTurn().RunFor(this);

    public void CloseAll() => Array.ForEach(candles, candle => candle.SceneObject.SetActive(false));

    protected override void WhenCreated()
    {
        foreach (var candle in candles)
        {
            candle.Setup(damage, damageFrequency);
            candle.selfCollider.TriggerEntries.Listen(this, other => OnEnter(candle, other));
            candle.selfCollider.WhenPlayerLeaves(this, () => OnPlayerExit(candle));
        }
        if (disableOnCreation) CloseAll();
    }

    private static void OnEnter(DevilCandle candle, Collider other)
    {
        if (candle.IsPlayerInside || other.SceneObject.Find<PlayerCollisions>() is not { } player) return;
        candle.PlayerIsInside();
        candle.StartDamage(() => player.InvokeOnGetDamage(candle.Damage));
    }

    private static void OnPlayerExit(DevilCandle candle)
    {
        candle.PlayerIsOutside();
        candle.StopDamage();
    }

    private async FrameTask LightInTurn()
    {
        try
        {
            foreach (var candle in candles)
            {
                candle.SceneObject.SetActive(true);
                frequency -= frequencyDecrementor;
                if (frequency > 0) await Wait.Seconds(frequency, Lifetime);
            }
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // The fight waits for the end of the run, so a broken candle must not hold it up.
            Log.Warning(failure.ToString());
        }
        OnComplete.Invoke();
    }
}

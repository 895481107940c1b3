/*
 * Stores the player's health and vulnerability, and applies damage and healing. Both properties
 * read and write Preferences directly, so there is no copy in memory to keep in step, and a
 * missing key means full health and open to damage. DecreaseHealthBy scales the hit by difficulty,
 * saves the result and then raises OnPlayerDead or OnPlayerHurt, so listeners already read the new
 * value. IncreaseHealthBy raises no event.
 */
using Talvore.Main.Settings;
using Talvore.Tools;

namespace Talvore.DataAssets;

/// <summary>The player's health. It lives in the preferences store alone.</summary>
public sealed class PlayerHealthSettings : DataAssetLoader<PlayerHealthSettings>
{
    public const int healthStageZero = 0;
    public const int healthStageOne = 1;
    public const int healthStageTwo = 2;
    public const int healthStageThree = 3;
    public const int healthLastStageFour = 4;
    public const int maxHealth = 100;
    /// <summary>
    /// Enough to kill from full health even if the difficulty takes off 80 percent: 500 - 400 =
    /// 100.
    /// </summary>
    public const int killDamage = 500;
    public const string healthPointKey = "healthPointKey";
    public const string canGetDamageKey = "canGetDamageKey";

    private const int CriticalHealth = 10;
    private const int HalfHealth = maxHealth / 2;

    public bool canShowDebug;

    public event Action? OnPlayerDead;

    /// <summary>Carries the hurt stage.</summary>
    public event Action<int>? OnPlayerHurt;

    public int HealthPoint
    {
        get => Preferences.GetInt(healthPointKey, maxHealth);
        private set => Preferences.SetInt(healthPointKey, value);
    }

    public bool CanGetDamage
    {
        get => Preferences.GetFlag(canGetDamageKey, fallback: true);
        private set => Preferences.SetFlag(canGetDamageKey, value);
    }

    public bool IsDead() => HealthPoint <= 0;

    public bool IsAlive() => HealthPoint > 0;

    public bool IsHealNeed() => HealthPoint < maxHealth;

    public bool IsCriticalHealth() => HealthPoint <= CriticalHealth;

    /// <summary>
    /// Together with IsCriticalHealth and IsHalfAndUp this splits the range without overlap: up to
    /// 10, 11 to 50, 51 to 100. Health 0 counts as critical too.
    /// </summary>
    public bool IsHalfAndDown() => HealthPoint is > CriticalHealth and <= HalfHealth;

    public bool IsHalfAndUp() => HealthPoint is > HalfHealth and <= maxHealth;

    /// <summary>
    /// The arms are tried from the top, so each needs just its upper bound: 80 gives stage 1, 81
    /// gives stage 0. A stored value above 100 gives -1.
    /// </summary>
    public int GetHealthStage() => HealthPoint switch
    {
        <= 20 => healthLastStageFour,
        <= 40 => healthStageThree,
        <= 60 => healthStageTwo,
        <= 80 => healthStageOne,
        <= maxHealth => healthStageZero,
        _ => -1,
    };

    /// <summary>Adds the difficulty's share to the damage first.</summary>
    public void DecreaseHealthBy(int value)
    {
        if (!CanGetDamage)
        {
            if (canShowDebug) DebugColor.LogGreen("Player can't get damage");
            return;
        }

        // The cast drops the fraction towards zero, and the share can be negative: a hit of 10
        // with a share of 0.25 costs 10 + 2 = 12, and with -0.25 it costs 10 - 2 = 8.
        var extra = (int)(GameSettings.ImmutableValue.SettingsGameDifficulty.GetDifficultyPercentage() * value);
        var before = HealthPoint;
        HealthPoint = Math.Max(before - (value + extra), 0);
        if (IsDead())
        {
            OnPlayerDead?.Invoke();
            if (canShowDebug) DebugColor.LogRed($"Player Died HP:{HealthPoint}");
            return;
        }

        OnPlayerHurt?.Invoke(GetHealthStage());
        if (canShowDebug) LogDamage(before, value, extra);
    }

    public void IncreaseHealthBy(int value)
    {
        var before = HealthPoint;
        HealthPoint = Math.Min(before + value, maxHealth);
        if (canShowDebug) DebugColor.LogGreen($"Player has HP:{before}, increase health by {value}, HP now:{HealthPoint}");
    }

    /// <summary>
    /// Stays in Preferences until MakeDamageable or ResetHealData undoes it.
    /// </summary>
    public void MakeInvulnerable() => CanGetDamage = false;

    public void MakeDamageable() => CanGetDamage = true;

    public bool CanGetDamageStat() => CanGetDamage;

    /// <summary>Back to full health, and open to damage.</summary>
    public void ResetHealData()
    {
        if (canShowDebug && Preferences.Has(healthPointKey)) Log.Info("Data - healthPointKey is deleted");
        Preferences.Delete(healthPointKey);
        Preferences.Delete(canGetDamageKey);
    }

    private void LogDamage(int before, int value, int extra)
    {
        var difficulty = GameSettings.ImmutableValue.SettingsGameDifficulty.CurrentGameDifficulty;
        // The sign follows the difficulty and extra is printed without its own, so 10 and -2 on
        // Easy read 10 - 2 = 8.
        var sign = difficulty == GameDifficulty.Easy ? '-' : '+';
        DebugColor.LogRed($"Player has HP:{before}, get damage by {value + extra}, HP now:{HealthPoint}");
        DebugColor.LogRed($"More info - initialValue: {value}, extraValue: {extra}, last result value: "
            + $"{value} {sign} {Math.Abs(extra)} = {value + extra}. Game difficulty is {difficulty}");
    }
}

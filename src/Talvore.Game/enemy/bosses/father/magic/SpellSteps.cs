using Talvore.Player;

namespace Talvore.EnemyAI;

/// <summary>What the Father's spells share.</summary>
internal static class SpellSteps
{
    /// <summary>The material property that reveals a spell's surface: 0 is hidden, 1 fully shown.</summary>
    public const string MaskCutOut = "_MaskCutOut";

    public static Tween Reveal(this Renderer renderer, float share, float seconds)
    {
        var material = renderer.Material;
        return Tweens.To(renderer, () => material.GetFloat(MaskCutOut), value => material.SetFloat(MaskCutOut, value), share, seconds);
    }

    /// <summary>The trigger hurts a player who enters it, and is then off until it is switched on again.</summary>
    public static void HurtsOnce(this Collider trigger, Component owner, Func<int> damage) => trigger.TriggerEntries.Listen(owner, other =>
    {
        if (!trigger.Enabled || other.SceneObject.Find<PlayerCollisions>() is not { } player) return;
        player.InvokeOnGetDamage(damage());
        trigger.Enabled = false;
    });
}

using Talvore.EnemyAI;

namespace Talvore.Content;

/// <summary>The fire in the Devil's cracks. It burns brighter the nearer he is to death, which is all the player has to go by.</summary>
internal sealed class InnerFire : Component
{
    private const float Whole = 5, Broken = 10, Blazing = 22, LightPerStrength = 2.4f, Eagerness = 4;

    public required Renderer Skin;
    public required Light Light;
    public required EnemyAIHealth Health;

    private float strength = Blazing;
    private float? last;
    private int fullHealth;

    public void Blaze() => last = Blazing;

    public void GoOut() => last = 0;

    protected override void FirstFrame() => fullHealth = Health.HealthPoint;

    protected override void EachFrame()
    {
        var wanted = last ?? float.Lerp(Whole, Broken, Maths.Fraction(fullHealth, 0, Health.HealthPoint));
        strength = float.Lerp(strength, wanted, Maths.Damping(Eagerness, Clock.Delta));
        Skin.Materials[0].EmissionStrength = strength * Light.Level;
        Skin.Materials[^1].EmissionStrength = MathF.Min(strength, Whole);
        Light.Intensity = strength * LightPerStrength;
    }
}

namespace Talvore.Engine;

/// <summary>The layers on which solids are wanted, and those on which triggers are.</summary>
internal readonly record struct ColliderFilter(int Solids, int Triggers = 0)
{
    public bool Wants(Collider collider) => ((collider.IsTrigger ? Triggers : Solids) & 1 << collider.Layer) != 0;
}

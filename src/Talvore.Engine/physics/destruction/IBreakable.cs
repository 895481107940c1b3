namespace Talvore.Engine;

/// <summary>A component that a bomb can break. It sits on the object of a collider.</summary>
public interface IBreakable
{
    void Break(Bomb bomb);
}

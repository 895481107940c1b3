namespace Talvore.InLevel;

/// <summary>Anything that a level's effect list can play: a sound, a shake, a change of colour.</summary>
public interface ILevelEffect
{
    void Play();
}

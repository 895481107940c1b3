namespace Talvore.Content;

/// <summary>What a placed monster does before and after it is woken, by a trigger or by its wave.</summary>
public enum MonsterRole
{
    /// <summary>Unseen until woken; then it forms out of nothing and hunts.</summary>
    Sleeper,

    /// <summary>Stands in plain view until it is woken or hurt. A demon circles its path and keeps watch.</summary>
    Lurker,

    /// <summary>Like a sleeper, but its death is not remembered.</summary>
    ArenaUnit,

    /// <summary>An arena unit that every waking brings back to life. Not for a Fear.</summary>
    Summoned,

    /// <summary>
    /// Once woken it walks its route, and hunts what it sees or hears; a stop trigger sends it home. Dynamic, Fear and demon.
    /// </summary>
    Patroller,

    /// <summary>Stands until woken, then flees along its route and vanishes. Dynamic only.</summary>
    Runaway,

    /// <summary>Rushes at the player once, harmlessly, and is gone for good. Fear only.</summary>
    Scare,
}

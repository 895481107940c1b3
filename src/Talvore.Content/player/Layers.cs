namespace Talvore.Content;

/// <summary>The game's layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Furniture, props and things that can be pushed.</summary>
    public const int Default = 0;

    /// <summary>Unseen triggers, which look rays pass through.</summary>
    public const int IgnoreRaycast = 2;

    public const int UI = 5;
    public const int Ground = 6;

    /// <summary>Walls and ceilings: what blocks a monster's sight.</summary>
    public const int Wall = 7;

    public const int Interactable = 8;
    public const int Player = 9;
    public const int Equipment = 10;
    public const int Bullet = 11;
    public const int Destructible = 12;

    /// <summary>A monster's mover.</summary>
    public const int Enemy = 13;

    /// <summary>Keeps the player at a distance from a monster.</summary>
    public const int EnemyBound = 14;

    /// <summary>What can be shot of a monster.</summary>
    public const int EnemyBody = 15;

    public const int EnemyAttack = 16;
    public const int EnemyShot = 17;
    public const int DeadEnemy = 18;

    /// <summary>Spent cases, debris and gore.</summary>
    public const int DeadObject = 19;

    /// <summary>Stops everything but monsters.</summary>
    public const int IgnoreEnemyButDefault = 20;

    /// <summary>Unseen ramps and fences, for walkers only.</summary>
    public const int InvisibleGround = 21;

    /// <summary>Stops only bullets and debris.</summary>
    public const int Decor = 22;

    /// <summary>Can be shot and struck, touches the player, and passes through everything else.</summary>
    public const int FlyingHead = 23;

    private static readonly int[] Level = [Default, Ground, Wall, Interactable, Destructible];

    private static readonly (int Layer, int[] Meets)[] Pairs =
    [
        (Player, [.. Level, IgnoreEnemyButDefault, InvisibleGround, IgnoreRaycast, Enemy, EnemyBound, EnemyAttack, EnemyShot]),
        (Equipment, [Destructible, EnemyBody]),
        (Bullet, [.. Level, IgnoreEnemyButDefault, Decor, EnemyBody]),
        (Enemy, [.. Level, InvisibleGround, IgnoreRaycast, Enemy]),
        (DeadEnemy, [.. Level, InvisibleGround, IgnoreRaycast]),
        (EnemyBody, [.. Level, InvisibleGround]),
        (EnemyShot, [.. Level, IgnoreEnemyButDefault]),
        (DeadObject, [.. Level, IgnoreEnemyButDefault, InvisibleGround, Decor]),
        (Default, [.. Level, IgnoreEnemyButDefault, InvisibleGround]),
        (FlyingHead, [Player, Bullet, Equipment]),
        (Destructible, [Ground, Wall]),
    ];

    /// <summary>What the player's look, hand and flashlight can rest on.</summary>
    private static readonly int[] SeenByRays = [.. Level, IgnoreEnemyButDefault, Decor, Enemy, EnemyBound, EnemyBody];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static void Install()
    {
        for (var a = 0; a < Physics.LayerCount; a++)
        {
            for (var b = 0; b <= a; b++) Physics.SetLayersMeet(a, b, false);
        }

        foreach (var (layer, meets) in Pairs)
        {
            foreach (var other in meets) Physics.SetLayersMeet(layer, other, true);
        }

        Physics.RayLayers = Mask(SeenByRays);
    }
}

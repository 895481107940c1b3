/*
 * Lays out the chapel's rooms and the styles they are built in, and offers them as properties to
 * the level script. The constructor makes the first space and then hangs each further one on an
 * opening in a space made before it, so the order of its statements is the order of dependence. It
 * furnishes only when the whole plan stands.
 */
using static Talvore.Content.Materials;

namespace Talvore.Content;

/// <summary>
/// The chapel as a place. This file is its plan; the others furnish it. The way goes up the nave's east side, down under the altar,
/// back up into the belfry on its west side, and only then through the gate behind the altar.
/// </summary>
internal sealed partial class Chapel
{
    /// <summary>The height of the dais that the altar stands on.</summary>
    private const float Chancel = 1;
    /// <summary>
    /// Used twice, down by the crypt stairs and up again by the belfry stairs, so that the round
    /// ends at the level of the nave where it began.
    /// </summary>
    private const float Underground = 5;

    /// <summary>
    /// Like the other styles here, a copy that states only what differs; a change to Styles.Chapel
    /// therefore reaches them through the members they leave alone.
    /// </summary>
    private static readonly Style Graveyard = Styles.Chapel with
    {
        Enclosure = Enclosure.Outdoors,
        Floor = AshGround,
        Dado = RoughStone,
        SkirtingHeight = 0,
        Litter = [Props.Stones],
        Border = [Props.TallTree, Props.CrookedTree, Props.ThinTree, Props.DeadBrush],
        Air = Emitters.Ash,
    };

    /// <summary>The high windows have lost their colours, and their cold light sets off the red below.</summary>
    private static readonly Style Moonlit = Styles.Chapel with
    {
        Daylight = new(RainGlass, Sky: Color.Hex(MoonLight), Glow: 0.9f, Sun: Color.Hex(MoonLight), Beam: 1.1f)
        {
            Pitch = 50, Haze = 0.12f,
        },
    };

    private static readonly Style Panelled = Styles.Chapel with
    {
        Floor = ChequeredFloor,
        Dado = Panelling,
        DadoHeight = 1.1f,
        SkirtingHeight = 0.2f,
        Bay = 3.2f,
    };

    /// <summary>
    /// Serves the chandlery, and with its plaster changed for chapel stone the belfry.
    /// </summary>
    private static readonly Style Workshop = Styles.Chapel with
    {
        Wall = Plaster,
        Dado = RoughStone,
        Ceiling = RoughPlanks,
        Trim = OldTimber,
        Roof = Roof.Beamed,
        Bay = 1.6f,
        SkirtingHeight = 0,
    };

    private static readonly Style Vaults = Styles.Chapel with
    {
        Wall = RoughStone,
        Ceiling = RoughStone,
        Roof = Roof.Vaulted,
        Bay = 3,
        Litter = [Props.Stones],
        Cobweb = Decals.Cobweb,
    };

    /// <summary>
    /// Has to stay below Vaults: static fields are initialised from top to bottom, and this one
    /// copies Vaults at that moment.
    /// </summary>
    private static readonly Style Charnel = Vaults with
    {
        Wall = Materials.Ossuary,
        Floor = Earth,
        Litter = [Props.Bones],
        LitterDensity = 0.7f,
    };

    /// <summary>
    /// Everything hangs on what came before, so a changed size or a shifted opening also moves the
    /// rooms built further along. Take most care on the round from Confessions to Belfry, which
    /// must come back to the nave's west wall.
    /// </summary>
    public Chapel(LevelPlan level)
    {
        level.Mood = Styles.Chapel.Mood with { Sky = Skies.LowMoon };
        // The start is 2 from the yard's south end, since a yard 18 long reaches from -9 to 9.
        Yard = level.Begin("graveyard", (16, 11, 18), Graveyard, start: (0, -7));
        Porch = Yard.North.Arch(width: 2.4f, height: 3.8f).Into("porch", (10, 6, 7), Styles.Chapel with { Bay = 3.5f });
        Nave = Porch.North.Arch(width: 2.8f, height: 4.2f).Into("nave", (16, 14, 30), Moonlit);

        Confessions = Nave.East.Doorway(at: -9, width: 1.4f, height: 2.6f).Into("confessions", (5, 6.2f, 16), Panelled, at: -6);
        Chandlery = Confessions.North.Arch(width: 2, height: 2.9f).Into("chandlery", (10, 4.2f, 9), Workshop, at: -2.5f);
        WaxStore = Chandlery.East.Doorway(at: -2).Into("wax store", (4, 3.2f, 5));

        CryptStairs = Chandlery.North.Arch(at: 2, width: 2, height: 2.8f)
            .Stairwell("crypt stairs", -Underground, width: 2.4f, style: Vaults);
        BoneHouse = CryptStairs.Ahead.Arch(width: 2).Into("bone house", (7, 3.8f, 8), Charnel);
        Anchorhold = BoneHouse.North.Breach(at: 1.5f).Into("anchorhold", (4, 3, 4), Vaults);
        BonePassage = BoneHouse.West.Arch(width: 2).Corridor("bone passage", length: 6, width: 2.6f, height: 3.2f);
        Crypt = BonePassage.Ahead.Arch(width: 2).Into("crypt", (17, 4.2f, 13), Vaults);

        BelfryStairs = Crypt.South.Arch(at: -7, width: 2).Stairwell("belfry stairs", Underground, width: 2.4f);
        Belfry = BelfryStairs.Ahead.Arch(width: 2).Into("belfry", (8, 15, 8), Workshop with { Wall = ChapelStone }, at: 2);
        // An opening with no room made behind it, because the nave is already there.
        BelfryArch = Belfry.East.Arch(at: 0.4f, width: 2, height: 3);

        // The sill lifts the gate by the height of the dais, so that one walks from the altar
        // straight through it.
        Vestry = Nave.North.Arch(width: 2.4f, height: 3.8f, sill: Chancel).Into("vestry", (9, 5, 8), Panelled);
        Ascent = Vestry.North.Arch(width: 2.4f, height: 3.4f).Stairwell("ascent", rise: 3, width: 3.4f, height: 4.5f, Styles.Chapel);
        // Litter is emptied to keep the floor bare for the fight. The bay of 5.2 is also the
        // distance between the windows that the furnishing puts at -5.2, 0 and 5.2.
        Sanctuary = Ascent.Ahead.Arch(width: 2.8f, height: 4).Into("sanctuary", (26, 17, 26), Moonlit with { Litter = [], Bay = 5.2f });
        Threshold = Sanctuary.North.Arch(width: 2.8f, height: 4.4f)
            .Corridor("threshold", length: 10, width: 3.6f, height: 5.5f, Styles.Chapel);

        // These come last because they read the properties set above, and one call may reach into
        // several rooms.
        FurnishTheWayIn();
        FurnishTheEastSide();
        FurnishTheVaults();
        FurnishTheWayToHim();
    }

    /// <summary>
    /// The spaces are set once, in the constructor, and cannot be exchanged afterwards.
    /// </summary>
    public Space Yard { get; }
    public Space Porch { get; }
    public Space Nave { get; }
    public Space Confessions { get; }
    public Space Chandlery { get; }
    public Space WaxStore { get; }
    public Space CryptStairs { get; }
    public Space BoneHouse { get; }
    public Space Anchorhold { get; }
    public Space BonePassage { get; }
    public Space Crypt { get; }
    public Space BelfryStairs { get; }
    public Space Belfry { get; }

    /// <summary>From the belfry back into the nave.</summary>
    public Opening BelfryArch { get; }

    public Space Vestry { get; }
    public Space Ascent { get; }
    public Space Sanctuary { get; }
    public Space Threshold { get; }

    /// <summary>
    /// The furnishing methods assign these four, and a property without a setter could be assigned
    /// only in the constructor itself; hence the private set.
    /// </summary>
    public Furniture ChandlersBench { get; private set; }
    public Furniture StoreTable { get; private set; }
    public Furniture VestryTable { get; private set; }
    public Furniture VestryChest { get; private set; }
}

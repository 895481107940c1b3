/*
 * Builds a lectern with candles, lays a working notebook on its slope and makes it readable. The
 * desk object repeats the height and tilt of the modelled desk, so what is placed under it lies on
 * the wood. The holder joins the collider that the player looks at, the controller that turns the
 * pages and the point from which they are read, and is handed to the level together with the gate.
 */
using Talvore.InLevel;
using Talvore.Interactable;
using Talvore.Localization.DataAssets;
using Vorniq.Pagewright;
using static Talvore.Content.Fittings;
using static Talvore.Kit.Shape;

namespace Talvore.Content;

/// <summary>The notebook of a level, open on a lectern between two candles.</summary>
public static class Books
{
    /// <summary>
    /// The slope is in degrees and is used twice: for the modelled parts by OnDesk, and with the
    /// opposite sign for the desk object, which is also turned half round.
    /// </summary>
    private const float DeskHeight = 1.12f, Slope = 38, ReadingDistance = 0.53f;
    private const float CandlesApart = 0.46f, CandleHeight = 1, CandlesBack = -0.22f;

    private static readonly Prop Lectern = new Prop(new Model("reading desk"), new(1.1f, 1.35f, 0.6f))
        .With(Materials.DarkWood, () => Lathe(8, (0.28f, 0), (0.27f, 0.05f), (0.2f, 0.07f), (0.07f, 0.17f), (0.05f, 0.3f), (0.1f, 0.56f),
                (0.045f, 0.68f), (0.075f, 0.72f), (0.045f, 0.76f), (0.06f, DeskHeight - 0.04f))
            + OnDesk(Board(0.76f, 0.035f, 0.54f, bevel: 0.01f).Up(-0.035f) + Board(0.76f, 0.03f, 0.025f, bevel: 0.008f).Move(0, 0, 0.255f)))
        .With(Materials.GreenVelvet, () => OnDesk(Block(0.69f, 0.003f, 0.46f)))
        .With(Materials.Brass, () => (Tube(Spline.Through(3, new(0, 0.72f, 0), new(0.2f, 0.7f, -0.1f), new(0.42f, 0.8f, -0.2f),
                new(CandlesApart, CandleHeight, CandlesBack)), 0.011f, 5)
            + Lathe(8, (0, -0.03f), (0.06f, 0), (0.055f, 0.008f), (0, 0)).Move(CandlesApart, CandleHeight, CandlesBack)).MirrorX())
        .With(Candles(0.019f, [new(CandlesApart, CandleHeight, CandlesBack, 0.17f), new(-CandlesApart, CandleHeight, CandlesBack, 0.12f)]))
        .Lit(PropLights.Candles with { Intensity = 2.6f }, 0, 1.55f, 0.2f).Solid(0.6f, 1, 0.4f);

    /// <summary>The spot faces the reader. The gate opens when he puts the book down, having come to its end.</summary>
    public static BookHolder Book(this Spot spot, BookPageLevelType pages, GateHolder gate)
    {
        spot.Put(Lectern);
        var root = spot.Place("book");
        var desk = root.Child("desk", new(0, DeskHeight, 0), new(-Slope, 180, 0));
        // The cover reaches 0.007 below the half thickness, so its underside is 0.004 above the
        // slope, a millimetre clear of the velvet, which is 0.003 thick.
        var book = BookModel.AddTo(desk.Child("notebook", new(0, BookShapes.HalfThickness + 0.011f, 0)));
        book.bookPageLevelType = pages;

        var (usable, _) = root.MakeUsable(InteractableType.ReadBook, Bounds.Around(new(0, DeskHeight, 0), new(0.78f, 0.44f, 0.48f)));
        var holder = root.Add(new BookHolder
        {
            LookAtTransform = book.SceneObject.Child("reading view", new(0, ReadingDistance, -0.05f), euler: new(85, 0, 0)).Transform,
            Controller = root.Add(new BookController { book = book, pageTurnClip = root.AddSound(Sounds.World.PageTurn), turnTime = 0.7f }),
            interactableObject = usable,
        });
        holder.OnBookRead += usable.TryDisableOutline;
        (spot.Level.Level.BookHolder, spot.Level.Level.GateHolder) = (holder, gate);
        // The step is passed when the gate is open, not when the book has been opened or read.
        // Nothing here opens the gate.
        spot.Approach().Step(StepKind.Read, root, isDone: () => gate.isGateOpen);
        return holder;
    }

    /// <summary>
    /// Tilting comes before lifting, so that the shape turns about the middle of the desk and not
    /// about the floor.
    /// </summary>
    private static Shape OnDesk(Shape shape) => shape.Turn(pitch: Slope).Up(DeskHeight);
}

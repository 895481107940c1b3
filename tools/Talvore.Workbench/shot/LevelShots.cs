/*
 * Photographs levels through Of, which starts the game in a level, lets it settle, removes the
 * player and the interface, and hands the plan to a function that takes the picture. That function
 * uses Take for one view, Sheet for many, or FloorPlan for the map. AlongRoute makes views out of
 * FloorPlan.Walk, so the route sheet and the map follow the same path. A level outside the
 * campaign is shown by putting it in place of level 1 before the game starts.
 */
using SkiaSharp;
using Talvore.Content;
using Talvore.DataAssets.Composition;
using Talvore.InLevel;
using Talvore.Player;

namespace Talvore.Workbench;

/// <summary>For each level: its signature view, each named view, all of them, a walk along its route, and its floor plan.</summary>
public sealed class LevelShots : IShotSource
{
    private const float EyeHeight = 1.65f, FieldOfView = 65, SettlingSeconds = 2;
    private const int RoutePictures = 24, DefaultQuality = 1;

    public IEnumerable<Shot> Shots => [Of("showcase", number: 1, Showcase), .. Campaign.Numbers.SelectMany(ShotsOf)];

    /// <summary>One view by its name: level-1/parlour.</summary>
    public Shot? Unlisted(string name) => name.Split('-', 2) is ["level", var rest] && rest.Split('/') is [var digits, var view]
        && int.TryParse(digits, out var number) && Campaign.Numbers.Contains(number)
        ? Of(name, number, (studio, plan) => Take(studio, plan.Views.Find(named => named.Name == view)
            ?? throw new ContentException($"Level {number} has no view named '{view}'.")))
        : null;

    /// <summary>Starts the game in a level, takes the player and the interface out of it, and has it photographed.</summary>
    public static Shot Of(string name, int number, Func<Studio, LevelPlan, SKBitmap> take, Action? arrange = null) => new(name, studio =>
    {
        using var game = GameDriver.InLevel(number, new() { Arrange = arrange });
        var plan = game.Get<LevelPlan>();
        foreach (var door in plan.SceneObject.AllBelow<Door>().Where(_ => name.EndsWith("/route")))
            door.interactableObject.InvokeOnGetInteracted();
        // Doors told to open above swing during this time, so the wait must come after them and
        // before the picture.
        game.Run(SettlingSeconds);
        game.Get<PlayerActivator>().Deactivate();
        // Canvases inside the level belong to its look and stay. The list is copied first, as
        // switching objects off could change what is being walked through.
        foreach (var canvas in Scene.Active.All<Canvas>().Where(canvas => !canvas.Transform.IsWithin(plan.Transform)).ToList())
            canvas.SceneObject.SetActive(false);
        // With the player gone, distance to him can no longer decide what shows, so all these
        // parts are made visible.
        foreach (var part in plan.SceneObject.AllBelow<DistanceVisibilityController>()) part.StopAndMakeVisible();
        return take(studio, plan);
    });

    /// <summary>Every view of a level that is not in the campaign.</summary>
    public static Shot Views(string name, Action<LevelPlan> describe) =>
        Of(name, number: 1, (studio, plan) => Sheet(studio, plan.Views, studio.Settings.Quality), arrange: () =>
            Campaign.Replace(1, describe));

    /// <summary>
    /// The first view of a plan is its signature view, so the order of Views matters. The route
    /// sheet keeps to the default quality whatever was asked for.
    /// </summary>
    private static IEnumerable<Shot> ShotsOf(int number) =>
    [
        Of($"level-{number}", number, (studio, plan) => Take(studio, plan.Views[0])),
        Of($"level-{number}/plan", number, (studio, plan) => FloorPlan.Draw(plan, studio.Settings)),
        Of($"level-{number}/views", number, (studio, plan) => Sheet(studio, plan.Views, studio.Settings.Quality)),
        Of($"level-{number}/route", number, (studio, plan) => Sheet(studio, AlongRoute(plan), DefaultQuality)),
    ];

    /// <summary>The entrance hall, with a walker caught in the flashlight.</summary>
    private static SKBitmap Showcase(Studio studio, LevelPlan house)
    {
        const float Away = 2.4f;
        var eye = house.Views[0].Spot;
        var walker = eye.Moved(0.12f, 0, Away).Facing(eye).Turned(-18).Lurker("walker", EnemyAIType.Creature_Simple);
        studio.Host.Run(seconds: 1);
        // Set after the run, so that the picture shows the pose at 58% of the clip and not where a
        // second of play had left it.
        walker.SceneObject.FindBelow<Animator>()!.Play("Run", normalizedTime: 0.58f);
        return studio.ViewFrom(eye.Up(EyeHeight - 0.15f).Position, eye.Moved(0, EyeHeight - 0.1f, Away).Position, FieldOfView,
            withFlashlight: true);
    }

    private static SKBitmap Take(Studio studio, LevelView view)
    {
        var eye = view.Spot.Up(EyeHeight).Position;
        var direction = Vector3.UnitZ.Rotated(Rotations.Euler(view.Pitch, view.Spot.Yaw));
        // The ray only sets how far off the target lies, at the first surface or at 20 if nothing
        // is hit; the direction stays the same.
        var distance = Physics.Ray(eye, direction, distance: 20, out var hit) ? hit.Distance : 20;
        return studio.ViewFrom(eye, eye + direction * distance, FieldOfView, view.HasFlashlight);
    }

    /// <summary>Each picture is half the size asked for.</summary>
    private static SKBitmap Sheet(Studio studio, IReadOnlyList<LevelView> views, int quality)
    {
        var whole = studio.Settings;
        // Take reads its size from the studio, so the settings are swapped for the whole sheet and
        // put back after it. A size of 1600 by 900 gives pictures of 800 by 450.
        studio.Settings = whole with { Width = whole.Width / 2, Height = whole.Height / 2, Quality = quality };
        var sheet = Pictures.Montage([.. views.Select(view => (view.Name, Take(studio, view)))], columns: views.Count > 9 ? 4 : null);
        studio.Settings = whole;
        return sheet;
    }

    private static List<LevelView> AlongRoute(LevelPlan plan)
    {
        const float Stride = 0.25f;
        const int LookAhead = 10;
        var corners = FloorPlan.Walk(plan);
        var steps = corners.Zip(corners.Skip(1)).SelectMany(leg =>
        {
            // Rounding up keeps strides at 0.25 or less: a leg of 0.6 gets 3 of 0.2. The leg's end
            // is left out because the next leg starts there, and a leg of no length gives no
            // strides, hence no division by zero.
            var strides = (int)MathF.Ceiling(leg.First.DistanceTo(leg.Second) / Stride);
            return Enumerable.Range(0, strides).Select(i => Vector3.Lerp(leg.First, leg.Second, (float)i / strides));
        }).ToList();

        // A straight leg may cross a flight of stairs, so each stride finds its floor from the last.
        for (var i = 1; i < steps.Count; i++)
            if (WalkMesh.Current!.TryGround(steps[i] with { Y = steps[i - 1].Y + 1 }, out var ground)) steps[i] = ground;
        // Stopping LookAhead short keeps index + LookAhead inside the list, which needs at least
        // 11 steps. With 490 steps the pictures fall at 0, 20 and so on to 460.
        return [.. Enumerable.Range(0, RoutePictures).Select(i => i * (steps.Count - LookAhead) / RoutePictures).Select(index =>
        {
            var feet = steps[index];
            var (space, onward) = (plan.SpaceAt(feet + Vector3.UnitY), steps[index + LookAhead] - steps[index]);
            // Half the slope over the next 2.5 m, negative when climbing: a rise of 1 is 21.8
            // degrees, so the pitch is -10.9 and the floor stays in view.
            var pitch = -MathF.Atan2(onward.Y, LookAhead * Stride) * Maths.ToDegrees / 2;
            // The metres in the name count full strides, so they run slightly high where legs were
            // cut into shorter ones.
            return new LevelView($"{index * Stride:0} m: {space}", new(space, feet, onward.Heading()), pitch, !plan.Level.IsWatcherLevel);
        })];
    }
}

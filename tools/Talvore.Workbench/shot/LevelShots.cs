using SkiaSharp;
using Talvore.Content;
using Talvore.InLevel;

namespace Talvore.Workbench;

/// <summary>For each level: its signature view, each named view, all of them, a walk along its route, and its floor plan.</summary>
public sealed class LevelShots : IShotSource
{
    private const float EyeHeight = 1.65f, FieldOfView = 65;
    private const int RoutePictures = 24, DefaultQuality = 1;

    public IEnumerable<Shot> Shots => [new("showcase", Showcase), .. Campaign.Numbers.SelectMany(ShotsOf)];

    /// <summary>One view by its name: level-1/parlour.</summary>
    public Shot? Unlisted(string name) => name.Split('-', 2) is ["level", var rest] && rest.Split('/') is [var digits, var view]
        && int.TryParse(digits, out var number) && Campaign.Numbers.Contains(number)
        ? new(name, studio => Take(studio, Stage(studio, number).Views.Find(named => named.Name == view)
            ?? throw new ContentException($"Level {number} has no view named '{view}'.")))
        : null;

    /// <summary>Brings a level alive, lit as the game would light it, with no player in it.</summary>
    public static LevelPlan Stage(Studio studio, int number)
    {
        GameContent.Install();
        Scene.Active.Add(MainEnvironment.Build());
        var plan = Campaign.Build(number);
        foreach (var checkpoint in plan.SceneObject.AllBelow<Checkpoint>()) checkpoint.SceneObject.DestroyNow();
        Scene.Active.Add(plan.SceneObject);
        Surroundings.Sky = plan.Level.CustomSkybox ?? Skies.Night;
        var eye = Studio.AddEye(Vector3.UnitY, Vector3.One);
        plan.Level.Setup(number);
        foreach (var part in plan.SceneObject.AllBelow<DistanceVisibilityController>()) part.StopAndMakeVisible();
        eye.SceneObject.DestroyNow();
        studio.Host.Run(seconds: 2);
        return plan;
    }

    private static IEnumerable<Shot> ShotsOf(int number) =>
    [
        new($"level-{number}", studio => Take(studio, Stage(studio, number).Views[0])),
        new($"level-{number}/plan", studio => FloorPlan.Draw(Stage(studio, number), studio.Settings)),
        new($"level-{number}/views", studio => Sheet(studio, Stage(studio, number).Views)),
        new($"level-{number}/route", studio =>
        {
            studio.Settings = studio.Settings with { Quality = DefaultQuality };
            return Sheet(studio, AlongRoute(Stage(studio, number)));
        }),
    ];

    private static SKBitmap Showcase(Studio studio) => Take(studio, Stage(studio, 1).Views[0]);

    private static SKBitmap Take(Studio studio, LevelView view)
    {
        var eye = view.Spot.Up(EyeHeight).Position;
        var direction = Vector3.UnitZ.Rotated(Rotations.Euler(view.Pitch, view.Spot.Yaw));
        var distance = Physics.Ray(eye, direction, distance: 20, out var hit) ? hit.Distance : 20;
        return studio.ViewFrom(eye, eye + direction * distance, FieldOfView, view.HasFlashlight);
    }

    /// <summary>Each picture is half the size asked for.</summary>
    private static SKBitmap Sheet(Studio studio, IReadOnlyList<LevelView> views)
    {
        var whole = studio.Settings;
        studio.Settings = whole with { Width = whole.Width / 2, Height = whole.Height / 2 };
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
            var strides = (int)MathF.Ceiling(leg.First.DistanceTo(leg.Second) / Stride);
            return Enumerable.Range(0, strides).Select(i => Vector3.Lerp(leg.First, leg.Second, (float)i / strides));
        }).ToList();
        return [.. Enumerable.Range(0, RoutePictures).Select(i => i * (steps.Count - LookAhead) / RoutePictures).Select(index =>
        {
            var feet = WalkMesh.Current!.TryGround(steps[index] + Vector3.UnitY, out var ground) ? ground : steps[index];
            var (space, onward) = (plan.SpaceAt(feet + Vector3.UnitY), steps[index + LookAhead] - steps[index]);
            var pitch = -MathF.Atan2(onward.Y, LookAhead * Stride) * Maths.ToDegrees / 2;
            return new LevelView($"{index * Stride:0} m: {space}", new(space, feet, onward.Heading()), pitch, !plan.Level.IsWatcherLevel);
        })];
    }
}

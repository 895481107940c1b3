/*
 * Defines the shot command, which finds pictures by name, takes them and writes one PNG. Create
 * reads the options and hands over to List or Take; both get their subjects from AllShots, which
 * gathers them from the IShotSource classes that Discover finds. The exit code is 0 for success, 1
 * when errors were logged during the shots, and 2 when the request was refused.
 */
using System.CommandLine;
using SkiaSharp;

namespace Talvore.Workbench;

public static class ShotCommand
{
    public static Command Create()
    {
        var subjects = new Argument<string[]>("subjects")
        {
            Description = "What to take. NAME* takes all that start so.",
            Arity = ArgumentArity.ZeroOrMore
        };
        var file = new Option<string>("--out") { Description = "The PNG to write.", DefaultValueFactory = _ => "shot.png" };
        var list = new Option<bool>("--list") { Description = "Names every subject." };
        var size = new Option<string>("--size")
        {
            Description = "Of each picture, as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => "1280x720"
        };
        var quality = new Option<int>("--quality") { Description = "From 0 to 4.", DefaultValueFactory = _ => 4 };
        var guides = new Option<bool>("--guides") { Description = "Draws what components show only to designers." };
        quality.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        var command = new Command("shot", "Takes a picture through the real renderer.") { subjects, file, list, size, quality, guides };
        command.SetAction(given =>
        {
            // Comes first, so --list works whatever the size says.
            if (given.GetValue(list)) return List();
            // The size must split into two whole numbers of at least 16. "1280" has one part,
            // "1x2x3" has three and "8x720" is too narrow, so each is refused.
            if (given.GetValue(size)!.Split('x') is not [var wide, var high] || !int.TryParse(wide, out var width)
                || !int.TryParse(high, out var height) || width < 16 || height < 16)
            {
                return Refuse("--size takes WIDTHxHEIGHT, such as 1280x720.");
            }

            var settings = new ShotSettings(width, height, given.GetValue(quality), given.GetValue(guides));
            return Take(given.GetValue(subjects) ?? [], given.GetValue(file)!, settings);
        });
        return command;
    }

    public static List<Shot> AllShots() => [.. Discover.All<IShotSource>().SelectMany(source => source.Shots)];

    private static int List()
    {
        var shots = AllShots();
        foreach (var shot in shots) Console.WriteLine(shot.Name);
        Console.WriteLine($"subjects: {shots.Count}");
        return 0;
    }

    private static int Take(string[] names, string path, ShotSettings settings)
    {
        var all = AllShots();
        if (names.Length == 0) return Refuse("Name a subject; --list names them all.");
        // The names are checked before a studio exists, so a mistyped one costs no rendering.
        if (names.FirstOrDefault(name => !Matching(name).Any()) is { } unknown)
        {
            return Refuse($"There is no subject '{unknown}'; --list names them all.");
        }

        var errors = 0;
        // Counts each error but prints only the first five. The count is interlocked, so entries
        // written from several threads are not lost.
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Error) return;
            if (Interlocked.Increment(ref errors) <= 5) Console.Error.WriteLine(entry.Text);
        };
        using var studio = new Studio(settings);
        // ToList takes the pictures here and now, so the counts printed below cover them. A shot
        // that two names match is taken twice.
        var pictures = names.SelectMany(Matching).Select(shot => (shot.Name, Picture: shot.Take(studio.Fresh()))).ToList();
        Save(pictures is [var only] ? only.Picture : Pictures.Montage(pictures), path);
        Console.WriteLine($"file: {path}\ntriangles: {studio.Renderer.Meshes.TrianglesDrawn}");
        Console.WriteLine($"draw_calls: {studio.Renderer.Meshes.DrawCalls}\nerrors: {errors}");
        return errors == 0 ? 0 : 1;

        IEnumerable<Shot> Matching(string name) =>
            all.Where(shot => name.EndsWith('*') ? shot.Name.StartsWith(name[..^1], StringComparison.Ordinal) : shot.Name == name).ToList()
                is [_, ..] listed ? listed : Discover.All<IShotSource>().Select(source => source.Unlisted(name)).OfType<Shot>();
    }

    private static void Save(SKBitmap picture, string path)
    {
        // The path is made full first, so that a bare "shot.png" also has a folder to create. A
        // file already there is overwritten.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = File.Create(path);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }
}

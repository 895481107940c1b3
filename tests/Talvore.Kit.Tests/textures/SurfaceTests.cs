/*
 * Checks painted surfaces by reading the bytes of their finished textures. A theory runs each
 * pattern through a tiling surface and compares the seam with the inside of the tile. The facts
 * pin down the encoding of slopes, the order of rows, and how the two textures of a surface share
 * one painting.
 */
namespace Talvore.Tests;

public class SurfaceTests
{
    private const int Size = 128;

    private static readonly Dictionary<string, Func<Surface, Field>> Patterns = new()
    {
        ["noise"] = s => s.Fibres(3, 5, octaves: 3),
        ["cells"] = s => s.Cells(5, 3).Distance,
        ["warp"] = s => s.Wobbled(s.Noise(3, 2), 2, metres: 0.05f),
        ["drawing, blurred"] = s => s.Draw(pen => pen.Disc(0.95f, 0.03f, 0.3f)).Blur(0.05f),
    };

    public static TheoryData<string> PatternNames => [.. Patterns.Keys];

    [Theory, MemberData(nameof(PatternNames))]
    public void Patterns_tile_without_a_seam(string name)
    {
        var pixels = Surface.Tiling(name, metres: 1, Size, s => s.Fill(0, gloss: 0).Coat(Patterns[name](s), 0xFFFFFF)).Albedo!.Data.Pixels;
        // Four bytes to a pixel, red first. The remainders wrap, so column 128 reads column 0 and
        // the last line's neighbour is the first.
        int Red(int x, int y) => pixels[(y % Size * Size + x % Size) * 4];
        int JumpAfter(int line) => Enumerable.Range(0, Size)
            .Max(i => Math.Max(Math.Abs(Red(line, i) - Red(line + 1, i)), Math.Abs(Red(i, line) - Red(i, line + 1))));

        var inside = Enumerable.Range(0, Size - 1).Max(JumpAfter);
        // A flat picture would tile trivially, so some jump is required; the upper limit keeps a
        // rough pattern from hiding a seam.
        Assert.InRange(inside, 1, 60);
        Assert.InRange(JumpAfter(Size - 1), 0, inside + 2);
    }

    [Fact]
    public void Normals_lean_away_from_rising_ground_and_the_bottom_row_comes_first()
    {
        var ramp = Surface.Picture("ramp", metres: 2, Size,
            s => s.Raise(Field.U, metres: 2).Fill(0, gloss: 1).Coat(s.Draw(pen => pen.Box(0, 0, 1, 0.25f)), 0xFF0000));

        const int Middle = (Size / 2 * Size + Size / 2) * 4;
        // The ramp rises 2 m over 2 m, so the normal's X is -0.707, stored as (1 - 0.707) / 2 *
        // 255 = 37. No slope along Y gives 128.
        Assert.Equal([37, 128, 255, 255], ramp.Relief!.Data.Pixels[Middle..(Middle + 4)]);
        Assert.Equal((255, 0), (ramp.Albedo!.Data.Pixels[0], ramp.Albedo.Data.Pixels[Middle]));
    }

    [Fact]
    public void One_painting_serves_both_textures_and_a_discarded_one_comes_back_the_same()
    {
        var paintings = 0;
        var wall = Surface.Tiling("wall", metres: 1, Size, s =>
        {
            paintings++;
            s.Fill(0x808080, gloss: 0).Crack(3).Mould(2, 0.3f);
        });
        wall.Relief!.Make();
        var first = wall.Albedo!.Data.Pixels;
        // Counted before the discard, after which painting again is allowed.
        Assert.Equal(1, paintings);

        wall.Albedo.Discard();
        Assert.Equal(first, wall.Albedo.Data.Pixels);
    }
}

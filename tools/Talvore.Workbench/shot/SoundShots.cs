/*
 * Draws each catalogued sound as a picture with the wave above and the spectrum below. Draw goes
 * through the clip column by column: a column covers an equal share of the samples, gets a line
 * from their lowest to their highest value, and then the spectrum around its first sample. Heat
 * turns each strength into a colour.
 */
using NWaves.Transforms;
using NWaves.Windows;
using SkiaSharp;

namespace Talvore.Workbench;

/// <summary>A sound as its wave, over its spectrum from 40 Hz at the bottom to 16 kHz at the top.</summary>
public sealed class SoundShots : IShotSource
{
    private const int Width = 400, WaveHeight = 80, SpectrumHeight = 150, Frame = 1024;
    private const float LowestPitch = 40, QuietestDecibels = -85;

    public IEnumerable<Shot> Shots => SoundCatalogue.All.Select(sound => new Shot($"sound-{sound.Name}", _ => Draw(sound.Clip)));

    private static SKBitmap Draw(AudioClip clip) => Pictures.Paint(Width + 4, WaveHeight + SpectrumHeight + 4, canvas =>
    {
        var (rate, channels, takes) = clip.Data;
        // Only the first take and its first channel are drawn, scaled to about -1 to 1.
        float[] samples = [.. takes[0].Where((_, i) => i % channels == 0).Select(sample => sample / (float)short.MaxValue)];
        var (fft, window) = (new RealFft(Frame), Window.OfType(WindowType.Hann, Frame));
        var (frame, spectrum) = (new float[Frame], new float[Frame / 2 + 1]);
        using var ink = new SKPaint { Color = SKColors.LightSteelBlue };
        for (var x = 0; x < Width; x++)
        {
            // Multiplying as long keeps lengthy clips from overflowing. 44,100 samples give 110 or
            // 111 to a column.
            var (from, to) = ((int)((long)x * samples.Length / Width), (int)((x + 1L) * samples.Length / Width));
            canvas.DrawLine(x, (1 - samples[from..to].Max()) * WaveHeight / 2, x, (1 - samples[from..to].Min()) * WaveHeight / 2 + 1, ink);

            // The window is centred on the column; positions before the start or past the end
            // count as silence.
            for (var i = 0; i < Frame; i++) frame[i] = window[i] * samples.ElementAtOrDefault(from + i - Frame / 2);
            fft.MagnitudeSpectrum(frame, spectrum);
            for (var y = 0; y < SpectrumHeight; y++)
            {
                // Equal steps upwards multiply the pitch equally. At a rate of 32,000 the bottom
                // is 40 Hz and half way up is 800 Hz, which falls in bin 25.
                var pitch = LowestPitch * MathF.Pow(rate / 2f / LowestPitch, (float)y / SpectrumHeight);
                canvas.DrawPoint(x, WaveHeight + SpectrumHeight - y, Heat(spectrum[(int)(pitch * Frame / rate)] / (Frame / 4)));
            }
        }

        Pictures.Label(canvas, $"{clip.Seconds:0.0} s", new SKPoint(Width - 45, 16));
    });

    private static SKColor Heat(float magnitude)
    {
        // The small addend keeps the logarithm finite at silence. Red fills first, then green,
        // then blue: a heat of 1.5 is full red and half green.
        var heat = 3 * Maths.Fraction(QuietestDecibels, -10, 20 * MathF.Log10(magnitude + 1e-9f));
        return (SKColor)new SKColorF(Maths.Clamp01(heat), Maths.Clamp01(heat - 1), Maths.Clamp01(heat - 2));
    }
}

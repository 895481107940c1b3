/*
 * Builds a ring of man-high candles that start unlit, and returns the component that holds them.
 * CandleRing hangs one light over the middle, works out the places and has Candle fill each: solid
 * wax in the level itself, flames and trigger in an inactive object under the holder. When such an
 * object is switched on, its Kindling plays a sound and raises the shared light; when it is
 * switched off, it takes the same amount back.
 */
using Talvore.EnemyAI;
using Talvore.InLevel;

namespace Talvore.Content;

/// <summary>Candles as tall as a man, each in a pool of its own wax that burns with it.</summary>
internal static class CandleRings
{
    private const float PoolRadius = 0.85f, Thickness = 0.13f;

    /// <summary>Degrees left open at each end of the ring.</summary>
    private const float Way = 22;

    /// <summary>What each adds to the one light that stands for them all.</summary>
    private const float Brightness = 1.9f;

    private static readonly Material Tallow = Materials.Wax.Tinted(0xC0AC9C).Glowing(0xFF9A48, 0.06f);

    private static readonly Emitter Wick = Emitters.Fire(0.7f) with { Box = default, Swirl = 0.02f, Rate = 12, Speed = (0.05f, 0.15f) };
    private static readonly Emitter Pool = Emitters.Fire(1.15f) with
    {
        Box = new(PoolRadius * 1.3f, 0, PoolRadius * 1.3f),
        Rate = 16,
        Speed = (0.05f, 0.3f),
        Gravity = -0.4f,
    };

    private static readonly Emitter Flare = Emitters.Sparks with
    {
        Direction = Vector3.UnitY,
        Burst = 24,
        Cone = 35,
        Speed = (3, 7),
        Life = (0.5f, 1),
    };

    /// <summary>A ring round the spot. It lights from ahead, left and right in turn, and closes behind.</summary>
    /// <param name="holder">Takes all that burns; the wax stands in the level.</param>
    public static DevilCandles CandleRing(this Spot middle, SceneObject holder, int count, float radius)
    {
        var glow = holder.Child("candle light", middle.Up(6.5f).Position).Add(new Light
        {
            Color = PropLights.Fire.Color, Intensity = 0, Range = radius * 2.2f, Flicker = Flicker.Flame, Room = middle.Space.Room,
        });
        // Even indexes turn left and odd ones right, in pairs from 11 to 169 degrees. With a count
        // of 8 the pairs stand at 11, 63.7, 116.3 and 169, leaving 22 open ahead and behind. The
        // count has to be even and at least 4, since 2 would divide zero by zero.
        var places = Enumerable.Range(0, count).Select(index =>
            middle.Turned((index % 2 * 2 - 1) * float.Lerp(Way / 2, 180 - Way / 2, index / 2 / (count / 2 - 1f))).Ahead(radius));
        return holder.Add(new DevilCandles
        {
            candles = [.. places.Select(place => Candle(place, holder, glow))],
            damage = 4,
            damageFrequency = 0.6f,
            disableOnCreation = true,
            frequency = 0.8f,
            frequencyDecrementor = 0.031f,
        });
    }

    private static DevilCandle Candle(Spot spot, SceneObject holder, Light glow)
    {
        var height = spot.Space.Dice.Range(1.3f, 2.2f);
        spot.Space.Fabric.Add(spot, Tallow, () => Wax(height));
        spot.Space.Fabric.Block(spot, Usables.Standing(2 * Thickness, height, 2 * Thickness), Layers.Default);

        // Made inactive before anything is added to it; otherwise Kindling would be enabled during
        // building, sound off and raise the light.
        var candle = holder.Adopt(new SceneObject("candle") { Layer = Layers.IgnoreRaycast }.At(spot.Position)).Inactive();
        var wick = candle.Emit(new(0, height - 0.05f, 0), Wick, Flare).SceneObject;
        candle.Emit(Vector3.Zero, Pool);
        Lamps.Halo(wick, PropLights.Candle.Color, size: 2.4f);
        candle.Add(new Kindling(candle.AddSoundPlayer(Sounds.World.Ignite, Speaker.Loud with { Gain = 2 }), glow));
        return candle.Add(new DevilCandle
        {
            selfCollider = candle.Add(new CapsuleCollider
            {
                IsTrigger = true, Radius = PoolRadius * 0.8f, Height = 2.4f, Center = new(0, 0.4f, 0),
            }),
            burnAudio = candle.AddSoundPlayer(Sounds.World.Ignite, Speaker.Near),
        });
    }

    /// <summary>
    /// Pairs of radius and height, from the pool's rim up to the hollow at the wick. For the lowest
    /// candle 0.8 * 1.3 = 1.04, so the profile still climbs past the fixed 0.7. The height also
    /// shifts the noise, so candles of different heights get different lumps.
    /// </summary>
    private static Shape Wax(float height) => Shape.Lathe(
            7, (PoolRadius, 0), (PoolRadius * 0.5f, 0.07f), (Thickness * 1.9f, 0.25f), (Thickness * 1.1f, 0.7f), (Thickness, height * 0.8f),
            (Thickness * 1.25f, height), (0, height - 0.06f))
        .Deform(point => point + point.Flat() * SolidNoise.At(point * 4 + new Vector3(height * 9)) * 0.3f);

    private sealed class Kindling(SingleAudioPlayer sound, Light glow) : Component
    {
        protected override void WhenEnabled()
        {
            sound.Play();
            glow.Intensity += Brightness;
        }

        /// <summary>
        /// Has to take back exactly what WhenEnabled added, or the shared light would drift as
        /// candles go on and off. Eight burning add 8 * 1.9 = 15.2.
        /// </summary>
        protected override void WhenDisabled() => glow.Intensity -= Brightness;
    }
}

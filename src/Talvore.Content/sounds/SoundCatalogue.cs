/*
 * Gathers clips by reflection, so a new field or property is listed without a change here.
 */
using System.Reflection;
using Talvore.DataAssets.Composition;

namespace Talvore.Content;

public static class SoundCatalogue
{
    /// <summary>Every clip, under a name such as "guns-akmshot".</summary>
    public static IEnumerable<(string Name, AudioClip Clip)> All =>
        Effects.Concat(Calls).Select(entry => (entry.Name.ToLowerInvariant(), entry.Clip));

    /// <summary>
    /// Only public nested classes and public static fields are found, and each such field must hold
    /// an AudioClip or the cast throws. Helpers such as throats therefore stay private.
    /// </summary>
    private static IEnumerable<(string Name, AudioClip Clip)> Effects =>
        from shelf in typeof(Sounds).GetNestedTypes().Append(typeof(Ambience)).Append(typeof(Music))
        from slot in shelf.GetFields(BindingFlags.Public | BindingFlags.Static)
        select ($"{shelf.Name}-{slot.Name}", (AudioClip)slot.GetValue(null)!);

    /// <summary>
    /// Reads each public property of Voice for each kind of enemy, so those must be clips too.
    /// </summary>
    private static IEnumerable<(string Name, AudioClip Clip)> Calls =>
        from kind in Enum.GetValues<EnemyAIType>()
        from call in typeof(Voice).GetProperties()
        let clip = (AudioClip)call.GetValue(Voices.Of(kind))!
        select ($"voice-{clip.Name}", clip);
}

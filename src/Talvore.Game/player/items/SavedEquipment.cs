/*
 * Removes one saved value from Preferences and logs the result, with a warning instead when the
 * key is absent.
 */
namespace Talvore.Player.Equipment;

internal static class SavedEquipment
{
    public static void Delete(string key)
    {
        if (!Preferences.Has(key))
        {
            Log.Warning($"This equipment data - {key} has not key");
            return;
        }
        Preferences.Delete(key);
        Log.Info($"This equipment data - {key} is deleted");
    }
}

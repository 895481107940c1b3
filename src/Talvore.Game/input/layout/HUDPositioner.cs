/*
 * Copies positions and sizes between two sets of rectangles, keyed by control type, and the saved
 * settings. TryLoadHUDData applies what was saved, HUDTypeMove and HUDTypeSize apply and save one
 * change, and HUDReset returns to the initial layout and clears the saved one.
 */
using Talvore.DataAssets;
using Talvore.Tools;

namespace Talvore.UI;

/// <summary>Keeps each touch control, its stand-in on the layout screen and the saved layout in agreement.</summary>
public sealed class HUDPositioner : Component
{
    public required SerializableDictionary<HUDTypesEnum, CanvasRect> hudButtonsKVP;
    public required SerializableDictionary<HUDTypesEnum, CanvasRect> hudPositionersKVP;

    private static HUDSettings Settings => HUDSettings.ImmutableValue;

    public void TryLoadHUDData()
    {
        foreach (var type in Settings.HUDInitialPositions.Keys)
        {
            // Position and size are checked apart, so a control with only one of them saved keeps
            // its present value for the other.
            if (Settings.HasSavedData(type)) SetRectPositionForBoth(type, Settings.Get(type));
            if (Settings.HasSavedSizeData(type)) SetSizeForBoth(type, Settings.GetSize(type));
        }
    }

    public void HUDTypeMove(HUDTypesEnum type)
    {
        SetRectPositionToButton(type);
        Settings.Save(type, ReadPosition(type));
    }

    public void HUDTypeSize(HUDTypesEnum type, float size)
    {
        SetSizeForBoth(type, size);
        Settings.SaveSize(type, size);
    }

    public void HUDReset()
    {
        foreach (var (type, position) in Settings.HUDInitialPositions)
        {
            SetRectPositionForBoth(type, position);
            SetSizeForBoth(type, HUDSettings.DefaultButtonSize);
        }

        Settings.ClearAll();
    }

    public Vector3 ReadPosition(HUDTypesEnum type) => new(hudPositionersKVP[type].AnchoredPosition, 0);

    /// <summary>
    /// SetSizeForBoth writes one value to all axes, so X is enough to read it back.
    /// </summary>
    public float ReadSize(HUDTypesEnum type) => hudPositionersKVP[type].Transform.LocalScale.X;

    public void SetRectPositionToButton(HUDTypesEnum type) =>
        hudButtonsKVP[type].AnchoredPosition = hudPositionersKVP[type].AnchoredPosition;

    public void SetRectPositionsToButtons()
    {
        // Only types present in both dictionaries are copied, since SetRectPositionToButton looks
        // the type up in each.
        foreach (var type in hudButtonsKVP.dictionary.Keys.Intersect(hudPositionersKVP.dictionary.Keys)) SetRectPositionToButton(type);
    }

    public void SetRectPositionForBoth(HUDTypesEnum type, Vector3 position) =>
        hudButtonsKVP[type].AnchoredPosition = hudPositionersKVP[type].AnchoredPosition = position.AsVector2();

    public void SetSizeForBoth(HUDTypesEnum type, float size) =>
        hudButtonsKVP[type].Transform.LocalScale = hudPositionersKVP[type].Transform.LocalScale = new Vector3(HUDSettings.ClampSize(size));
}

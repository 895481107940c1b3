using Talvore.Localization.DataAssets;

namespace Talvore.Localization;

/// <summary>Follows the language from its creation to its destruction, so it is right even after a time switched off.</summary>
public abstract class LocalizationAbstractSceneComponent : Component
{
    protected static LocalizationDataHolder Tables => LocalizationDataHolder.ImmutableValue;

    protected static GameLanguage CurrentLanguage => LocalizationLanguage.ImmutableValue.CurrentLanguage;

    public abstract void InitLocalizationData(GameLanguage newLanguage);

    protected override void WhenCreated()
    {
        InitLocalizationData(CurrentLanguage);
        LocalizationLanguage.OnLanguageChange += OnLanguageChange;
    }

    protected override void WhenDestroyed() => LocalizationLanguage.OnLanguageChange -= OnLanguageChange;

    private void OnLanguageChange(GameLanguage newLanguage)
    {
        try
        {
            InitLocalizationData(newLanguage);
        }
        catch (KeyNotFoundException missing)
        {
            // One missing entry must not keep the components after this one in the old language.
            Log.Failure(missing, this);
        }
    }
}

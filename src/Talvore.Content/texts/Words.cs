using Talvore.Localization;
using Talvore.Localization.DataAssets;

namespace Talvore.Content;

/// <summary>Something to say, in whatever language: one of the game's texts, a phrase by its key, or a sentence made of them.</summary>
public sealed record Words(Func<LanguageFile, string> In, LocalizationTextType? TextType = null)
{
    public static implicit operator Words(LocalizationTextType type) => new(file => file.Texts[type], type);

    public static implicit operator Words(string phraseKey) => new(file => file.Phrases[phraseKey]);

    /// <summary>The same in every language.</summary>
    public static Words Literal(string text) => new(_ => text);
}

/// <summary>Writes its words again whenever the language changes.</summary>
public sealed class LocalizedWords(Words words, Action<string> write) : LocalizationAbstractSceneComponent
{
    public override void InitLocalizationData(GameLanguage newLanguage) => write(words.In(LanguageFile.Current));
}

/// <summary>Shows the controls of the device in use, again whenever the language changes or the player takes up another device.</summary>
public sealed class ControlsInUse(Action<InputDevice, LanguageFile> show) : LocalizationAbstractSceneComponent
{
    public override void InitLocalizationData(GameLanguage newLanguage) => Show();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Devices.InUseChanged += Show;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        Devices.InUseChanged -= Show;
    }

    private void Show() => show(Devices.InUse, LanguageFile.Current);
}

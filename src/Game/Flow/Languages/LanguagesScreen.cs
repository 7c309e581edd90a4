/*
 * Builds its buttons once, on creation, and keeps them by language. A click hands the choice to
 * LocalizationProvider, which stays the one record of it; the marks are painted from there after a
 * click and before the screen shows.
 */
namespace VelvetChair.Game.Flow;

/// <summary>One button for each language that has a table, each labelled in its own language.</summary>
public sealed class LanguagesScreen : BaseScreen
{
    public Template<LanguageButton> languageButtonTemplate = null!;
    public Node buttonsParent = null!;

    private readonly Dictionary<DeviceLanguage, LanguageButton> _buttons = [];

    protected override void OnCreate()
    {
        foreach (var language in LocalizationProvider.GetAvaliableLanguages())
        {
            var button = _buttons[language] = buttonsParent.Instantiate(languageButtonTemplate);
            button.SetLabel(LocalizationProvider.GetText("Current.Language.Full", language));
            button.onClick.Subscribe(_ => Choose(language)).AddTo(this);
        }
    }

    protected override void BeforeShow() => MarkCurrent();

    private void Choose(DeviceLanguage language)
    {
        // Set before the marks are painted, because MarkCurrent reads the language back from the
        // provider.
        LocalizationProvider.Language = language;
        MarkCurrent();
    }

    private void MarkCurrent()
    {
        // Goes over all buttons, so the former choice loses its mark in the same pass.
        foreach (var (language, button) in _buttons)
            button.SetSelected(language == LocalizationProvider.Language);
    }
}

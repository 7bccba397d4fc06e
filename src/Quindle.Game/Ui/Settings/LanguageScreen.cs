namespace Quindle.Game.Ui;

/// <summary>The language dialog, which opens over the settings.</summary>
public static class LanguageScreen
{
    public static LanguagePanelScript Build()
    {
        LanguagePanelScript panel = null!;
        var ticks = new List<Widget>();
        var dialog = new Dialog("LANGUAGE", 860, 1000, () => panel.OnClickCloseButton(), Layers.Dialogs)
            .Listing(new Grid(2, gap: 32).With(Enumerable.Range(1, Languages.Count).Select(Choice)));

        // Its ribbon lies exactly over that of the settings, which have dimmed the screen already.
        dialog.Panel.At(0, -10);
        dialog.Dimmer.Tint = dialog.Dimmer.Tint.WithAlpha(0.25f);
        return panel = dialog.Owner.Add(new LanguagePanelScript { languageButtonTicks = ticks });

        Widget Choice(int language)
        {
            var button = Skin.Button("", Swatch.Blue).Named($"Language {language}").Sized(344, 116);
            var tick = button.Face.Add(new Image(Swatch.Gold.RoundButton).Sized(68).At(Anchor.TopRight, -14, -8)
                .With(Skin.Icon(Icons.Tick, 54).At(0, 4), Liveliness.PopIn()));
            ticks.Add(tick);

            // Looking through the system's fonts takes a while, so the names wait until they are wanted.
            return button.OnClick(() => panel.OnSelectLanguage(language)).With(
                Whenever.Shown(() => button.Label.Text = Languages.NameOf(language)!),
                Whenever.Drawn(() => button.Swatch = tick.IsShown ? Swatch.Green : Swatch.Blue));
        }
    }
}

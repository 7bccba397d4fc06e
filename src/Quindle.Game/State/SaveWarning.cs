namespace Quindle.Game.State;

/// <summary>
/// A strip in the banner's place, over the banner, where no control or text of the game lies: red for as long as
/// progress cannot be saved, and orange for a while after the start when damaged progress had to be set aside. It goes
/// above every scene, as the banner does.
/// </summary>
public sealed class SaveWarning : Component
{
    const float NoticeSeconds = 15;
    static readonly TextStyle Lettering = TextStyles.Small.Sized(34);

    public required Widget Strip { get; init; }

    public required Widget Notice { get; init; }

    public required Label NoticeText { get; init; }

    public static Canvas Create() => new Canvas("Save warning", order: int.MaxValue).With(
        Bar("Can't save your progress. Is the disk full or read-only?", Palette.Red, out _).As(out var strip),
        Bar("", Palette.Orange, out var noticeText).As(out var notice),
        new SaveWarning { Strip = strip, Notice = notice, NoticeText = noticeText });

    /// <summary>What the player is told of damage that reading the files met with.</summary>
    public static string Telling(SetAside damage) => damage switch
    {
        SetAside.ForItsBackup => "Your progress file was damaged, so the game went on from its last good copy.",
        SetAside.InPart => "Part of your progress was damaged and has been set aside. The rest is kept.",
        _ => "Your progress was damaged and has been set aside, so the game starts afresh.",
    };

    protected override void Step()
    {
        var settings = Stage.Settings;
        Strip.IsShown = settings.SaveProblem is not null;
        Notice.IsShown = !Strip.IsShown && settings.Damage is not null && Time.RealNow < NoticeSeconds;
        if (Notice.IsShown)
            NoticeText.Text = Telling(settings.Damage!.Value);
    }

    static Image Bar(string text, Color color, out Label label) =>
        new Image(Plates.Rounded) { Tint = color }.Sized(AdSlots.Banner.Width, AdSlots.Banner.Height).Docked(Anchor.Bottom)
            .Hidden().With(new Label(text, Lettering) { Wraps = true }.Filling(24, 6, 24, 6).As(out label));
}

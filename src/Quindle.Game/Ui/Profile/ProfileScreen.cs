/*
 * Builds both faces of the profile dialog, statistics and editor, in the same panel, with the
 * editor hidden at first. The widgets are collected while the trees are built and then handed to a
 * PlayerProfile, which fills and switches them. The dialog itself carries a PlayerProfilePanel,
 * which brings the statistics back and refreshes them at each opening. Profile is assigned last,
 * so the click handlers look it up when pressed and not while building.
 */
namespace Quindle.Game.Ui;

/// <summary>
/// The profile dialog: the player's card and statistics, or in their place the choice of name and picture.
/// </summary>
public sealed class ProfileScreen
{
    public const int LongestName = GameConstants.LongestPlayerName;

    public ProfileScreen()
    {
        // Lies over a white ring of the same shape; PlayerProfile sets its Fill, so the green part
        // grows clockwise with the accuracy.
        var ring = new Image(Ornaments.Ring) { Tint = Palette.Green, FillDirection = FillDirection.Clockwise }.Filling();
        // Three wells of 240 with two gaps of 22 take 764 of the panel's 900, which leaves little
        // room for wider ones.
        var statistics = new Widget("Statistics").Filling().With(
            Skin.Glow(560, Palette.Gold.WithAlpha(0.7f)).At(0, 270),
            new Image().Sized(330).At(0, 270).As(out var picture),
            Skin.Sparkle(80).At(240, 350),
            Skin.Sparkle(56).At(-240, 220),
            Skin.Text("", TextStyles.Heading.Sized(68), maxWidth: 740).At(0, 50).As(out var name),
            new Row(22).At(0, -170).With(
                Tally("Perfect", Skin.Icon(Icons.Star, 130), Number().As(out var perfect)),
                Tally("Backboard", Skin.Icon(Icons.Hoop, 130), Number().As(out var backboard)),
                Skin.Well(240, 290).With(
                    new Image(Ornaments.Ring) { Tint = Palette.White }.Sized(196).At(0, 26)
                        .With(ring, Skin.Text("", TextStyles.Amount.Sized(50), maxWidth: 132).As(out var accuracy)),
                    Caption("Accuracy"))),
            MainButton("EDIT", Swatch.Purple, Icons.Pencil).Named("Edit").OnClick(() => Profile!.ActiveNamePanel(1)));

        // Filled by Choice as the grid takes in its pictures, so a frame's place equals its
        // avatar's index. TurnOnSelectedImage depends on that match, and running through the query
        // twice would add surplus frames.
        var frames = new List<Widget>();
        // SAVE stores the name first, which already returns to the statistics, and then the
        // picture, which updates the card now in view. Four pictures of 176 with three gaps of 14
        // make the grid 746 wide.
        var editor = new Widget("Editor").Filling().Hidden().With(
            new Image().Sized(190).At(-290, 340).As(out var preview),
            Skin.Field("Your name", LongestName).Named("Name").Sized(560, 116).At(100, 340).As(out var field)
                .With(Skin.Icon(Icons.Pencil, 76).At(Anchor.TopRight, -10, -4)),
            new Grid(4, gap: 14).At(0, -56).With(PlayerProfile._avatars.Select(Choice)),
            MainButton("SAVE", Swatch.Green).Named("Save")
                .OnClick(() => Profile!.SaveName(), () => Profile!.SaveProfileImage()));

        Panel = new Dialog("PROFILE", 900, 1140, () => MenuHandler.instance?.ActivatePlayerProfile(false),
            Layers.Settings)
            .With(new PlayerProfilePanel());
        Panel.Panel.With(statistics, editor);
        Profile = new SceneObject("Player profile").Add(new PlayerProfile
        {
            _playerName = name,
            _playerProfileImage = picture,
            perfectShots = perfect,
            backboardShots = backboard,
            accuracy = accuracy,
            accuracyCircularBar = ring,
            _avatarPreviewImage = preview,
            _editNamePanel = editor.Owner,
            _profilePanel = statistics.Owner,
            _iField = field,
            selectedImages = frames,
        });

        // The index comes from Select and counts from 0, as SelectImage expects when it looks up
        // the avatar and its frame.
        Widget Choice(Texture avatar, int index)
        {
            var frame = new Image(Plates.Rounded) { Tint = Palette.Green }.Filling(-6);
            frames.Add(frame);
            return Skin.Pressable(avatar.Name, new Widget("Picture").Sized(176), frame, new Image(avatar).Filling())
                .OnClick(() => Profile!.SelectImage(index));
        }
    }

    public Dialog Panel { get; }

    /// <summary>On an object of its own, since the header and the opponents need it while the dialog is hidden.</summary>
    public PlayerProfile Profile { get; }

    static Label Number() => Skin.Text("", TextStyles.Amount, maxWidth: 204).At(0, -38);

    static Label Caption(string text) =>
        Skin.Text(text, TextStyles.Note.Sized(34), maxWidth: 210).At(Anchor.Bottom, 0, 40);

    static Image Tally(string caption, Image icon, Label number) =>
        Skin.Well(240, 290).With(icon.At(0, 64), number, Caption(caption));

    /// <summary>
    /// EDIT and SAVE get the same size and place, so one replaces the other when the faces switch.
    /// </summary>
    static GlossyButton MainButton(string caption, Swatch swatch, Texture? icon = null) =>
        Skin.Button(caption, swatch, icon).Sized(400, 130).At(Anchor.Bottom, 0, 146);
}

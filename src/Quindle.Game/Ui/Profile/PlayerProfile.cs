/*
 * Connects the stored profile with the widgets that show and edit it, and offers static access to
 * the name and picture for other screens. SetPlayerInfo refreshes everything from the stored
 * values, while ActiveNamePanel switches between statistics and editor. A picked avatar stays in
 * tempInd until SaveProfileImage stores it, and a typed name stays in the text field until
 * SaveName does.
 */
using Quindle.Game.Services;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Ui;

/// <summary>The player's name, picture and shooting record, and the names and pictures that opponents go by.</summary>
public sealed class PlayerProfile : Component
{
    /// <summary>
    /// The leaderboard shuffles a copy and takes one name per row by index, so there must be at
    /// least as many names as rows.
    /// </summary>
    public static readonly IReadOnlyList<string> opponentNames =
    [
        "SwishMira", "Dunkleberry", "RimRoller", "Tavi_23", "NetNoodle", "BankShotBo", "LoftyLena", "Hoopsadaisy",
        "ZipZara", "AlleyOtto", "JumpJuno", "BuzzerBee", "Pivot_Pip", "KoraKlutch", "DribbleDex", "SkyhookSia",
        "MoxieMax", "FadeFenna", "TripleTeo", "LayupLulu", "Bouncy_Bex", "RookRavi", "GlassGus", "NovaNia",
        "CourtKiko", "ArcAnouk", "HustleHal", "OllyOop", "QuickQuin", "YaraYolo",
    ];

    /// <summary>
    /// The picture picked but not yet saved. Opening the editor sets it back to the stored one,
    /// which drops an abandoned choice.
    /// </summary>
    int tempInd;

    /// <summary>Raised once a new avatar is saved.</summary>
    public static event Action? profileInfoChanged;

    /// <summary>
    /// The first profile created takes this place; later ones leave it alone while it still yields
    /// a profile.
    /// </summary>
    public static PlayerProfile? instance { get => field.OrNull(); private set; }

    public static IReadOnlyList<Texture> _avatars => Avatars.All;

    /// <summary>The player's picture.</summary>
    public static Texture Avatar => _avatars[AvatarIndex];

    public required Label _playerName { get; init; }
    public required Image _playerProfileImage { get; init; }
    public required Label perfectShots { get; init; }
    public required Label backboardShots { get; init; }
    public required Label accuracy { get; init; }
    public required Image accuracyCircularBar { get; init; }
    public required Image _avatarPreviewImage { get; init; }
    public required SceneObject _editNamePanel { get; init; }
    public required SceneObject _profilePanel { get; init; }
    public required TextField _iField { get; init; }

    /// <summary>The frame round each avatar on offer.</summary>
    public required IReadOnlyList<Widget> selectedImages { get; init; }

    /// <summary>
    /// A stored index outside the list falls back to the first picture: with 12 pictures, both -1
    /// and 12 give 0. This keeps Avatar from failing if the list gets shorter.
    /// </summary>
    static int AvatarIndex => GetAvatarIndex() is var stored and >= 0 && stored < _avatars.Count ? stored : 0;

    public static void ChangePlayerNameAndAvatar(Label nameText, Image avatar) =>
        (nameText.Text, avatar.Texture) = (GetPlayerName(), Avatar);

    /// <summary>The whole percentage of shots that went in; 0 before the first shot.</summary>
    public static int AccuracyPercent(int scored, int shots) =>
        shots <= 0 ? 0 : (int)Math.Round(Math.Clamp((double)((float)scored / shots), 0, 1) * 100);

    public void SetPlayerInfo()
    {
        ChangePlayerNameAndAvatar(_playerName, _playerProfileImage);
        (_iField.Text, _avatarPreviewImage.Texture) = (GetPlayerName(), Avatar);
        perfectShots.SetNumber(GetPerfectShots());
        backboardShots.SetNumber(GetBackboardShots());
        // Perfect and backboard shots together count as scored. With 3 and 2 out of 8 shots the
        // share is 62.5%, which Math.Round takes to the even 62, and the ring is filled to 0.62 to
        // match the label.
        var percent = AccuracyPercent(GetPerfectShots() + GetBackboardShots(), GetTotalShots());
        accuracy.SetNumber(percent, "{0}%");
        accuracyCircularBar.Fill = percent / 100f;
    }

    /// <param name="state">1 opens the editor, anything else the statistics.</param>
    public void ActiveNamePanel(int state)
    {
        (_editNamePanel.IsShown, _profilePanel.IsShown) = (state == 1, state != 1);
        if (state != 1)
            return;
        // Selecting the stored picture sets tempInd, the preview and the frame together, so saving
        // without a new pick keeps the current avatar.
        SelectImage(AvatarIndex);
        _iField.Text = GetPlayerName();
    }

    public void SelectImage(int index)
    {
        (tempInd, _avatarPreviewImage.Texture) = (index, _avatars[index]);
        TurnOnSelectedImage(index);
    }

    public void TurnOnSelectedImage(int index)
    {
        // At most one frame is lit, and an index that matches no place, such as -1, puts them all
        // out.
        foreach (var (place, frame) in selectedImages.Index())
            frame.IsShown = place == index;
    }

    public void TurnOffSelectedImages() => TurnOnSelectedImage(-1);

    public void SaveProfileImage()
    {
        // Stored first, because the picture below is read back from the stored index, and
        // listeners to the event may read it too.
        SetAvatarIndex(tempInd);
        ResetPlayerAvatar();
        profileInfoChanged?.Invoke();
        AnalyticsManagerDremlin.Instance.Profile_Changed();
    }

    public void SaveName()
    {
        // The label is filled from the stored name, so storing has to come before the reset. Going
        // back to the statistics leaves tempInd untouched, so the picture can still be saved
        // afterwards.
        SetPlayerName(_iField.Text);
        ResetPlayerName();
        ActiveNamePanel(0);
    }

    public void ResetPlayerName() => _playerName.Text = GetPlayerName();

    public void ResetPlayerAvatar() => _playerProfileImage.Texture = Avatar;

    protected override void Created() => instance ??= this;
}

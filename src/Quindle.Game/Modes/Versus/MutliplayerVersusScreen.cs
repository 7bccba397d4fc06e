using Quindle.Game.Ui;
using static Quindle.Game.State.GameConstants;

namespace Quindle.Game.Modes.Versus;

/// <summary>
/// Stages the search for a rival: a spinning strip of faces, a name, a figure and the entry fee, and then the match
/// loads. It has no button: once shown it always ends in the match. The arcade duel uses it too, with its own mode.
/// </summary>
public sealed class MutliplayerVersusScreen : Component
{
    public const int EntryFee = 500;

    const float SpinDelay = 1, NameDelay = 5, StatusDelay = 1, LookDelay = 1.5f, LoadDelay = 3;

    public static MutliplayerVersusScreen? instance { get => field.OrNull(); private set; }

    /// <summary>The mode that the screen loads, and what it keeps of the rival it found.</summary>
    public required MatchKind Kind { get; init; }

    /// <summary>The three lines of the search, shown one at a time.</summary>
    public required IReadOnlyList<Widget> ConnectionText { get; init; }

    public required Image playerAvatar { get; init; }
    public required Label playerNameText { get; init; }
    public required Label OpponentNameText { get; init; }
    public required Widget OpponentPlayerShadow { get; init; }

    /// <summary>The frame of the strip of faces.</summary>
    public required Widget Reel { get; init; }

    /// <summary>The versus mark, until a rival is found.</summary>
    public required Image opponentAvatar { get; init; }
    public required Widget CoinsPanel { get; init; }

    /// <summary>Where each figure stands, in its own view.</summary>
    public required SceneObject PlayerStand { get; init; }

    public required SceneObject OpponentStand { get; init; }

    public required SlotMachine Slot { get; init; }

    /// <summary>The look that the rival was given at the last match, which the result screen shows again.</summary>
    public static Outfit UIOpponentPlayer { get; private set; } = Outfit.Opponents[0];

    /// <summary>The ball that the rival carries on the screens.</summary>
    public static BallLook UIOpponentBall { get; private set; } = BallLooks.Classic;

    public SceneObject? UIPlayer { get; private set; }

    public SceneObject? UIOpponentPlayerInstance { get => field.OrNull(); private set; }

    /// <summary>
    /// The picture that the rival goes by, on this screen and on the result screen: the rival's avatar is a still of the
    /// face that the search gave him, so that the picture, the figure and the rival on court are one person.
    /// </summary>
    public static Texture OpponentAvatar => UIOpponentPlayer.Face.Icon;

    static MenuHandler Hub => MenuHandler.instance!;

    /// <summary>Shows status line n, and hides the one before it.</summary>
    public void ChangeConnectionText(int n)
    {
        if (n is < 1 or > 3)
            return;
        if (n > 1)
            ConnectionText[n - 2].Hide();
        ConnectionText[n - 1].Show();
    }

    public void OpponentNameSetter()
    {
        var name = Kind.DrawName(Random);
        Kind.RememberName(name);
        OpponentNameText.Text = name;
    }

    /// <summary>Dresses the rival at random and puts him on the screen.</summary>
    public void SetOpponentAppearance()
    {
        UIOpponentPlayer = new(
            Random.Pick(Wardrobe.Tops), Random.Pick(Wardrobe.Shorts), Random.Pick(Wardrobe.Sneakers), Random.Pick(Wardrobe.Faces));
        UIOpponentBall = Kind.DrawBall(Random);
        Slot.slot.Hide();
        Reel.Hide();
        UIOpponentPlayerInstance = MatchFigures.Enter(OpponentStand, UIOpponentPlayer, UIOpponentBall);
        opponentAvatar.Texture = OpponentAvatar;
        OpponentPlayerShadow.Show();
    }

    /// <summary>The versus search is the first made; the duel's stands beside it.</summary>
    protected override void Created() => instance ??= this;

    protected override void Enabled()
    {
        PlayerProfile.ChangePlayerNameAndAvatar(playerNameText, playerAvatar);
        Hub.header.Hide();
        UIPlayer = MatchFigures.TakePlayer(PlayerStand);

        foreach (var line in ConnectionText)
            line.Hide();
        OpponentPlayerShadow.Hide();
        Slot.slot.Show();
        Reel.Show();
        opponentAvatar.Texture = Icons.Versus;
        Slot.slot.Offset = 0;
        Kind.RememberName(" ");
        OpponentNameText.Text = " ";
        Run(Spin());
        Run(FindOpponent());
        ChangeConnectionText(1);
        CoinsPanel.Hide();
    }

    protected override void Disabled()
    {
        MatchFigures.GiveBack(UIPlayer);
        UIOpponentPlayerInstance?.Destroy();
    }

    Routine Spin()
    {
        yield return Wait.Seconds(SpinDelay);
        Slot.EnableCanSpin();
        Slot.OnSpin();
        if (Kind.SpinSound)
            SoundManagerNew.instance?.playSound("Spin");
    }

    Routine FindOpponent()
    {
        yield return Wait.Seconds(NameDelay);
        OpponentNameSetter();
        yield return Wait.Seconds(StatusDelay);
        ChangeConnectionText(2);
        yield return Wait.Seconds(LookDelay);
        Slot.StopMovement();
        SetOpponentAppearance();
        CoinsPanel.Show();
        RemoveCoins(EntryFee);
        ChangeConnectionText(3);
        yield return Wait.Seconds(LoadDelay);

        Hub.Loading(true);
        _levelType_Status = Kind.Mode;
        Owner.Hide();
        Hub.LoadGameplayScene();
    }
}

/// <summary>
/// What the match screens need to know of their mode: its title and level type, how its rival is drawn and where his
/// name is kept, and how its result reads and pays.
/// </summary>
public sealed record MatchKind(LevelType_Status Mode, string Title)
{
    /// <summary>A rival's ball is one of the first balls, the plain and the painted ones, never an odd one.</summary>
    public const int RivalBallLooks = 14;

    public static readonly MatchKind Versus = new(LevelType_Status.multiplayer, "VERSUS")
    {
        RememberName = name => MultiplayerOpponentName = name,
        RivalName = () => MultiplayerOpponentName,
        Scores = () => (MultiplayerPlayerScore, MultiplayerOpponentScore),
        IsWon = () => _multiplayerWonBy == MultiplayerWonBy.user,
        Prize = () => MultiplayerWonCoins,
        ReturnsToCareer = () => _MultiplayerModeStartedFrom != MultiplayerModeStartedFrom.menu,
    };

    public required Action<string> RememberName { get; init; }
    public required Func<string> RivalName { get; init; }

    public Func<SeededRandom, string> DrawName { get; init; } = random => random.Pick(PlayerProfile.opponentNames);

    /// <summary>The ball that the rival carries, and plays with where the mode shows his balls.</summary>
    public Func<SeededRandom, BallLook> DrawBall { get; init; } =
        random => BallLooks.All[random.Range(0, RivalBallLooks)];

    public bool SpinSound { get; init; } = true;

    /// <summary>The player's points and the rival's, as the match ended.</summary>
    public required Func<(int Player, int Rival)> Scores { get; init; }

    public required Func<bool> IsWon { get; init; }

    /// <summary>The coins that a win pays.</summary>
    public required Func<int> Prize { get; init; }

    /// <summary>Whether leaving the result goes back to the career, not the menus; asking may reset what it asks.</summary>
    public required Func<bool> ReturnsToCareer { get; init; }

    /// <summary>The result screen brings the menus' music back.</summary>
    public bool PlaysMenuMusic { get; init; }
}

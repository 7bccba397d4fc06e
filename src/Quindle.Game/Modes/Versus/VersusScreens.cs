/*
 * Builds the widget trees of the versus screens and attaches the component that drives each one.
 * Every public factory that returns a component works in the same order: lay out the widgets,
 * catching the ones the component needs through out variables, then add the component to the
 * tree's owner, and then wire any buttons to its methods. The search and the result take a
 * MatchKind, so another mode can reuse their layout, and they share the private helpers for cards,
 * name rows and the backdrop. OfferDialog is the bare invitation, left for its caller to wire.
 */
using Quindle.Game.Ui;

namespace Quindle.Game.Modes.Versus;

/// <summary>
/// What stands where on the match screens: the search, the result, the offer and the pause menu. On the first two the
/// player's card is on the left and the rival's on the right. All begin hidden.
/// </summary>
public static class VersusScreens
{
    /// <summary>
    /// The two cards mirror each other about the middle: with centres at 264 and a half width of
    /// 242, each inner edge lies 22 from the centre line, which leaves a gap of 44. The view is 40
    /// narrower than its card, so it has 20 free on either side.
    /// </summary>
    const float CardWidth = 484, CardHeight = 840, CardX = 264, CardY = 190, ViewWidth = 444, ViewHeight = 620;
    const float AvatarSize = 104, FaceSize = 200, FaceGap = 30;

    /// <summary>Where the figure's view sits in its card, by its centre.</summary>
    const float ViewY = -(ViewHeight / 2 + 16);

    /// <summary>
    /// The strip has a finite length: 90 faces of 200 with 89 gaps of 30 come to 20670 units of
    /// travel. The search screen sets the offset back to 0 each time it is enabled, so each spin
    /// starts from the top.
    /// </summary>
    const int StripFaces = 90;

    /// <summary>
    /// Returns the search screen still hidden. Nothing is wired to a button, since showing it is
    /// enough: the component's Enabled starts the spin and the search.
    /// </summary>
    public static MutliplayerVersusScreen Matchmaking(MatchKind kind)
    {
        var (left, right) = (Card(Swatch.Blue, out var playerStand), Card(Swatch.Pink, out var rivalStand));
        // Held in a variable because it is used twice: as a child of the rival's card, and as the
        // scroll view that the SlotMachine on its own owner pushes.
        var strip = Strip();
        // The well is 260 by 360 around a strip window of 220 by 320, both centred at ViewY + 40,
        // which leaves an even rim of 20. The fee's caption is built from EntryFee, the same
        // constant that the search deducts, so the two cannot drift apart.
        var canvas = Screen($"{kind.Title} search", kind.Title).With(
            left.At(-CardX, CardY).With(
                NameRow(out var playerAvatar, out var playerName)),
            right.At(CardX, CardY).With(
                Skin.Glow(360, Palette.Ink.WithAlpha(0.35f)).Sized(330, 90).At(Anchor.Top, 0, ViewY - 270).Hidden()
                    .As(out var shadow),
                Skin.Well(FaceSize + 60, FaceSize * 1.6f + 40).At(Anchor.Top, 0, ViewY + 40).As(out var reel),
                strip,
                RivalNameRow(out var rivalAvatar, out var rivalName)),
            Versus(),
            Skin.Pill(760, 110).At(Anchor.Bottom, 0, 560).With(
                Status("SEARCHING FOR A RIVAL...", out var searching),
                Status("RIVAL FOUND!", out var found),
                Status("GET READY!", out var ready)),
            Skin.Pill(420, 110).At(Anchor.Bottom, 0, 400).Hidden().As(out var fee).With(
                Skin.Amount(Icons.Coin, Skin.Text($"-{MutliplayerVersusScreen.EntryFee}", TextStyles.Caption.Sized(56))),
                Liveliness.PopIn()));
        rivalAvatar.Texture = Icons.Versus;
        // The order of ConnectionText is fixed by ChangeConnectionText, which shows entry n - 1
        // and hides entry n - 2. Step 2, for example, shows "RIVAL FOUND!" and hides the searching
        // line.
        return canvas.Owner.Add(new MutliplayerVersusScreen
        {
            Kind = kind,
            ConnectionText = [searching, found, ready],
            playerAvatar = playerAvatar,
            playerNameText = playerName,
            OpponentNameText = rivalName,
            OpponentPlayerShadow = shadow,
            Reel = reel,
            opponentAvatar = rivalAvatar,
            CoinsPanel = fee,
            PlayerStand = playerStand,
            OpponentStand = rivalStand,
            Slot = strip.Owner.Add(new SlotMachine { slot = strip }),
        });
    }

    /// <summary>
    /// Returns the result screen hidden, with placeholder texts: the title, both names, both scores
    /// and the amount are handed to the menu as widgets, so that it can fill them in for the match
    /// just played.
    /// </summary>
    public static MultiplayerGameOverMenuHandler Result(MatchKind kind)
    {
        var (left, right) = (Card(Swatch.Blue, out var playerStand), Card(Swatch.Pink, out var rivalStand));
        var canvas = Screen($"{kind.Title} result", "YOU WIN!", out var title).With(
            left.At(-CardX, CardY).With(
                Crown().As(out var playerCrown),
                Bubble(Swatch.Blue, "Rematch?", "Good game, bye!", out var playerChat, out var playerLines),
                NameRow(out var playerAvatar, out var playerName),
                Score(out var playerScore)),
            right.At(CardX, CardY).With(
                Crown().As(out var rivalCrown),
                Bubble(Swatch.Pink, "Let's go again!", "Got to go, bye!", out var rivalChat, out var rivalLines),
                RivalNameRow(out var rivalAvatar, out var rivalName),
                Score(out var rivalScore)),
            Versus(),
            Skin.Pill(520, 130).At(Anchor.Bottom, 0, 560).As(out var prize).With(
                new Row(18).With(
                    Skin.Icon(Icons.CoinPile, 130).As(out var coins),
                    Skin.Text("", TextStyles.Score.Sized(84), maxWidth: 360).As(out var amount))),
            new Row(36).At(Anchor.Bottom, 0, 330).With(
                Skin.Button("REMATCH", Swatch.Blue, Icons.Restart).Sized(440, 150).Named("Rematch").As(out var rematch),
                Skin.Button("CONTINUE", Swatch.Green, Icons.Play).Sized(440, 150).Named("Continue").As(out var go)),
            PointingHand.Tap().At(Anchor.Bottom, 330, 305).Hidden().As(out var hand));

        // Each avatar is passed twice, once as the side's picture and once as its image for the
        // coins drag, so both properties refer to the same widget. Moving the avatar in its row
        // therefore moves both.
        var menu = canvas.Owner.Add(new MultiplayerGameOverMenuHandler
        {
            Kind = kind,
            Title = title,
            PlayerScore = playerScore,
            OpponentScoreScore = rivalScore,
            playerNameText = playerName,
            opponentNameText = rivalName,
            playerAvatar = playerAvatar,
            opponentAvatar = rivalAvatar,
            PlayerChatText = playerLines,
            OpponentChatText = rivalLines,
            PlayerChat = playerChat,
            OpponentPlayerChat = rivalChat,
            RematchButton = rematch,
            ContinueButton = go,
            HandTutorial = hand,
            CoinsPanel = prize,
            CoinsText = amount,
            CoinImage = coins,
            PlayerImageForCoinsDrag = playerAvatar,
            OpponentImageForCoinsDrag = rivalAvatar,
            PlayerCrown = playerCrown,
            OpponentCrown = rivalCrown,
            PlayerStand = playerStand,
            OpponentStand = rivalStand,
        });
        // Wired only now because the handlers are methods of the menu, and the menu itself needs
        // the finished buttons to be created.
        rematch.OnClick(menu.RematchButtonClick);
        go.OnClick(menu.ContinueButtonPressed);
        return menu;
    }

    public static MultiplayerOfferDialogScript Offer()
    {
        // The 30 in the pitch is plain text and does not follow
        // MultiplayerGameplayController.TargetScore, so the two have to be changed together.
        var dialog = OfferDialog("VERSUS", Swatch.Pink, Palette.Pink, Icons.Versus, "Take on a rival, first to 30 points!",
            "Play versus", out var play, out var close);
        var offer = dialog.Owner.Add(new MultiplayerOfferDialogScript());
        play.OnClick(offer.OnClickPlay);
        close.OnClick(offer.OnClickClose);
        return offer;
    }

    /// <summary>A mode's invitation over a level: its icon, a line, a play button and a way to turn it down.</summary>
    public static Dialog OfferDialog(string title, Swatch ribbon, Color glow, Texture icon, string pitch, string playName,
        out GlossyButton play, out SpringButton close)
    {
        // The dialog comes back hidden and its two buttons do nothing until the caller attaches
        // handlers to play and close. The caption is PLAY for every mode; playName only names the
        // button object, which lets modes be told apart.
        var dialog = new Dialog(title, 840, 820, order: Layers.Dialogs, ribbon: ribbon).Hidden();
        dialog.Behind.Add(Skin.Rays(1700).At(0, 160));
        dialog.Panel.At(0, 40).With(
            Skin.Glow(520, glow.WithAlpha(0.6f)).At(0, 130),
            Skin.Icon(icon, 330).At(0, 130).With(Liveliness.Pulse(0.06f, 0.8f)),
            Skin.Text(pitch, TextStyles.Heading.Sized(46), maxWidth: 700).At(0, -120),
            Skin.Button("PLAY", Swatch.Green, Icons.Play).Sized(440, 150).Named(playName).At(0, -270).As(out play),
            Skin.Link("Not now").Named("NoThanks").At(Anchor.Bottom, 0, -80).As(out close));
        return dialog;
    }

    /// <summary>
    /// The text tells the player that the rival plays on, and this holds because
    /// MultiplayerPauseMenu sets the play time scale when it opens in the gameplay scene. Change
    /// one and the other must follow.
    /// </summary>
    public static MultiplayerPauseMenu Pause()
    {
        var dialog = new Dialog("LEAVE MATCH?", 780, 640, order: Layers.Dialogs, ribbon: Swatch.Blue).Hidden();
        dialog.Panel.At(0, 40).With(
            Skin.Text("Your rival plays on while you choose.", TextStyles.Heading.Sized(46), maxWidth: 640).At(0, 90),
            // Wide enough that both captions stand at one size.
            new Row(24).At(0, -120).With(
                Skin.Button("PLAY ON", Swatch.Green, Icons.Play).Sized(345, 140).Named("Play on").As(out var back),
                Skin.Button("HOME", Swatch.Pink, Icons.Home).Sized(345, 140).Named("Home").As(out var home)));
        var menu = dialog.Owner.Add(new MultiplayerPauseMenu());
        back.OnClick(menu.OnCloseButtonClick);
        home.OnClick(menu.OnHomeButtonClick);
        return menu;
    }

    /// <summary>
    /// For a screen whose title stays as built, such as the search. The result uses the other
    /// overload to get hold of the ribbon.
    /// </summary>
    static Canvas Screen(string name, string title) => Screen(name, title, out _);

    static Canvas Screen(string name, string title, out TitleRibbon ribbon) =>
        new Canvas(name, Layers.EndScreens).Hidden().With(
            Skin.Backdrop(Swatch.Purple),
            Skin.Rays(2000).At(0, CardY),
            // Low enough that the ribbon's top stands whole, and clear of the winner's crown over the cards.
            new TitleRibbon(title, 820).At(Anchor.Top, 0, -112).With(Liveliness.PopIn()).As(out ribbon));

    /// <summary>
    /// Gives back the card without a position, which the caller sets, and hands out the view's
    /// stand, the place where the match figures are put.
    /// </summary>
    static Image Card(Swatch swatch, out SceneObject stand)
    {
        var view = new ModelView(MatchFigures.View, MatchFigures.Scale).Sized(ViewWidth, ViewHeight).At(Anchor.Top, 0, ViewY);
        stand = view.Stand;
        return Skin.Card(CardWidth, CardHeight, swatch).With(Liveliness.PopIn(), view);
    }

    /// <summary>
    /// The name may take 484 - 104 - 50 = 330. With the avatar of 104 and the gap of 14 the row is
    /// at most 448 wide, inside the card's 484. The rival's row uses the same sum, so both names
    /// are cut to one width.
    /// </summary>
    static Row NameRow(out Image avatar, out Label name) => new Row(14).At(Anchor.Bottom, 0, 150).With(
        Skin.Icon(Icons.Face, AvatarSize).As(out avatar),
        Skin.Text("", TextStyles.Heading.Sized(44), maxWidth: CardWidth - AvatarSize - 50).As(out name));

    /// <summary>The rival's name, beside a still of the face that the search gave him, framed as an avatar is.</summary>
    static Row RivalNameRow(out Image avatar, out Label name) => new Row(14).At(Anchor.Bottom, 0, 150).With(
        Skin.Card(AvatarSize, AvatarSize, Swatch.Pink).With(Skin.Icon(Icons.Face, AvatarSize - 14).As(out avatar)),
        Skin.Text("", TextStyles.Heading.Sized(44), maxWidth: CardWidth - AvatarSize - 50).As(out name));

    /// <summary>
    /// The label is both returned and handed out, so the call can stand inside a With list while
    /// the caller keeps a reference to fill later.
    /// </summary>
    static Label Score(out Label score) =>
        Skin.Text("0", TextStyles.Score.Sized(110)).At(Anchor.Bottom, 0, 62).As(out score);

    static Label Versus() => Skin.Text("VS", TextStyles.Title.Sized(170)).At(0, CardY + 40).Turned(-6)
        .With(Liveliness.Pulse(0.05f, 0.9f));

    /// <summary>
    /// No line is given a place of its own, as the three share one pill and only one is meant to be
    /// visible at a time.
    /// </summary>
    static Label Status(string text, out Label line) =>
        Skin.Text(text, TextStyles.Caption.Sized(50), maxWidth: 700).Hidden().As(out line);

    static Image Crown() => Skin.Icon(Icons.Crown, 150).At(Anchor.Top, 0, 50).Turned(-8).Hidden()
        .With(Liveliness.Sway(8));

    /// <summary>A speech bubble above a figure's head, with its two lines.</summary>
    static Image Bubble(Swatch swatch, string rematch, string leave, out Image bubble, out IReadOnlyList<Widget> lines)
    {
        // The bubble and both of its lines are hidden separately, so showing the bubble alone
        // leaves it empty. The list's order is a rule for its users: the rematch line is at 0, the
        // parting line at 1.
        bubble = Skin.Pill(CardWidth - 30, 100).At(Anchor.Top, 0, -40).Hidden();
        var (first, second) = (Line(rematch), Line(leave));
        bubble.With(first, second);
        lines = [first, second];
        return bubble;

        Label Line(string text) => Skin.Text(text, swatch.Text.Sized(40), maxWidth: CardWidth - 80).Hidden();
    }

    /// <summary>A strip of faces behind a window, which the slot machine spins while a rival is being found.</summary>
    static ScrollView Strip()
    {
        // The faces repeat once the avatars run out, because the index is taken modulo their
        // count: with 12 avatars, face 12 would show the first again.
        var faces = new Column(FaceGap);
        for (var face = 0; face < StripFaces; face++)
            faces.Add(Skin.Icon(Avatars.All[face % Avatars.All.Count], FaceSize));
        // One face and its gap take 230, so a window 320 high shows a whole face and part of the
        // next.
        var window = new ScrollView(faces).Sized(FaceSize + 20, FaceSize * 1.6f);
        return window.At(Anchor.Top, 0, ViewY + 40);
    }
}

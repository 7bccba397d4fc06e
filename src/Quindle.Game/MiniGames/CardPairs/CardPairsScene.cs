using Quindle.Game.Ui;

namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>The card game: a round of face-down cards on a painted stage, with the round and the score above them.</summary>
static class CardPairsScene
{
    const int Columns = 3;
    const float Gap = 34;

    /// <summary>How much bigger than a card the keys' cursor is.</summary>
    const float CursorMargin = 24;

    /// <summary>Seconds for a deal of four pairs, the first two of which show them face up.</summary>
    const float Seconds = 30;

    public static readonly Vector2 CardSize = new(300, 350);

    /// <summary>The middle of the grid of cards, from the bottom left of the screen.</summary>
    public static readonly Vector2 GridCentre = new(540, 880);

    static readonly Texture[] Pictures =
        [Icons.Star, Icons.Heart, Icons.Crown, Icons.Trophy, Icons.Gift, Icons.Diamond, Icons.Coin, Icons.Medal];

    public static SceneObject Create()
    {
        var root = new SceneObject("Card pairs");
        root.AddChild(new Canvas("Card pairs backdrop", Layers.Level).With(
            new Image(Backdrops.Studio(BackdropMood.Candy)).Filling()));
        root.AddChild("Dealer").Add(new MatchPairManager { MatchPairComponentsRef = CreateGame });
        return root;
    }

    static SceneObject CreateGame()
    {
        var game = new Canvas("Card game", Layers.Level);
        var sound = game.Owner.AddChild("Sound").Tagged("Sound").Add(new AudioSource());
        var (round, score) = (Skin.Text("ROUND 1", TextStyles.Caption.Sized(44)), Skin.Text("0000", TextStyles.Gold.Sized(60)));
        round.Named("LevelText");
        score.Named("ScoreText");
        var grid = new Grid(Columns, Gap) { Size = new(Columns * (CardSize.X + Gap), 3 * (CardSize.Y + Gap)) }
            .At(Anchor.BottomLeft, GridCentre.X, GridCentre.Y);
        var soundButton = Skin.RoundButton(Icons.Sound, Swatch.Blue).Sized(110).At(Anchor.TopRight, -90, -330);
        var cursor = new Widget("Cursor").Sized(CardSize.X + CursorMargin, CardSize.Y + CursorMargin).With(Skin.Highlight());
        var paused = new Widget("Paused").Filling().With(
            Skin.Dimmer(),
            Skin.Pill(640, 200).With(new Column(0).With(
                Skin.Text("PAUSED", TextStyles.Title.Sized(90)), Skin.Text("Press Esc to go on", TextStyles.Caption.Sized(44)))));
        var marks = new Widget("Marks").Filling();
        game.With(
            Skin.Pill(560, 150).At(Anchor.Top, 0, -330).With(
                new Column(0).With(round, score)),
            grid,
            cursor,
            marks,
            soundButton,
            paused);
        var toggle = game.Owner.Add(new QvoToggleSound { soundObject = sound, Face = soundButton });
        game.Owner.Add(new QvoLoadLevel { soundSource = sound, soundLoad = Sounds.Click });
        soundButton.OnClick(toggle.ToggleSound);
        game.Owner.Add(new QvoGameController
        {
            cardObject = () => new QvoCard(CardSize),
            cardsGridObject = grid,
            cardColors = [Palette.Pink],
            time = Seconds,
            soundSource = sound,
            soundSelect = Sounds.Pop,
            soundCorrect = Sounds.MatchItem,
            soundWrong = Sounds.Wrong,
            soundTimeUp = Sounds.TimeEnded,
            scoreText = score,
            levelText = round,
            cursor = cursor,
            FloatingMarks = marks,
            PausedNote = paused,
        });
        game.Owner.Add(new QvoPairsImage { pairsImage = Pictures });
        // The deal sounds as the cards are laid out face up.
        game.Owner.Add(new QvoPlaySound { sound = Sounds.Reveal });
        return game.Owner;
    }
}

using Quindle.Game.Gameplay;
using Quindle.Game.Ui.Hud;

namespace Quindle.Game.MiniGames.CardPairs;

/// <summary>
/// A memory game: the pairs show face up for a moment, then face down in a new order; find them all before the time
/// runs out. Two equal cards stay open and score, two unequal ones turn back.
/// </summary>
public sealed class QvoGameController : Component
{
    const float PreviewSeconds = 2, CompareSeconds = 0.4f, WrongSeconds = 0.3f;

    /// <summary>How fast the shown score catches up with the score, as a share a second.</summary>
    const float CountUpRate = 10;

    /// <summary>The size of the words that pop up over a compared pair, against the kit's floating points.</summary>
    const float MarkScale = 0.5f;

    public static QvoGameController? instance { get => field.OrNull(); private set; }

    /// <summary>The deal is over: every pair is found, or the time has run out.</summary>
    public static readonly Signal OnGameOver = new();

    public static readonly Signal OnPairMatch = new();

    /// <summary>The deck: one picture a pair; a card is known by its picture's name. The deal's pictures hand it in.</summary>
    public IReadOnlyList<Texture> pairsImage { get; set; } = [];

    public IReadOnlyList<string> pairsText { get; init; } = [];

    /// <summary>The second card of each pair shows the picture's name in place of the picture.</summary>
    public bool matchImageToName { get; init; }

    public bool randomizePairs { get; init; } = true;

    /// <summary>Makes a card. It comes in hidden under the grid, as the one that the others are copied from.</summary>
    public required Func<QvoCard> cardObject { get; init; }

    public required Grid cardsGridObject { get; init; }

    public required IReadOnlyList<Color> cardColors { get; init; }

    public int pairsCount { get; init; } = 4;

    public float bonusPerLevel { get; init; } = 100;

    public float time { get; init; } = 10;

    public string levelNamePrefix { get; init; } = "ROUND";

    public string mainMenuLevelName { get; init; } = "MainMenu";

    public required AudioSource soundSource { get; init; }

    public Sound? soundSelect { get; init; }

    public Sound? soundCorrect { get; init; }

    public Sound? soundWrong { get; init; }

    public Sound? soundTimeUp { get; init; }

    /// <summary>Its text at the start is the number format, as "0000" for four padded digits.</summary>
    public required Label scoreText { get; init; }

    public required Label levelText { get; init; }

    /// <summary>Marks the selected card while the keys are in use.</summary>
    public Widget? cursor { get; init; }

    /// <summary>Where the points of a pair, or the word of a miss, pop up over the cards.</summary>
    public Widget? FloatingMarks { get; init; }

    /// <summary>Says so while the game's own key holds it.</summary>
    public Widget? PausedNote { get; init; }

    public int cardColorIndex { get; private set; }

    public int currentPair { get; private set; }

    public int pairsLeft { get; private set; }

    public int currentLevel { get; private set; } = 1;

    public float score { get; private set; }

    public float scoreCount { get; private set; }

    public float timeLeft { get; private set; }

    public bool updateTime { get; private set; } = true;

    public bool firstOfPair { get; private set; } = true;

    public QvoCard? firstObject { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The card that the arrow keys move from and the enter key turns: the latest dealt, turned or compared.</summary>
    public QvoCard? Selected { get; private set; }

    QvoCard? buttonBeforePause;

    string scoreTextPadding = "";

    long shownScore = -1;
    IReadOnlyList<(Texture? Picture, string Name)> deck = [];
    QvoCard? template;

    public void SelectObject(QvoCard card)
    {
        if (firstOfPair)
        {
            card.IsInteractable = false;
            Selected = card;
            card.Play("Select");
            (firstOfPair, firstObject) = (false, card);
            PlaySelect(card);
        }
        else
        {
            foreach (var other in Cards())
                other.IsInteractable = false;
            card.Play("Select");
            PlaySelect(card);
            if (card != firstObject)
                Run(Compare(firstObject!, card));
            else
                card.Play("Unselect");
        }
        // A card with a sound of its own plays it in place of the tap's.
        if (CardSounds.Find("Sounds/" + card.Text.Text) is { } own)
        {
            soundSource.Stop();
            soundSource.PlayOneShot(own);
        }
    }

    /// <summary>The tap's sound, and the card's own piece of sound if it carries one.</summary>
    void PlaySelect(QvoCard card)
    {
        Play(soundSelect);
        card.Owner.Find<QvoPlaySound>()?.PlaySoundCurrent();
    }

    /// <summary>Moves the keyboard selection onto a card, or off every card.</summary>
    public void Select(QvoCard? card) => Selected = card;

    public void Pause(bool showMenu)
    {
        (isPaused, Time.Scale, buttonBeforePause) = (true, 0, Selected);
        PausedNote?.Show();
    }

    public void Unpause()
    {
        (isPaused, Time.Scale, Selected) = (false, 1, buttonBeforePause ?? Selected);
        PausedNote?.Hide();
    }

    /// <summary>Begins the level again.</summary>
    public void Restart() => GameplayManager.instance?.ReloadLevel();

    /// <summary>Goes to the card game's own start menu, which this game does not have.</summary>
    public void MainMenu() => QvoLoadLevel.LoadScene(Stage, mainMenuLevelName);

    protected override void Created()
    {
        instance ??= this;
        OnGameOver.Listen(this, GameOver);
    }

    protected override void Start()
    {
        cursor?.Hide();
        PausedNote?.Hide();
        scoreTextPadding = scoreText.Text;
        UpdateScore();
        (timeLeft, updateTime) = (time, true);
        // A text deck has no pictures: its cards show their words.
        if (pairsImage.Count > 0)
            deck = [.. (randomizePairs ? Shuffled(pairsImage) : pairsImage).Select(picture => ((Texture?)picture, picture.Name))];
        else if (pairsText.Count > 0)
            deck = [.. (randomizePairs ? Shuffled(pairsText) : pairsText).Select(text => ((Texture?)null, text))];
        else
            return;
        UpdateLevel();
    }

    protected override void Step()
    {
        if (scoreCount < score)
        {
            scoreCount += (score - scoreCount) * MathF.Min(CountUpRate * Time.Delta, 1);
            UpdateScore();
        }
        HudController.instance?.timerText.SetNumber((long)Math.Round(timeLeft, MidpointRounding.ToEven));
        if (updateTime)
        {
            timeLeft -= Time.Delta;
            if (timeLeft <= 0)
            {
                OnGameOver.Raise();
                Play(soundTimeUp);
            }
        }
        // Under a pausing screen of the level's the key neither pauses nor lets the game run on.
        if (Stage.Keyboard.Pressed(Key.Escape))
        {
            if (isPaused)
                Unpause();
            else if (Time.Scale > 0)
                Pause(showMenu: true);
        }
        Navigate();
    }

    void GameOver()
    {
        updateTime = false;
    }

    void UpdateLevel()
    {
        foreach (var child in cardsGridObject.Owner.Children.Where(child => child.Find<QvoCard>() != template).ToList())
            child.Destroy();
        levelText.Text = $"{levelNamePrefix} {currentLevel}";
        template ??= cardsGridObject.Add(cardObject());
        template.Show();
        template.CardFront.Tint = template.CardBack.Tint = cardColors[cardColorIndex];
        cardColorIndex = (cardColorIndex + 1) % cardColors.Count;
        var firstPair = currentPair;
        for (var i = currentPair; i < deck.Count && i < firstPair + pairsCount; i++)
        {
            AddCard(i, isFirst: true);
            AddCard(i, isFirst: false);
            pairsLeft++;
            currentPair++;
        }
        template.Hide();
        firstOfPair = true;

        var children = cardsGridObject.Owner.Children;
        for (var i = 1; i < children.Count; i++)
            children[i].SiblingIndex = Random.Next() > 0.5f ? 0 : children.Count - 1;
        Run(Preview());
    }

    void AddCard(int entry, bool isFirst)
    {
        var card = cardsGridObject.Add(cardObject());
        card.Owner.Name = pairsLeft.ToString();
        card.CardFront.Tint = template!.CardFront.Tint;
        card.CardBack.Tint = template.CardBack.Tint;
        card.Chosen = () => SelectObject(card);
        Selected = card;
        var (picture, name) = deck[entry];
        var showsPicture = picture is not null && (isFirst || !matchImageToName);
        card.Image.IsShown = showsPicture;
        card.Text.IsShown = !showsPicture;
        card.Image.Texture = picture;
        card.Text.Text = name.ToUpperInvariant();
    }

    Routine Preview()
    {
        foreach (var card in Cards())
            card.Play("Select");
        yield return Wait.Seconds(PreviewSeconds);
        foreach (var card in Cards())
            card.Play("Unselect");
    }

    Routine Compare(QvoCard first, QvoCard second)
    {
        yield return Wait.Seconds(CompareSeconds);
        if (first.Owner.Name == second.Owner.Name)
        {
            first.Play("Correct");
            second.Play("Correct");
            score += bonusPerLevel * currentLevel;
            UpdateScore();
            PopUp(second, $"+{bonusPerLevel * currentLevel:0}", FloatingPoints.Green);
            OnPairMatch.Raise();
            foreach (var card in (QvoCard[])[first, second])
            {
                card.IsInteractable = false;
                card.Chosen = null;
            }
            Play(soundCorrect);
            if (--pairsLeft <= 0)
                OnGameOver.Raise();
        }
        else
        {
            first.Play("Wrong");
            second.Play("Wrong");
            PopUp(second, "MISS", FloatingPoints.Red);
            Play(soundWrong);
        }
        yield return Wait.Seconds(WrongSeconds);
        firstOfPair = true;
        foreach (var card in Cards())
            card.IsInteractable = card.Chosen is not null;
        Selected = second;
    }

    void PopUp(QvoCard over, string text, TextStyle style)
    {
        var centre = over.ScreenArea.Centre;
        FloatingMarks?.Add(FloatingPoints.OnScreen(text, MarkScale, style)).At(Anchor.BottomLeft, centre.X, centre.Y);
    }

    /// <summary>The arrow keys move the selection to the nearest card their way, and enter or space turns it.</summary>
    void Navigate()
    {
        var keys = Stage.Keyboard;
        var nudge = new Vector2(Either(Key.Right, Key.D) - Either(Key.Left, Key.A), Either(Key.Up, Key.W) - Either(Key.Down, Key.S));
        if (cursor is not null)
        {
            if (keys.Horizontal != 0 || keys.Vertical != 0)
                cursor.Show();
            if (Pointer.IsDown || Selected is not { Owner.IsActive: true })
                cursor.Hide();
        }
        if (isPaused)
            return;
        if (nudge != Vector2.Zero && Selected is { } from)
            Selected = Neighbour(from, nudge) ?? from;
        if ((keys.Pressed(Key.Enter) || keys.Pressed(Key.Space)) && Selected is { IsInteractable: true, Owner.IsActive: true } chosen)
            chosen.Click();
        if (cursor is { IsShown: true } && Selected is { } selected)
            cursor.At(Anchor.BottomLeft, selected.ScreenArea.Centre.X, selected.ScreenArea.Centre.Y);

        int Either(Key key, Key other) => keys.Pressed(key) || keys.Pressed(other) ? 1 : 0;
    }

    /// <summary>The card nearest to another in a direction, favouring those straight that way.</summary>
    QvoCard? Neighbour(QvoCard from, Vector2 direction)
    {
        var (best, bestCost) = ((QvoCard?)null, float.MaxValue);
        foreach (var card in Cards())
        {
            var gap = card.ScreenArea.Centre - from.ScreenArea.Centre;
            var along = Vector2.Dot(gap, direction);
            var cost = along + 2 * MathF.Abs(gap.X * direction.Y - gap.Y * direction.X);
            if (card != from && along > 1 && cost < bestCost)
                (best, bestCost) = (card, cost);
        }
        return best;
    }

    // The count eases for a long while after a pair: a new text only when the number shown changes.
    void UpdateScore()
    {
        var shown = (long)MathF.Ceiling(scoreCount);
        if (shown != shownScore)
            (scoreText.Text, shownScore) = (shown.ToString(scoreTextPadding), shown);
    }

    IEnumerable<QvoCard> Cards() => cardsGridObject.Owner.Children
        .Select(child => child.Find<QvoCard>())
        .Where(card => card is not null && card != template && card.Owner.IsShown)!;

    void Play(Sound? sound)
    {
        if (sound is not null)
            soundSource.PlayOneShot(sound);
    }

    T[] Shuffled<T>(IReadOnlyList<T> items)
    {
        var shuffled = items.ToArray();
        for (var i = 0; i < shuffled.Length; i++)
        {
            var other = Random.Range(i, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        return shuffled;
    }
}

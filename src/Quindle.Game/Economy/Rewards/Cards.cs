using System.Globalization;

namespace Quindle.Game.Economy.Rewards;

/// <summary>The box's first card: a few coins, drawn when it first runs.</summary>
public sealed class Cards : Component
{
    public static Cards? instance { get => field.OrNull(); private set; }

    public required Label textAmount { get; init; }

    public IReadOnlyList<int> randomText { get; init; } = [10, 20, 30, 40];

    public int cashAmount { get; private set; }

    protected override void Created() => instance ??= this;

    protected override void Start() => cashAmount = Draw(randomText, textAmount, Random);

    /// <summary>Shows one of the amounts, drawn evenly, and gives the number that the card reads.</summary>
    public static int Draw(IReadOnlyList<int> amounts, Label text, SeededRandom random)
    {
        text.Text = amounts[random.Range(0, amounts.Count)].ToString(CultureInfo.InvariantCulture);
        return int.Parse(text.Text, CultureInfo.InvariantCulture);
    }
}

/// <summary>The box's second card: more coins, drawn when it first runs.</summary>
public sealed class cardTwo : Component
{
    public static cardTwo? instance { get => field.OrNull(); private set; }

    public required Label cardTwoText { get; init; }

    public IReadOnlyList<int> cardTwoRandomText { get; init; } = [100, 200, 300, 500, 600, 800, 1000];

    public int cardTwoCash { get; private set; }

    protected override void Created() => instance ??= this;

    protected override void Start() => cardTwoCash = Cards.Draw(cardTwoRandomText, cardTwoText, Random);
}

/// <summary>Plays its object's clip on the first tap, and no more.</summary>
public sealed class CardController : Component
{
    public required OneShot bagOpening { get; init; }

    public bool checkEnabled { get; private set; }

    public void TapToOpenBagAnimation()
    {
        if (checkEnabled)
            return;
        bagOpening.IsEnabled = true;
        checkEnabled = true;
    }
}

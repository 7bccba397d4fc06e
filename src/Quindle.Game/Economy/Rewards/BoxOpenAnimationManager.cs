using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// A box that a tap opens, with two cards of coins inside: a little and a lot. Collecting adds both, once.
/// </summary>
public sealed class BoxOpenAnimationManager : Component
{
    const float FlightGap = 0.4f;

    public static BoxOpenAnimationManager? instance { get => field.OrNull(); private set; }

    /// <summary>The box's clip, which waits for the tap.</summary>
    public required OneShot bagOpening { get; init; }

    public required IReadOnlyList<OneShot> cardsOpening { get; init; }
    public required OneShot collectButton { get; init; }
    public required SceneObject tapToOpenButton { get; init; }

    /// <summary>The two cards, from which their coins fly.</summary>
    public required IReadOnlyList<SceneObject> cardsArray { get; init; }

    /// <summary>While set, the tap does nothing.</summary>
    public bool checkEnabled { get; init; }

    public bool addedCoins { get; private set; }

    public void TapToOpenBagAnimation()
    {
        if (checkEnabled)
            return;
        bagOpening.IsEnabled = true;
        tapToOpenButton.Hide();
    }

    public void CollectButtonClicked()
    {
        if (addedCoins || Cards.instance is not { } first || cardTwo.instance is not { } second)
            return;
        Run(DisplayCollectButton(FlightGap));
        GameConstants.AddCoins(first.cashAmount);
        GameConstants.AddCoins(second.cardTwoCash);
        addedCoins = true;
    }

    protected override void Created() => instance ??= this;

    protected override void Step() => CardsAnimation();

    /// <summary>Once the box has opened, the cards and the collect button come out.</summary>
    void CardsAnimation()
    {
        if (bagOpening.normalizedTime < 1)
            return;
        foreach (var card in cardsOpening)
            card.IsEnabled = true;
        collectButton.IsEnabled = true;
    }

    Routine DisplayCollectButton(float gap)
    {
        Fly(cardsArray[0]);
        yield return Wait.Seconds(gap);
        Fly(cardsArray[1]);

        static void Fly(SceneObject card)
        {
            MenuHandler.instance?.moveObject("coins", card);
            MenuHandler.instance?.moveConsumable();
        }
    }
}

/// <summary>A clip that plays once, from when it is enabled. It begins disabled.</summary>
public sealed class OneShot : Component
{
    readonly float seconds;
    readonly Action<float> pose;
    float age;

    public OneShot(float seconds, Action<float> pose) => (this.seconds, this.pose, IsEnabled) = (seconds, pose, false);

    /// <summary>How much of it has played: 1 or more once it is over.</summary>
    public float normalizedTime => age / seconds;

    protected override void Enabled() => pose(age = 0);

    protected override void Animate()
    {
        if (age >= seconds)
            return;
        age += Time.RealDelta;
        pose(Maths.Clamp01(normalizedTime));
    }
}

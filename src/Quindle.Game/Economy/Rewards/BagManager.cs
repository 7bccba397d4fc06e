using Quindle.Game.Economy.Customisation;
using Quindle.Game.Ui;

namespace Quindle.Game.Economy.Rewards;

/// <summary>
/// A reward bag being opened: a tap opens it, and its cards come out one by one, coins first, then energy, then things
/// to wear that the player has not got, or plenty of coins or energy where a kind is complete. Each pays as it shows.
/// </summary>
public sealed class BagManager : Component
{
    const float ShakeSeconds = 0.7f, CardSeconds = 0.45f;
    const int MostCards = 6;

    /// <summary>Cards by bag.</summary>
    public static readonly IReadOnlyList<int> CardCounts = [3, 4, 6];

    /// <summary>What an item card can draw, and what it gives when all of that kind is owned.</summary>
    static readonly IReadOnlyList<(Catalogue Items, string Name, Currency Currency, int Least, int Most, int Step)> Kinds =
    [
        (Catalogue.Tops, "KIT", Currency.Coins, 10000, 20000, 500),
        (Catalogue.Shorts, "SHORT", Currency.Energy, 1000, 5000, 100),
        (Catalogue.Balls, "BALL", Currency.Coins, 20000, 30000, 500),
        (Catalogue.Faces, "BODY", Currency.Energy, 5000, 10000, 100),
    ];

    public required IReadOnlyList<BagCard> cards { get; init; }
    public required Texture cash { get; init; }
    public required Texture energy { get; init; }
    public required IReadOnlyList<Texture> openBagSprites { get; init; }
    public required IReadOnlyList<Texture> closeBagSprites { get; init; }
    public required Image openBag { get; init; }
    public required Image closeBag { get; init; }

    /// <summary>The bag, which the opening shakes and bursts.</summary>
    public required Widget bagAnim { get; init; }

    public required SceneObject openText { get; init; }
    public required SceneObject continueButton { get; init; }
    public required SceneObject handImage { get; init; }

    public int currentCard { get; private set; }
    public int totalCards { get; private set; } = 3;

    public void OpenBag()
    {
        if (handImage.IsShown is false)
            return;
        handImage.Hide();
        Run(Opening());
    }

    /// <summary>Reveals the next card, if the bag has one left, and pays what is on it.</summary>
    public void ShowCard()
    {
        if (currentCard < totalCards)
        {
            SoundManagerNew.instance?.playSound("Reveal");
            SetCardContent();
            cards[currentCard].EnableCard();
            currentCard++;
        }
        if (currentCard >= totalCards)
        {
            openText.Hide();
            continueButton.Show();
        }
    }

    public void OnClickContinueButton()
    {
        TurnOffCards();
        Owner.Hide();
    }

    public void BagDetails(int bagno)
    {
        if (bagno < 0 || bagno >= CardCounts.Count)
            return;
        totalCards = CardCounts[bagno];
        (openBag.Texture, closeBag.Texture) = (openBagSprites[bagno], closeBagSprites[bagno]);
    }

    public void SetCardContent()
    {
        if (currentCard == 0)
            GiveRandomCoins(5000, 10001);
        else if (currentCard == 1)
            GiveRandomEnergies(500, 1001);
        else
            SelectCustomizationItem();
    }

    public void GiveRandomCoins(int min, int max) => GiveRandom(Currency.Coins, min, max, 500);

    public void GiveRandomEnergies(int min, int max) => GiveRandom(Currency.Energy, min, max, 100);

    /// <summary>The dearest item of a kind drawn at random that is not owned yet, whatever else its state.</summary>
    public void SelectCustomizationItem()
    {
        var (items, name, currency, least, most, step) = Kinds[Random.Range(0, Kinds.Count)];
        var item = items.Count - 1;
        for (; item >= 1 && items.Owns(item); item--)
        {
            if (item == 1)
            {
                GiveRandom(currency, least, most + 1, step);
                return;
            }
        }
        if (item <= 0)
            return;

        items[item] = ItemStatus.Owned;
        var card = cards[currentCard];
        (card.itemIndex, card.itemCount) = (item, 1);
        (card.itemName.Text, card.itemImage.Texture) = (name, items.Icons[item]);
    }

    protected override void Enabled()
    {
        handImage.Show();
        openText.Show();
        continueButton.Hide();
        currentCard = 0;
        bagAnim.Show();
        closeBag.Show();
        openBag.Hide();
        TurnOffCards();
        BagDetails(BagsMenuManager.instance?.bagNumber ?? 0);
    }

    void TurnOffCards()
    {
        foreach (var card in cards)
            card.content.Hide();
    }

    void GiveRandom(Currency currency, int min, int max, int step)
    {
        var amount = Random.Range(min, max) / step * step;
        var card = cards[currentCard];
        (card.itemCount, card.itemIndex) = (amount, -1);
        card.itemName.SetNumber(amount);
        card.itemImage.Texture = currency == Currency.Coins ? cash : energy;
        MenuHandler.instance?.moveObject(currency == Currency.Coins ? "coins" : "energy", card.itemImage.Owner);
        MenuHandler.instance?.moveConsumable();
        GameConstants.Add(currency, amount);
    }

    // The bag's own clip: it shakes, bursts open, and hands out a card at each beat.
    Routine Opening()
    {
        bagAnim.Owner.Tween(0f, 1f, ShakeSeconds, share => bagAnim.Turned(MathF.Sin(share * 40) * 12 * (1 - share)))
            .InRealTime();
        yield return Wait.RealSeconds(ShakeSeconds);
        closeBag.Hide();
        openBag.Show();
        for (var beat = 0; beat < MostCards; beat++)
        {
            ShowCard();
            yield return Wait.RealSeconds(CardSeconds);
        }
    }
}

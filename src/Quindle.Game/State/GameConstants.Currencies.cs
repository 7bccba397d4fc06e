namespace Quindle.Game.State;

/// <summary>What the player earns and spends.</summary>
public enum Currency { Coins, Diamonds, Energy, Fire }

public static partial class GameConstants
{
    public const string coinStr = "Coins";
    public const string diamondStr = "Diamonds";
    public const string energyStr = "Energy";
    public const string fireStr = "Fire";

    static readonly string[] CurrencyKeys = [coinStr, diamondStr, energyStr, fireStr];

    /// <summary>Raised with the new total, once that is stored. The header bar's counters follow it.</summary>
    public static event Action<Currency, int>? BalanceChanged;

    public static int GetBalance(Currency currency) => Store.GetInt(CurrencyKeys[(int)currency]);

    /// <summary>A negative amount lowers the total, even below 0.</summary>
    public static void Add(Currency currency, int amount) => SetBalance(currency, (long)GetBalance(currency) + amount);

    /// <summary>False, with nothing changed, if the player has too little.</summary>
    public static bool Remove(Currency currency, int amount)
    {
        var left = (long)GetBalance(currency) - amount;
        if (left < 0)
            return false;
        SetBalance(currency, left);
        return true;
    }

    public static int GetCoins() => GetBalance(Currency.Coins);
    public static void AddCoins(int amount) => Add(Currency.Coins, amount);
    public static bool RemoveCoins(int amount) => Remove(Currency.Coins, amount);

    public static int getCollectedCoins() => GetCoins();
    public static void setCollectedCoins(int amount) => Store.SetInt("TotalCollectedCoins", amount + GetCoins());

    public static void AddDiamonds(int amount) => Add(Currency.Diamonds, amount);
    public static bool RemoveDiamonds(int amount) => Remove(Currency.Diamonds, amount);

    public static int GetEnergy() => GetBalance(Currency.Energy);
    public static void AddEnergy(int amount) => Add(Currency.Energy, amount);
    public static bool RemoveEnergy(int amount) => Remove(Currency.Energy, amount);

    public static int getFireRemaining() => GetBalance(Currency.Fire);
    public static void AddFire(int amount) => Add(Currency.Fire, amount);
    public static bool Removefire(int amount) => Remove(Currency.Fire, amount);

    /// <summary>Announces the stored energy, diamonds and coins, though they have not changed.</summary>
    public static void LoadConsumables()
    {
        foreach (var currency in (ReadOnlySpan<Currency>)[Currency.Energy, Currency.Diamonds, Currency.Coins])
            BalanceChanged?.Invoke(currency, GetBalance(currency));
    }

    static void SetBalance(Currency currency, long total)
    {
        Store.SetInt(CurrencyKeys[(int)currency], int.CreateSaturating(total));
        BalanceChanged?.Invoke(currency, GetBalance(currency));
    }
}

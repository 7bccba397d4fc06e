using System.Globalization;

namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>
/// The stars that the mini-games collect and their skin shops spend. Both games keep them under one key, so that they
/// share one balance; each change is shown and stored at once.
/// </summary>
public abstract class StarsCounter : Component
{
    public const string Key = "Star";

    /// <param name="format">How the label shows the balance, such as "{0}" or "x {0}".</param>
    protected StarsCounter(string format) => Format = format;

    public required Label MoneyText { get; init; }

    public int MoneyValue { get; set; }

    string Format { get; }

    public void AddMoney(int value)
    {
        MoneyValue += value;
        UpdateMoneyUI();
    }

    public void MinusMoney(int value)
    {
        MoneyValue -= value;
        UpdateMoneyUI();
    }

    public bool IsEnoughMoney(int PriceValue) => MoneyValue >= PriceValue;

    /// <summary>Shows the balance and stores it.</summary>
    public void UpdateMoneyUI()
    {
        MoneyText.Text = string.Format(CultureInfo.InvariantCulture, Format, MoneyValue);
        Stage.Settings.SetInt(Key, MoneyValue);
    }

    protected override void Start()
    {
        MoneyValue = Stage.Settings.GetInt(Key);
        UpdateMoneyUI();
    }
}

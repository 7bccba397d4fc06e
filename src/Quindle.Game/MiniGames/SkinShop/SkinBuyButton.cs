using Quindle.Game.Gameplay;

namespace Quindle.Game.MiniGames.SkinShop;

/// <summary>The shop's one button: it buys the skin on the page shown, or puts a bought one on the ball.</summary>
public abstract class SkinBuyButton : Component
{
    public required SkinSaveLoad SaveLoad { get; init; }

    public SkinStore CurrentStore => SaveLoad.CurrentStore;

    public SkinPager CurrentScroll => CurrentStore.Pager;

    public Label ButtonText => CurrentScroll.Screen.BuyButton.Label;

    public SceneObject NoMoneyPanel => CurrentScroll.Screen.NoMoney.Owner;

    public SceneObject StorePanel => CurrentScroll.Screen.Shop.Owner;

    public required StarsCounter Money { get; init; }

    /// <summary>A ball that takes a skin at once when it is put on; without one, the game shows it from its next run.</summary>
    public BallSkin? Ball { get; init; }

    /// <summary>This shop's own refresh of the label, which its pager raises.</summary>
    protected abstract Signal TextRefresh { get; }

    ShopItem Current => CurrentStore.CurrentItemList[CurrentScroll.CurrentPage];

    public void ButtonAction()
    {
        if (CurrentStore.CurrentItemList.Count == 0)
            return;
        if (Current.IsBough)
            Use();
        else
            Buy();
    }

    public void UpdateButtonText()
    {
        if (CurrentStore.CurrentItemList.Count > 0)
            ButtonText.Text = Current.IsBough ? "USE" : $"BUY FOR {Current.ItemPrice}";
    }

    void Buy()
    {
        if (!Money.IsEnoughMoney(Current.ItemPrice))
        {
            NoMoneyPanel.Show();
            return;
        }
        Money.MinusMoney(Current.ItemPrice);
        Current.IsBough = true;
        UpdateButtonText();
        SaveLoad.Save();
    }

    void Use()
    {
        foreach (var item in CurrentStore.CurrentItemList)
            item.IsSelected = false;
        Current.IsSelected = true;
        Stage.Settings.SetInt(BallSkin.Key, CurrentScroll.CurrentPage);
        if (Stage.Settings.GetInt(SkinSaveLoad.FirstStartKey) == 0)
            Stage.Settings.SetInt(SkinSaveLoad.FirstStartKey, 1);
        CurrentStore.UpdateItemSprite();
        Ball?.ChangeSprite();
        SaveLoad.Save();
        StorePanel.Hide();
    }

    protected override void Created() => TextRefresh.Listen(this, UpdateButtonText);
}

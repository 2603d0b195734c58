namespace Varnu.Game;

/// <summary>The label on an icon that says, while a shop is open, what the shop would pay.</summary>
public sealed class Item_price : Behaviour
{
    private const int NoOffer = -1;

    private int shown = NoOffer;

    protected override void OnLateFrame()
    {
        var icon = Object.Parent!.Get<DragHandler>();
        int offer = Trade.IsShopOpen && icon is { IsOwned: true, nomove: false } ? Trade.SaleValue(icon.Stack) : NoOffer;
        if (offer != shown) Get<UiText>().Text = (shown = offer) == NoOffer ? "" : Lang.Money(offer);
    }
}

/// <summary>A row's price, which turns red while the player cannot pay it.</summary>
public sealed class CenaScript : Behaviour
{
    /// <summary>The price.</summary>
    public int cena;
    /// <summary>Marks the row meanwhile.</summary>
    public SceneObject? nobuy;
    /// <summary>The row's own button, which is out of use meanwhile.</summary>
    public UiButton? Pay;
    public required Color Affordable, TooDear;

    protected override void OnLateFrame()
    {
        bool canPay = Purse.CanPay(cena);
        Get<UiText>().Color = canPay ? Affordable : TooDear;
        nobuy?.Active = !canPay;
        Pay?.Interactable = canPay;
    }
}

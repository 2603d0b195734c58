using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The money of the mode being played, together with what is still on its way in or out.</summary>
public static class Purse
{
    public static int Available => (mselect == GameMode.Story ? money : moneym) + zalmoney;

    public static bool CanPay(int price) => price <= Available;

    /// <summary>Takes the price, or tells the player that there is not enough.</summary>
    public static bool TryPay(int price)
    {
        if (!CanPay(price))
        {
            Notice.Show(Txt.NotEnoughMoney);
            return false;
        }

        Earn(-price);
        return true;
    }

    /// <summary>Moves what is pending into the story's purse, which never goes below zero.</summary>
    public static void SettleStory() => (money, zalmoney, Main.zal_money) = (Math.Max(money + zalmoney, 0), 0, true);

    public static void Earn(int amount)
    {
        // Pending money is saved as multiplayer money, so the story's must not wait there.
        if (mselect == GameMode.Story) (money, Main.zal_money) = (money + amount, true);
        else zalmoney += amount;
    }
}

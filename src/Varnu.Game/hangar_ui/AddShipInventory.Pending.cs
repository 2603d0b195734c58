/*
 * Holds two inventory methods with empty bodies, and SetItemToInventory, which answers false for
 * every id.
 */
namespace Varnu.Game;

// PENDING(shop)
public sealed partial class AddShipInventory : Behaviour
{
    public void ReadInventoryMultak() { }

    public void DisableInventoryMultak() { }
}

// PENDING(shop)
public sealed partial class AddContent
{
    public static bool SetItemToInventory(int id) => false;
}

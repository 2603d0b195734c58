namespace Varnu.Game;

// Which windows are open, and what is selected in them.
public sealed partial class Main_menu
{
    /// <summary>Whether a window is open, by <see cref="WindowId"/>.</summary>
    public static readonly bool[] WinOpen = new bool[WindowId.Count];
    /// <summary>The window that has the focus.</summary>
    public static int inwin;
    /// <summary>Asks every window to close that is not marked to stay.</summary>
    public static bool CloseAllWin;
    public static float WinScale = 0.8f;
    /// <summary>A name or chat field has the keyboard.</summary>
    public static bool EditSelected;
    /// <summary>Asks for a <see cref="ClickSound"/>.</summary>
    public static byte ButtonClick;
    /// <summary>Asks for the hover sound when not 0.</summary>
    public static byte ButtonOver;
    /// <summary>Holds the achievement list's progress bars still.</summary>
    public static bool Achiev_disable;
    /// <summary>The hangar ship's emblem follows the selection.</summary>
    public static bool ChangeSign;
    /// <summary>The dialogue last asked for by a menu item or job board had an opening line.</summary>
    public static bool dialogueLoaded;

    /// <summary>The shop that the shop window shows.</summary>
    public static byte cisloshopu = Shops.Weapons;
    /// <summary>The shop's selected tab, an <see cref="ItemKind"/>.</summary>
    public static byte shopbutton;
    /// <summary>The upgrade list's selected tab, an <see cref="ItemKind"/>.</summary>
    public static byte upgradebutton;
    /// <summary>The control to select again when the buy confirmation closes.</summary>
    public static SceneObject? GO_zalselected;
    /// <summary>The selected slot of the 3D inventory, or 0.</summary>
    public static int select_item;
    /// <summary>The slot selected in the upgrade list.</summary>
    public static int upgrade_go;

    /// <summary>The slot selected in the cargo hold.</summary>
    public static int inventory_slotnum;
    /// <summary>Its item id.</summary>
    public static int set_itemidinv;
    /// <summary>Its <see cref="ItemKind"/>.</summary>
    public static int set_shoptype;

    /// <summary>The icon selected in the shop.</summary>
    public static SceneObject? shop_go;
    /// <summary>Its <see cref="ItemKind"/>.</summary>
    public static int set_shoptype2;

    /// <summary>The slot selected in the ship's equipment.</summary>
    public static int sinventory_slotnum;
    /// <summary>Its <see cref="ItemKind"/>.</summary>
    public static int set_shoptype3;
}

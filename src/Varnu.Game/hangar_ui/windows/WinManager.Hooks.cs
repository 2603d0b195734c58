using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// What particular windows do when they open and close.
public sealed partial class WinManager
{
    /// <summary>Sets up the hangar shop's title and tabs on its first opening, and moves the first-hangar help on.</summary>
    public void win21()
    {
        if (shopbutton == 0) SetUpHangarShop();
        if (FirstHangar && FirstState == 0 && WinOpen[WindowId.HangarCargo]) FirstState = 1;
    }

    /// <summary>Restores the crew window's tab.</summary>
    public void win4() => OpenWindows.RestoreCrewTab(panelWin);

    private void RunOpeningHook()
    {
        if (panelNum == WindowId.HangarShop) win21();
        if (panelNum == WindowId.Crew) win4();
    }

    private void RunClosingHook()
    {
        switch (panelNum)
        {
            case WindowId.Emblems:
                SaveOptions2();
                break;
            case WindowId.HangarCargo:
                set_shoptype = set_shoptype2 = ItemKind.None;
                if (set_shoptype3 == ItemKind.None) Stage.Require<AddContent>("GameController").ClearTooltip(ItemTooltip.Cargo);
                break;
            case WindowId.Options:
                // Some options are kept with the profile rather than in the word of options.
                SaveOptions();
                SaveAllLocall();
                break;
        }
    }

    private void SetUpHangarShop()
    {
        cisloshopu = Shops.Hangar;
        panelWin.Child("DragZone/Text").Get<UiText>().Text = shop_name[Shops.Hangar];
        for (byte kind = 1; kind <= Shops.LastTab; kind++)
        {
            UiToggle tab = OpenWindows.TabOf(panelWin, kind);
            tab.Object.Active = shop_buttons[Shops.Hangar, kind];
            if (!tab.Object.Active || shopbutton != 0) continue;

            shopbutton = kind;
            tab.IsOn = true;
        }
    }
}

using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The list builder on "GameController". It fills the windows' containers with rows made from templates.</summary>
public sealed partial class AddContent : Behaviour
{
    /// <summary>The loot window in space, the buy confirmation in the hangar.</summary>
    public SceneObject? lootpanel;

    /// <summary>Shows the loot window, whose cells follow the loot list.</summary>
    public void LootContent()
    {
        if (WinManager.Of(WindowId.Loot) is { IsOpen: false } window) window.OpenWin();
        else lootpanel?.Active = true;
    }

    /// <summary>Asks whether the item chosen in the shop is to be bought.</summary>
    public void BuyItemPanel()
    {
        Log.Line("Set buy item");
        if (lootpanel is null) return;

        lootpanel.Active = WinOpen[WindowId.BuyConfirmation] = true;
        lootpanel.BringToFront();
    }

    /// <summary>Puts the buy confirmation away, and the selection back where it was before the question.</summary>
    public void CloseBuyPanel()
    {
        if (lootpanel is not { Active: true } || !WinOpen[WindowId.BuyConfirmation]) return;

        if (TryGet<TogglePanelButton>() is { } toggles) toggles.TogglePanel(lootpanel);
        else
        {
            lootpanel.Active = WinOpen[WindowId.BuyConfirmation] = false;
            Ui.Select(GO_zalselected);
        }
    }

    // The tabs are remembered beyond the scene, whose windows set themselves up when they find none chosen.
    protected override void OnCreate() => Main_menu.shopbutton = Main.repairbutton = 0;

    /// <summary>Writes the caption "Basic" and the value "Kbasic" of one numbered line.</summary>
    private static void WriteFact(SceneObject panel, int line, ItemFact fact)
    {
        panel.Child($"Basic{line}").Get<UiText>().Text = fact.Caption ?? "";
        panel.Child($"Kbasic{line}").Get<UiText>().Text = fact.Value ?? "";
    }

    private static SceneObject EmptiedItemList(string name)
    {
        SceneObject container = Stage.Require(name);
        container.DestroyChildren();
        container.TryGetAbove<UiScrollView>()?.Offset = 0f;
        return container;
    }

    /// <summary>Puts a window's selection on the first control of its new list, if the window has the focus.</summary>
    private static void SelectFirstItemRow(int window, SceneObject container)
    {
        if (WinManager.Of(window) is not { } manager) return;

        manager.first_selected = manager.last_selected = container.GetAllBelow<UiButton>().FirstOrDefault()?.Object;
        if (inwin == window && manager.first_selected is { } row) Ui.Select(row);
    }

    /// <summary>A row with the item's name and icon: that of a slot, or with slot 0 a new pack that can be dragged out.</summary>
    private SceneObject AddItemRow(Template template, SceneObject container, int id, int slot = 0)
    {
        SceneObject row = template.Create(container);
        row.Child("Name").Get<UiText>().Text = Lang.ItemName(id);
        Get<CreateItem>().CreateObject(
            item[id].item_type, id, slot == 0, row.Child("Slot"), slot, nomove: slot != 0, loot: false);
        return row;
    }
}

using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The hangar's controller: sounds, the money popup, what loot points buy, and a gun for the destitute.</summary>
public sealed partial class HangarScript : Behaviour
{
    /// <summary>With this much money a player can buy a gun.</summary>
    private const int PovertyLine = 500;
    private const int StarterGunDurability = 20000;
    private const float ChatDelay = 4f;

    /// <summary>The music, the buttons' sound, the coin and the slide at the start.</summary>
    public SoundSource? MusicMenu, BClick, audiomoney, MenuSlide;
    /// <summary>The text that pops up when money is earned or spent.</summary>
    public Template? cinkmoney;
    public SceneObject? MoneyPopupPlace;
    /// <summary>The buttons of <see cref="LootBox.All"/>.</summary>
    public UiControl[] RewardButtons = [];
    public UiControl? RaidButton;

    /// <summary>The pending money has had its popup.</summary>
    private bool prepare;
    /// <summary>The last selection.</summary>
    private SceneObject? zalgo;

    /// <summary>Saves the options and the profile.</summary>
    public static void SaveData() => SaveEverything();

    // Before the chosen ship's equipment is fitted, which happens when the scene starts.
    protected override void OnCreate()
    {
        indock = false;
        GiveStarterGunIfDestitute();
    }

    protected override void OnStart()
    {
        if (Setting_sounds) MenuSlide?.Play(0.1f);
        (improvetarget, ChangeSign) = (0f, true);
        (Input.CursorVisible, Input.CursorLocked) = (!headset_on, headset_on);
        if (chatholdopen && !headset_on) After(ChatDelay, getchat);
    }

    protected override void OnFrame()
    {
        if (demo && !bbutton) PlanSelfBotMove();
        OfferWhatPointsBuy();
        if (isJoy) KeepSelection();
        PlayButtonSounds(BClick);
        FollowMusicOption(MusicMenu);
        AnnouncePendingMoney();
    }

    protected override void OnQuit() => SaveData();

    private static void GiveStarterGunIfDestitute()
    {
        bool armed = Enumerable.Range(Slots.Gun1, Slots.Torpedo2 - Slots.Gun1 + 1).Any(Gear.Has);
        bool laden = Enumerable.Range(Slots.FirstCargo, Slots.LastCargo)
            .Any(slot => Gear.Has(slot) || MultakInvBig[GridRow.Id, slot] != ItemId.None);
        if (armed || laden || moneym >= PovertyLine) return;

        // It goes to the first ship, unless that would replace a gun waiting there.
        Gear.StoreShip(p_shipm);
        Gear.FitShip(0);
        if (!Gear.Has(Slots.Gun1)) Gear.Put(Slots.Gun1, new ItemStack(ItemId.StarterGun, StarterGunDurability, 1, 1));
        Gear.StoreShip(0);
        Gear.FitShip(p_shipm);
    }

    /// <summary>Opens the chat without taking the focus from whatever the player is doing by then.</summary>
    private static void getchat()
    {
        if (MenuScript.IsDeparting || WinManager.Of(WindowId.HangarChat) is not { IsOpen: false } chat) return;

        int focused = inwin;
        chat.OpenWin();
        inwin = focused;
    }

    private void OfferWhatPointsBuy()
    {
        RaidButton?.Interactable = p_lootpoints >= MenuScript.RaidPrice;
        for (int box = 0; box < RewardButtons.Length; box++) RewardButtons[box].Interactable = LootBox.All[box].CanBeOpened;
    }

    private void KeepSelection()
    {
        if (Ui.Selected is { } selected) zalgo = selected;
        else if (zalgo is { IsLive: true } && zalgo.TryGet<UiInputField>() is null) Ui.Select(zalgo);
    }

    private void AnnouncePendingMoney()
    {
        bool isNew = zalmoney != 0 && !prepare;
        prepare = zalmoney != 0;
        if (!isNew || cinkmoney is null) return;

        UiText popup = cinkmoney.Create(MoneyPopupPlace).Get<UiText>();
        (popup.Text, popup.Color) = (Lang.Money(zalmoney), zalmoney > 0 ? Color.Green : Color.Red);
        if (Setting_sounds) audiomoney?.Play();
    }
}

namespace Varnu.Game;

// A profile's beginnings: starting it, wiping it, and the kit of a new player.
public sealed partial class Main_menu
{
    /// <summary>The last stage of <see cref="FirstState"/>: the player needs no more help.</summary>
    public const int FirstStateDone = 4;

    /// <summary>Builds the catalogues and loads the profile on the device over a new player's state.</summary>
    public static void StartProfile()
    {
        p_character = 1;
        PD.Quest(1, QuestState.NotTaken);
        for (int quest = 901; quest <= 909; quest++)
            PD.Quest(quest, QuestState.Active);

        aickaload();
        MyNewGame();
        LoadAllLocal();
        FirstState = LoadInt(PreferenceKeys.FirstHangarStage, 0, true);
    }

    /// <summary>Makes the player a new one, with a new id. Options, skins and quests stay. Only the id is stored.</summary>
    public static void ClearAll()
    {
        TakeNewPlayerId();
        EmptyShipsAndHold();
        Array.Clear(achievs_done);
        aickaload();
        ClearProgress();
        foreach (var statistic in StatisticBindings())
            statistic.Value = 0;

        p_character = Achiev_points = FirstState = 0;
        p_namem = RookieName();
    }

    /// <summary>Puts a new player into the first ship with the starter gun and nothing earned, and saves.</summary>
    public static void GiveStarterKit()
    {
        FirstState = FirstStateDone;
        SaveInt(PreferenceKeys.FirstHangarStage, FirstState, true);

        Gear.StoreShip(p_shipm);
        ClearProgress();
        Gear.FitShip(p_shipm);
        Gear.Put(Slots.Gun1, ItemStack.New(ItemId.StarterGun));
        SaveAllLocall();
    }

    private static void TakeNewPlayerId()
    {
        LogPlayerID = Guid.NewGuid().ToString();
        SaveString(PreferenceKeys.PlayerId, LogPlayerID, true);
    }

    private static void ClearProgress()
    {
        signnum = 0;
        money = moneym = zalmoney = p_lootpoints = 0;
        p_level = p_levelm = p_exp = p_expm = p_expm_buffer = 0;
        p_ship = p_shipm = 0;
    }

    private static void EmptyShipsAndHold()
    {
        for (int ship = 1; ship <= ShipCount; ship++)
        {
            for (int slot = 1; slot <= Slots.EquipmentCount; slot++)
            {
                for (int row = GridRow.Id; row <= GridRow.Count; row++)
                    MultakInv[ship, row, slot] = 0;
            }
        }

        Array.Clear(MultakInvBig);
        Array.Clear(PD.Inventory);
        PD.Recount();
    }
}

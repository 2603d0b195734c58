using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The choice of ship and skin. The grid's equipment slots always hold what the chosen ship carries.</summary>
public sealed class Menu_selectship : Behaviour
{
    private const int PlainSkins = 3;
    private const int PowerPlantDurability = 2000;
    private const float HeadsetScale = 2f;

    private static readonly int[] ShipNames = [Txt.ShipNeedle, Txt.ShipHarrier, Txt.ShipBulwark, Txt.ShipMaul];

    /// <summary>What every ship flies in battle, whatever the story fitted.</summary>
    private static readonly (int Slot, int Id)[] PowerPlant =
        [(Slots.EnergyCell, ItemId.StarterEnergyCell), (Slots.Engine, ItemId.StarterEngine)];

    /// <summary>The models, by ship number.</summary>
    public Template[] lode = [];
    /// <summary>The panel shown for a ship above the player's rank.</summary>
    public SceneObject? lockship;
    /// <summary>The buttons that lead to battle, which such a ship must not.</summary>
    public SceneObject[] btns = [];

    private (int Ship, bool Locked, bool Connected, byte Language) described;

    /// <summary>The story fitted a cell or drive of its own, which waits for room in the hold.</summary>
    private bool awaitsRoom;
    /// <summary>What the hangar has to tell about the cell and drive, once the ship has docked.</summary>
    private string? powerPlantNews;

    /// <summary>The model on the pad.</summary>
    public SceneObject? atachedship { get; private set; }

    public static bool IsLocked => p_levelm < ship_unlock[p_shipm];

    public static int SkinCount => PlainSkins + color_egg;

    private static (int Ship, bool Locked, bool, byte) Situation => (p_shipm, IsLocked, hangar_connected, Setting_language);

    public static string NameOf(int ship) => Lang.Text(ShipNames[ship]);

    /// <summary>Remembers the fitted equipment as the chosen ship's.</summary>
    public static void Saveinv() => Gear.StoreShip(p_shipm);

    /// <summary>Fits what was remembered for the chosen ship.</summary>
    public static void Loadinv() => Gear.FitShip(p_shipm);

    /// <summary>Fits out the ship of a new story. Multiplayer shares the grid, so what is fitted already stays.</summary>
    public static void StartNewGame()
    {
        space_type = 1;
        MyNewGame();
        (int Slot, int Id)[] kit =
            [(Slots.Gun1, ItemId.StarterGun), (Slots.EnergyCell, ItemId.StarterEnergyCell), (Slots.Engine, ItemId.StarterEngine)];
        foreach ((int slot, int id) in kit.Where(part => !Gear.Has(part.Slot))) Gear.Put(slot, ItemStack.New(id));
    }

    /// <summary>Writes the names of the story's characters.</summary>
    public static void SetTexts()
    {
        Write("Player1_name", Lang.Text(Txt.FirstPilotName));
        Write("Player2_name", Lang.Text(Txt.ShipAiName));
        Write("Player3_name", Lang.Text(Txt.SecondPilotName));
    }

    public static void GetNextShip() => SetTexts();

    public static void GetPreviousShip() => SetTexts();

    /// <summary>Puts the chosen ship on the pad and fits its equipment.</summary>
    public void StartSelect()
    {
        Quaternion rotation = atachedship?.Rotation ?? Quaternion.Identity;
        atachedship?.Destroy();
        atachedship = lode[p_shipm].Create(Stage.Require("CubeRotate").Position, rotation);
        if (headset_on) atachedship.Scale *= HeadsetScale;
        ChangeSkin(0);
        PaintSkinsAhead(atachedship.Get<Detail_setting>().tex);

        Loadinv();
        FitStandardPowerPlant();
        SetTexts2();
        ShowEquipment();
    }

    public void GetNextShip_Multak() => ChangeShip(1);

    public void GetPreviousShip_Multak() => ChangeShip(-1);

    public void GetNextColor() => ChangeSkin(1);

    public void GetPreviousColor() => ChangeSkin(-1);

    // A promotion may unlock the ship that is being looked at, and a profile that is reset gets the first one.
    protected override void OnFrame()
    {
        if (awaitsRoom && Gear.FreeCargoSlot() != 0) FitStandardPowerPlant();
        // The news waits for the ship to dock, whose arrival would draw the eye from it.
        if (powerPlantNews is not null && (indock || !use_dock)) TellAboutPowerPlant();
        if (atachedship is null || described == Situation) return;

        if (described.Ship != p_shipm) StartSelect();
        if (described.Locked != IsLocked) ShowEquipment();
        SetTexts2();
    }

    /// <summary>
    /// Fits the standard cell and drive. A cell or drive that the story bought or upgraded, which shares this equipment, goes
    /// into the hold; with the hold full it stays fitted until there is room, so that nothing is lost.
    /// </summary>
    private void FitStandardPowerPlant()
    {
        List<string> stowed = [], kept = [];
        foreach ((int slot, int id) in PowerPlant)
        {
            ItemStack fitted = Gear.At(slot);
            if (IsWorthKeeping(fitted, id))
            {
                int hold = Gear.FreeCargoSlot();
                (hold == 0 ? kept : stowed).Add(Lang.ItemName(fitted.Id));
                if (hold == 0) continue;

                Gear.Put(hold, fitted);
            }

            Gear.Put(slot, new ItemStack(id, PowerPlantDurability, 1, 1));
        }

        awaitsRoom = kept.Count > 0;
        if (stowed.Count > 0) powerPlantNews = $"{Lang.Text(Txt.PowerPlantStowed)} {string.Join(", ", stowed)}";
        else if (kept.Count > 0) powerPlantNews = $"{Lang.Text(Txt.PowerPlantKept)} {string.Join(", ", kept)}";

        // A standard one, charge and wear aside, is what the hangar fits anyway.
        static bool IsWorthKeeping(ItemStack fitted, int standard) =>
            !fitted.IsEmpty && (fitted.Id != standard || fitted.Level > 1);
    }

    private void TellAboutPowerPlant()
    {
        Notice.Show(powerPlantNews!);
        powerPlantNews = null;
    }

    private static void Write(string label, string text) => Stage.Find(label)?.Get<UiText>().Text = text;

    private void ChangeShip(int step)
    {
        if (MenuScript.IsDeparting) return;

        Saveinv();
        p_shipm = (p_shipm + step + ShipCount) % ShipCount;
        StartSelect();
    }

    // The other colours are painted while the player looks at the ship, so that trying them does not stall a frame.
    private static void PaintSkinsAhead(Texture[] skins) => Task.Run(() => Array.ForEach(skins, skin => skin.PaintAhead()));

    private void ChangeSkin(int step)
    {
        int skin = ship_texture_setting[p_shipm] = (ship_texture_setting[p_shipm] + step + SkinCount) % SkinCount;
        atachedship?.Get<Detail_setting>().texturenum = skin;
    }

    private void ShowEquipment()
    {
        if (IsLocked) TryGet<AddShipInventory>()?.DisableInventoryMultak();
        else TryGet<AddShipInventory>()?.ReadInventoryMultak();
    }

    /// <summary>Shows the ship's figures, and either its lock or the ways to battle.</summary>
    private void SetTexts2()
    {
        described = Situation;
        lockship?.Active = IsLocked;
        foreach (SceneObject button in btns) button.Active = !IsLocked && (button.Active || hangar_connected);

        Write("ShipLock", $"{Lang.Text(Txt.UnlocksAtRank)} {ship_unlock[p_shipm]}");
        Write("ShipName", NameOf(p_shipm));
        Write("Shiphull", $"{ship_hull[p_shipm]} {Lang.Text(Txt.ShipHullPoints)}");
        Write("Shipacc", $"{Lang.Text(Txt.Acceleration)}: {MathF.Round(acceleration[p_shipm] * 10f)}");
        Write("Shipspeed", $"{Lang.Text(Txt.TopSpeed)}: {MathF.Round(highspeed[p_shipm] * 100f)}");
    }
}

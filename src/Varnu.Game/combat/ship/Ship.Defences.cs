using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Hull, shield and dodge: what the equipment makes of them, and how the copies learn of them.
public sealed partial class Ship
{
    private const short FullShield = 100;

    /// <summary>The present hull.</summary>
    public short p_hull_min = 500;

    /// <summary>The full hull.</summary>
    public short p_hull_max = 500;

    /// <summary>The shield's charge in percent.</summary>
    public short p_shield;

    /// <summary>The percentage of a hit that the shield absorbs when it is full.</summary>
    public short powershield;

    /// <summary>The dodge counter.</summary>
    public int p_dodge;

    /// <summary>What each hit adds to the dodge counter.</summary>
    public int powerdodge;

    /// <summary>The ship has just spawned and takes no damage.</summary>
    public bool immun;

    /// <summary>Everything about the ship that a copy needs, with the hull full.</summary>
    [RemoteCall(From.Owner)]
    public void HealthSetting(
        short newhealthmax, short shield, short powshield, int dodge, int powdodge, byte newSign, int dronn, byte colorik)
    {
        p_hull_min = p_hull_max = newhealthmax;
        (p_shield, powershield, p_dodge, powerdodge) = (shield, powshield, dodge, powdodge);
        look.Skin = colorik;
        look.ShowEmblem(newSign);
        AttachDrone(dronn);
        RefreshMarker();
    }

    [RemoteCall(From.Owner)]
    public void HealthUpdate(short newhealth)
    {
        p_hull_min = newhealth;
        if (isalive && newhealth <= 0)
        {
            Main.endBlast?.Spawn(Object.Position, Quaternion.Identity);
            if (Main.zamerany_obj == Object) Main.zamerany_obj = null;
            invisibleEnemy();
        }
        else if (!isalive && newhealth > 0)
        {
            visibleEnemy();
        }

        RefreshMarker();
    }

    [RemoteCall(From.Owner)]
    public void ShieldUpdate(short newshield)
    {
        p_shield = newshield;
        RefreshMarker();
    }

    [RemoteCall(From.Owner)]
    public void DodgeUpdate(byte dodge) => p_dodge = dodge;

    [RemoteCall(From.Owner)]
    public void immunity(bool im) => immun = im;

    /// <summary>The hull of the chosen ship with the armor that is fitted, unless that is worn out.</summary>
    private static short FullHull()
    {
        int hull = ship_hull[mselect == GameMode.Story ? StoryShipClass : p_shipm];
        if (Gear.ItemIn(Slots.Armor) is { } armor && Gear.Durability(Slots.Armor) >= 1)
            hull += CombatMaths.Upgraded(armor.damage_min, Gear.Level(Slots.Armor));
        return (short)CombatMaths.Percent(hull, Main.AIValue(Skill.Hull) + ChosenEmblemBonus(EmblemBonus.Hull));
    }

    /// <summary>Makes the own ship as good as new, for the start of a game.</summary>
    private void Refit()
    {
        Item? shield = Gear.ItemIn(Slots.Shield);
        Main.gui_shield = p_shield = shield is null ? (short)0 : FullShield;
        powershield = (short)(shield is null ? 0 : shield.damage_min + Gear.Level(Slots.Shield));
        p_dodge = powerdodge = (int)Main.AIValue(Skill.Dodge);
        Main_menu.p_hull_max = Main_menu.p_hull_min = p_hull_max = p_hull_min = FullHull();
        asist.Clear();
    }

    /// <summary>Tells one player, or with null all the others.</summary>
    private void SendFitting(RoomPlayer? player)
    {
        ReadOnlySpan<NetValue> fitting =
            [p_hull_max, p_shield, powershield, p_dodge, powerdodge, (byte)signselected, dron, (byte)look.Skin];
        if (player is null) View.Call(nameof(HealthSetting), To.Others, fitting);
        else View.Call(nameof(HealthSetting), player, fitting);
    }

    private void SendHull() => View.Call(nameof(HealthUpdate), To.Others, p_hull_min);

    private void SendShield()
    {
        p_shield = Main.gui_shield;
        View.Call(nameof(ShieldUpdate), To.Others, p_shield);
    }

    private void Mend(int hull)
    {
        p_hull_min = (short)Math.Min(p_hull_min + hull, p_hull_max);
        SendHull();
    }
}

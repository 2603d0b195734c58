namespace Varnu.Game;

public sealed partial class Main_menu
{
    /// <summary>What all items of one id have in common.</summary>
    public sealed class Item(
        byte stype, byte itype, short nam, float spd, short dmg1, short dmg2, byte rnk, short dur, int price,
        byte slt1, byte slt2, bool stcble, byte curstock, byte maxstock, byte gqi, short consum, byte color_type)
    {
        /// <summary>Its <see cref="ItemKind"/>.</summary>
        public readonly byte shop_type = stype;
        /// <summary>The number of its icon and model.</summary>
        public readonly byte item_type = itype;
        /// <summary>The number of its name and description in <see cref="DSC"/>.</summary>
        public readonly short name = nam;
        /// <summary>Charge gained per second; for an energy cell, energy regained per step.</summary>
        public readonly float speed = spd;
        /// <summary>Least damage; a shield's strength, an armor's hull, a cell's capacity, a device's chance.</summary>
        public readonly short damage_min = dmg1;
        /// <summary>What a weapon's damage stays below; the points a shield regains per step.</summary>
        public readonly short damage_max = dmg2;
        /// <summary>Its level when new.</summary>
        public readonly byte rank = rnk;
        /// <summary>Its durability when new or repaired.</summary>
        public readonly short durability = dur;
        /// <summary>The price of one, before a shop's own change.</summary>
        public readonly int avg_price = price;
        /// <summary>An equipment slot that it fits, or 0.</summary>
        public readonly byte slot1 = slt1;
        /// <summary>Another slot that it fits, or 0.</summary>
        public readonly byte slot2 = slt2;
        /// <summary>Several share one slot.</summary>
        public readonly bool stockable = stcble;
        /// <summary>How many a shop sells at once.</summary>
        public readonly byte cur_stock = curstock;
        /// <summary>How many one slot holds.</summary>
        public readonly byte max_stock = maxstock;
        /// <summary>The quest item that this device gathers, or 0.</summary>
        public readonly byte get_quest_item = gqi;
        /// <summary>Energy used; a shield's capacity; a device's <see cref="Skill"/> or use of charge.</summary>
        public readonly short consumable = consum;
        /// <summary>A gun's colour, plus 10 for a laser; a device's action.</summary>
        public readonly byte colortype = color_type;

        public Item() : this(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, false, 1, 1, 0, 0, 0) { }

        /// <summary>Whether it can be mounted in that equipment slot.</summary>
        public bool Fits(int slot) => slot != 0 && (slot == slot1 || slot == slot2);
    }

    /// <summary>One module of the AI crew: a skill that grows with use.</summary>
    public sealed class AIcka(
        byte aitype, short ainame, byte ailevel, float aibasic, float aiadd, int aiexp, int needexp, bool actv, byte spomal,
        byte lmax)
    {
        /// <summary>The tab of the crew window that lists it, 1 to 3.</summary>
        public readonly byte ai_type = aitype;
        /// <summary>The number of its name and description in <see cref="PD"/>.</summary>
        public readonly short name = ainame;
        public byte level = ailevel;
        public readonly float basic_value = aibasic;
        public readonly float add_value_per_level = aiadd;
        /// <summary>Experience toward the next level.</summary>
        public int exp = aiexp;
        public readonly int need_exp_to_next_level = needexp;
        public bool active = actv;
        /// <summary>Uses left until the next one that earns experience.</summary>
        public byte spomalovac = spomal;
        /// <summary>The level that it stays below.</summary>
        public readonly byte lvlmax = lmax;

        public AIcka() : this(0, 0, 0, 0, 0, 0, 0, false, 0, 0) { }

        /// <summary>What the skill is worth, in percent.</summary>
        public float Value => active ? basic_value + add_value_per_level * level : 1;
    }
}

namespace Varnu.Game;

// The numbers that balance the game.
public sealed partial class Main_menu
{
    public const int ShipCount = 4;
    public const int TopRank = 29;
    public const int AchievementCount = 23;
    public const int EmblemCount = 16;

    /// <summary>Where the hangar's walks over the grid stop: one past the last equipment slot.</summary>
    public const byte inventory_size = Slots.LastEquipment + 1;

    /// <summary>The highest level that an item can be upgraded to.</summary>
    public const byte Maxlevel_items = 4;

    /// <summary>The share of its base values that an item gains with each level.</summary>
    public const float upgrade_koeficient = 0.3f;

    /// <summary>Added to the difference in rank to give a kill's experience.</summary>
    public const int expa_koeficient = 20;

    /// <summary>The experience at which each rank is reached.</summary>
    public static readonly int[] expm_need =
    [
        0, 100, 500, 1000, 2000, 4000, 7000, 8000, 9000, 10000,
        14000, 18000, 22000, 26000, 30000, 34000, 38000, 42000, 46000, 50000,
        55000, 60000, 65000, 70000, 75000, 80000, 90000, 100000, 110000, 120000,
    ];

    /// <summary>By achievement: the text number of its title, that of its description, and its points.</summary>
    public static readonly short[,] achievs =
    {
        { 193, 194, 7 }, { 195, 196, 7 }, { 197, 198, 7 }, { 199, 200, 10 }, { 201, 202, 10 },
        { 203, 204, 10 }, { 205, 206, 15 }, { 207, 208, 15 }, { 209, 210, 20 }, { 211, 212, 25 },
        { 213, 214, 50 }, { 215, 216, 30 }, { 217, 218, 35 }, { 219, 220, 40 }, { 221, 222, 65 },
        { 223, 224, 70 }, { 225, 226, 50 }, { 227, 228, 90 }, { 229, 230, 35 }, { 231, 232, 75 },
        { 233, 234, 80 }, { 285, 286, 75 }, { 287, 288, 100 },
    };

    /// <summary>By emblem: the percentage points that it adds to each <see cref="EmblemBonus"/>.</summary>
    public static readonly int[,] sign_bonus =
    {
        { 0, 0, 0 }, { 5, 5, 3 }, { 2, 10, 3 }, { 2, 5, 10 }, { 10, 10, 6 },
        { 4, 20, 6 }, { 4, 10, 20 }, { 15, 15, 10 }, { 6, 30, 10 }, { 6, 15, 20 },
        { 16, 20, 30 }, { 12, 30, 30 }, { 20, 30, 20 }, { 18, 25, 20 }, { 20, 35, 15 },
        { 20, 35, 15 },
    };

    /// <summary>By ship: its hull without armor.</summary>
    public static readonly short[] ship_hull = [150, 300, 500, 800, 1200];

    /// <summary>By ship: the rank from which it may be flown.</summary>
    public static readonly byte[] ship_unlock = [0, 5, 15, 20, 30];

    /// <summary>By ship: how much its speed changes in a second.</summary>
    public static readonly float[] acceleration = [0.6f, 0.4f, 0.3f, 0.2f];

    /// <summary>By ship: its speed at the first step.</summary>
    public static readonly float[] lowspeed = [0.4f, 0.45f, 0.4f, 0.45f];

    /// <summary>By ship: its speed at the second step.</summary>
    public static readonly float[] highspeed = [0.85f, 0.9f, 0.95f, 0.99f];

    /// <summary>By ship: which of the hangar's seven equipment frames it has.</summary>
    public static readonly byte[,] ship_slots =
    {
        { 1, 0, 1, 0, 1, 1, 1 },
        { 1, 1, 1, 0, 1, 1, 1 },
        { 1, 1, 1, 1, 1, 0, 1 },
        { 1, 1, 1, 1, 1, 1, 1 },
    };

    /// <summary>Pilot names for the self-bot, one column for each of its variants.</summary>
    public static readonly string[,] namebots =
    {
        { "Denis", "Vera", "Enzo" }, { "Tigion", "Tripis", "Porpoison" }, { "Lori", "Wolvebite", "Doomfly" },
        { "Growican", "Dasha", "Charpie" }, { "Katya", "Liane", "Riotter" }, { "Echound", "Ingotter", "Elsie" },
        { "Ruth", "Voltbug", "Dung" }, { "Skelebug", "Axel", "Maria" }, { "Vincent", "Madison", "Vika" },
        { "Chimpanzotto", "Kien", "Stanis" }, { "Parrow", "Eich", "Barracena" }, { "Arun", "Vitalis", "Kim" },
        { "Skeleray", "Marcus", "Arina" }, { "Hunt", "Bellus", "Lea" }, { "Caius", "Jean", "Colin" },
        { "Marius", "Swanna", "Crispian" }, { "Carus", "Catrin", "Ironecta" }, { "Elanite", "Bennett", "Brasshopper" },
        { "Destiny", "Philip", "Kaeso" }, { "Shannon", "Buffung", "Trefin" },
    };

    /// <summary>What the chosen emblem adds to one <see cref="EmblemBonus"/>, in percentage points.</summary>
    public static int ChosenEmblemBonus(int bonus) => sign_bonus[signselected, bonus];
}

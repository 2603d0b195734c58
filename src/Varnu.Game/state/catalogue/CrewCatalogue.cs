/*
 * Builds the untrained crew in Main_menu.aicka, one new object for each module number.
 * Main_menu.aickaload calls Fill and then copies Count to aicka_size. MyNewGame does this only
 * while that size is 0, because Fill replaces the objects and with them their levels and
 * experience.
 */
namespace Varnu.Game;

/// <summary>The AI crew's modules as a new player gets them.</summary>
internal static class CrewCatalogue
{
    /// <summary>
    /// Has to equal the highest module number added below, since the crew is counted from 1 up to
    /// it. The array has 32 places, so 31 is the last number that fits.
    /// </summary>
    public const byte Count = 30;

    private const int ExperiencePerLevel = 10;
    private const byte TopLevel = 100;

    public static void Fill()
    {
        // module, tab, text, value at level 0, value added per level, works from the start
        Add(  Skill.CriticalHit, 1, 138, 5.02f, 0.32f,  true);
        Add(       Skill.Repair, 2, 139, 1.02f, 0.32f,  true);
        Add(        Skill.Dodge, 3, 147, 5.02f, 0.32f,  true);
        Add(      Skill.Upgrade, 2, 148, 1.02f, 0.32f,  true);
        Add(      Skill.Recycle, 2, 149, 1.02f, 0.32f, false);
        Add(     Skill.Scanning, 2, 180, 4.02f, 0.32f, false);
        Add(       Skill.Mining, 2, 181, 4.02f, 0.32f, false);
        Add(Skill.TurretHacking, 1, 262, 4.02f, 0.32f,  true);
        Add(    Skill.BonusGain, 3, 261,    20, 0.55f,  true);
        Add(  Skill.ShipHacking, 1, 263, 4.02f, 0.32f,  true);
        Add(          Skill.Aim, 1, 264,   130,  1.1f,  true);
        // Inactive, so AIcka.Value gives 1 at whatever level, not the 4.02 written here.
        Add(                 12, 3, 265, 4.02f, 0.32f, false);
        Add(  Skill.HackDefence, 3, 278,     5, 0.55f,  true);
        Add(         Skill.Jump, 2, 280,     5, 0.55f,  true);
        Add( Skill.QuickRespawn, 2, 281,    10, 0.55f,  true);
        // An active module is worth its first value plus its gain for each level: here 100 at
        // level 0, and 100 + 1.5 * 10 = 115 at level 10.
        Add(       Skill.Damage, 1, 409,   100,  1.5f,  true);
        Add(         Skill.Hull, 3, 410,   100,  1.5f,  true);

        // A dormant second set. The stored crew has a record for each, so they keep their places.
        Add(18, 2, 139, 1.02f, 0.32f, false);
        Add(19, 2, 148, 1.02f, 0.32f, false);
        Add(20, 2, 149, 1.02f, 0.32f, false);
        Add(21, 2, 180, 4.02f, 0.32f, false);
        Add(22, 2, 181, 4.02f, 0.32f, false);
        Add(23, 1, 262, 4.02f, 0.32f, false);
        Add(24, 3, 261,    40, 0.55f, false);
        Add(25, 1, 263, 4.02f, 0.32f, false);
        Add(26, 1, 264,    20, 0.55f, false);
        Add(27, 3, 265, 4.02f, 0.32f, false);
        Add(28, 3, 278,     5, 0.55f, false);
        Add(29, 2, 280,     5, 0.55f, false);
        Add(30, 2, 281,    10, 0.55f, false);
    }

    /// <summary>
    /// The zeros start the module at level 0, with no experience and no uses to wait before one
    /// earns some.
    /// </summary>
    private static void Add(int module, byte tab, short text, float value, float perLevel, bool active) =>
        Main_menu.aicka[module] = new(tab, text, 0, value, perLevel, 0, ExperiencePerLevel, active, 0, TopLevel);
}

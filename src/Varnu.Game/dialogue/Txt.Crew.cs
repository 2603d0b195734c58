namespace Varnu.Game;

// The AI crew: its window, its log lines and its skills.
public static partial class Txt
{
    // The window. A tab's name follows "::AI ".
    public const int CrewTabAttack = 144;
    public const int CrewTabEngineering = 145;
    public const int CrewTabDefence = 146;
    public const int SkillNow = 41;
    public const int SkillNext = 143;

    // The skill's name follows the first directly, and brings its own space into the second. " +1" follows the last.
    public const int SkillActivated = 136;
    public const int SkillPractised = 140;
    public const int SkillLevelledUp = 142;
    public const int SkillLevelPopup = 433;

    // Skills, as name(description).
    public const int SkillCritical = 138;
    public const int SkillDamage = 409;
    public const int SkillAim = 264;
    public const int SkillTurretHacking = 262;
    public const int SkillShipHacking = 263;
    public const int SkillRepair = 139;
    public const int SkillUpgrade = 148;
    public const int SkillRecycle = 149;
    public const int SkillScanning = 180;
    public const int SkillMining = 181;
    public const int SkillJump = 280;
    public const int SkillRespawn = 281;
    public const int SkillDodge = 147;
    public const int SkillHull = 410;
    public const int SkillBonus = 261;
    public const int SkillFirewall = 278;
    public const int SkillReserve = 265;
}

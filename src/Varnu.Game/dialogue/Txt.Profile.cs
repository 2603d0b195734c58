namespace Varnu.Game;

// The pilot's profile: ships, emblems, ranks, achievements and its export.
public static partial class Txt
{
    // The story's two pilots with how they are addressed, and the ship's AI between them.
    public const int FirstPilotName = 66;
    public const int FirstPilotGreeting = 67;
    public const int SecondPilotName = 68;
    public const int SecondPilotGreeting = 69;
    public const int ShipAiName = 187;

    /// <summary>A new pilot's name, to which four digits are added.</summary>
    public const int RookieName = 690;

    // Ships: the dart, the twin-boom fighter, the gunship and the wedge.
    public const int ShipNeedle = 75;
    public const int ShipHarrier = 76;
    public const int ShipBulwark = 77;
    public const int ShipMaul = 191;
    public const int ShipHullPoints = 290;
    public const int Acceleration = 518;
    public const int TopSpeed = 519;

    // What each ship is like, by ship number.
    public const int ShipDescriptionFirst = 620;

    // Emblems, by emblem number, as name(description).
    public const int EmblemFirst = 600;

    // Ranks. A number follows the first two; the daily bonus puts its amount before the third.
    public const int Rank = 240;
    public const int UnlocksAtRank = 236;
    public const int DailyExperience = 246;

    // What a new rank brings. A ship's name and a full stop follow "New ship".
    public const int RewardHeader = 381;
    public const int RewardEmblems = 383;
    public const int RewardDeviceSlot = 391;
    public const int RewardShieldSlot = 384;
    public const int RewardChat = 385;
    public const int RewardShip = 386;
    public const int RewardLootBoxes = 432;
    public const int RewardEmblem = 387;
    public const int RewardMediumLootBox = 388;
    public const int RewardLargeLootBox = 390;

    // Moving the profile to another device. The PIN is shown below the second.
    public const int Exporting = 467;
    public const int Exported = 465;
    public const int Importing = 470;
    public const int Imported = 469;
    public const int CurrentProfile = 468;
}

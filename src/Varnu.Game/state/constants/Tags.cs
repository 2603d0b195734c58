namespace Varnu.Game;

/// <summary>What an object is to the shot, probe or ship that meets it.</summary>
public static class Tags
{
    /// <summary>A player's ship, own or not, and a networked bot.</summary>
    public const string Ship = "MainShip";
    /// <summary>A hostile AI ship of the story.</summary>
    public const string Enemy = "Enemak";
    /// <summary>A peaceful AI ship of the story.</summary>
    public const string Friendly = "Friendly";
    /// <summary>A turret, and the colliders of its gun and body.</summary>
    public const string Turret = "Turets";
    /// <summary>Anything that shots burst on without harming it: stations, wrecks, plain rocks, bonus pickups.</summary>
    public const string Station = "Station";
    /// <summary>A rock that can be scanned and mined.</summary>
    public const string Asteroid = "Asteroid";
    public const string Dome = "Kupola";
    public const string Artefact = "Artefact";
    public const string Flag = "Flag";
    /// <summary>Where the blue team delivers the red flag.</summary>
    public const string BlueCaptureZone = "TriggerFlag1";
    /// <summary>Where the red team delivers the blue flag.</summary>
    public const string RedCaptureZone = "TriggerFlag2";
    /// <summary>The camera that draws the 3D windows and buttons.</summary>
    public const string OverlayCamera = "3DG";
    /// <summary>A mesh that stays hidden when its window or space is shown.</summary>
    public const string NoRender = "norender";
}

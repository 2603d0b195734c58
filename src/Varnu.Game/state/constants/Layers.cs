namespace Varnu.Game;

/// <summary>The layers that objects lie on, and the masks by which rays, searches and cameras choose among them.</summary>
public static class Layers
{
    /// <summary>Whatever takes no part in a fight: planets, suns, decoration, the menu and the hangar.</summary>
    public const int Default = 0;
    /// <summary>Every ship of a match but the own one, whatever its team, bots included.</summary>
    public const int Friendly = 8;
    /// <summary>Flags and the artefact: their markers need to be seen, but shots fly through them.</summary>
    public const int Objective = 9;
    /// <summary>Solid surroundings: stations, asteroids, wrecks, gate frames, the outpost's rock.</summary>
    public const int Scenery = 10;
    /// <summary>The story's hostile AI ships.</summary>
    public const int Enemy = 11;
    /// <summary>The own ship with its drone and shield. It sits between camera and target, so aiming looks through it.</summary>
    public const int OwnShip = 12;
    /// <summary>Projectiles, beams, explosions and other effects.</summary>
    public const int Effects = 13;
    /// <summary>The story's peaceful AI ships.</summary>
    public const int Traffic = 14;
    /// <summary>An outpost's dome.</summary>
    public const int Dome = 15;
    /// <summary>Turrets with their guns and bodies.</summary>
    public const int Turret = 16;
    /// <summary>Unseen trigger volumes: capture zones, mining points, gate mouths, tunnels, action points.</summary>
    public const int Zone = 17;
    /// <summary>3D windows and buttons, drawn by the camera tagged <see cref="Tags.OverlayCamera"/> alone.</summary>
    public const int Overlay = 18;
    /// <summary>Bonus pickups.</summary>
    public const int Bonus = 22;
    /// <summary>The cockpit, its controls and the player's hands.</summary>
    public const int Cockpit = 23;

    /// <summary>What can hide a marked object from the camera, or be that object.</summary>
    public const int MarkerProbeMask = ~(1 << Default | 1 << OwnShip | 1 << Effects | 1 << Zone | 1 << Overlay | 1 << Cockpit);

    /// <summary>What the player aims at and what the player's own shots hit.</summary>
    public const int AimMask = MarkerProbeMask & ~(1 << Objective);

    /// <summary>What the shots of other players, bots and AI ships hit.</summary>
    public const int HostileShotMask = AimMask | 1 << OwnShip;

    /// <summary>What a turret's shots hit. They start among its own colliders, so never a turret.</summary>
    public const int TurretShotMask = HostileShotMask & ~(1 << Turret);

    /// <summary>The ships of a match, as a turret searches for them.</summary>
    public const int ShipsMask = 1 << OwnShip | 1 << Friendly;

    /// <summary>The ships that the own ship's autopilot may attack.</summary>
    public const int OtherShipsMask = 1 << Friendly;

    /// <summary>What a bot flies after.</summary>
    public const int BotTargetMask = ShipsMask | 1 << Bonus;

    /// <summary>What blocks the sight and the way of bots, turrets, waypoint eyes and the autopilot.</summary>
    public const int ObstacleMask = 1 << Scenery | 1 << Dome;

    /// <summary>What the camera of the 3D windows draws.</summary>
    public const int OverlayMask = 1 << Overlay;

    /// <summary>What the main camera draws.</summary>
    public const int WorldMask = ~OverlayMask;
}

namespace Varnu.Game;

// The statics outlive the scene: a scene's start resets only the log, the cue, the pools and what would point into the last one.
public sealed partial class Main
{
    /// <summary>The gun trigger is held.</summary>
    public static bool vystrel;

    /// <summary>The <see cref="WeaponSlot"/> from 3 to 6 that is asked to fire once, or 0.</summary>
    public static byte rocket;

    /// <summary>By <see cref="WeaponSlot"/>: it fires now. Whoever fires it clears the flag.</summary>
    public static readonly bool[] isShot = new bool[11];

    /// <summary>By <see cref="WeaponSlot"/>: it could be used now, once it is charged.</summary>
    public static readonly bool[] isWeaponEnabled = [false, false, false, false, false, false, false, true, true, true, true];

    public static bool armed;

    /// <summary>The score table's button is held.</summary>
    public static bool boltab;

    /// <summary>The steering stick, right and up.</summary>
    public static Vector2 Joy;

    public static bool speedKeyUp;
    public static bool speedKeyDown;

    /// <summary>The touch stick in the world is being dragged.</summary>
    public static bool drag;

    /// <summary>The own ship's shield in percent. The ship takes it from here.</summary>
    public static short gui_shield;

    /// <summary>The speed that the HUD shows.</summary>
    public static short gui_kmh;

    /// <summary>Weapon energy in percent.</summary>
    public static short gui_energy;

    /// <summary>Hull in percent.</summary>
    public static short gui_hull;

    public static SceneObject? main_ship;
    public static bool isAlive;

    /// <summary>Whether a marker holds the aim.</summary>
    public static AimClaim isTarget;

    /// <summary>Where the claiming marker wants the reticle: a screen point, in a headset a point of the world.</summary>
    public static Vector3 PosTarget;

    /// <summary>How far the claimed object is, while it is in clear sight and near enough to lock; else 0.</summary>
    public static float TargetDistance;

    /// <summary>The locked target.</summary>
    public static SceneObject? zamerany_obj;

    /// <summary>A lock stands.</summary>
    public static bool jelocknuty;

    /// <summary>Asks for the lock to be dropped.</summary>
    public static bool destroylock;

    /// <summary>What kind of thing is locked.</summary>
    public static LockKind typlock;

    /// <summary>The aim ray points at a ship of the match.</summary>
    public static bool slow_aim;

    /// <summary>1 while the aim ray points at a turret.</summary>
    public static byte turret;

    /// <summary>1 while the aim ray points at a minable asteroid.</summary>
    public static byte asteroid;

    /// <summary>Lines waiting for the message log, joined by "|". Append with <see cref="MessageLog.Add"/>.</summary>
    public static string addtext = "";

    /// <summary>A quest's progress, waiting to be shown.</summary>
    public static string addtext_proggress = "";

    /// <summary>The <see cref="Cue"/> waiting to be played; a later one takes its place.</summary>
    public static byte playfx;

    /// <summary>A device's outcome, waiting to pop up.</summary>
    public static string success = "";

    /// <summary>That pop-up's colour.</summary>
    public static Color succes_color = Color.White;

    /// <summary>That pop-up's place on the canvas.</summary>
    public static Vector3 succes_position;

    /// <summary>Money was credited: asks for the sound of a coin.</summary>
    public static bool zal_money;

    /// <summary>An orbit jump took its energy: asks for its sounds.</summary>
    public static bool prepare_energy;

    /// <summary>The scanner's beams are on.</summary>
    public static bool scanning;

    /// <summary>The mining beams are on.</summary>
    public static bool minning;

    /// <summary>The hacking beam is on.</summary>
    public static bool hacking;

    /// <summary>How far the jump device asks the ship to leap.</summary>
    public static short jump_distance;

    /// <summary>Asks for the loot list.</summary>
    public static bool isloot;

    /// <summary>Loot is taken aboard without asking.</summary>
    public static bool AutoLoot = true;

    /// <summary>The containers that destroyed enemies leave behind; only the story has them.</summary>
    public static NewObjectPoolerScript? lootpooler;

    /// <summary>Where the running orbit jump leads.</summary>
    public static SceneObject? jump_object;

    /// <summary>The phase of the orbit jump; 0 while there is none.</summary>
    public static byte local_jump_status;

    public static string space_name = "";
    public static byte zone = 1;

    /// <summary>The tutorial's step; -1 while it does not run.</summary>
    public static short Help_status = -1;

    /// <summary>Asks the tutorial for its waypoint sound.</summary>
    public static bool quakni;

    /// <summary>Asks the tutorial for its success chime.</summary>
    public static bool cinkni;

    /// <summary>The animated portrait is talking.</summary>
    public static bool Anim2text;

    /// <summary>When an explosion of each kind last went off.</summary>
    public static readonly float[] bumtime = new float[2];

    /// <summary>The crew window's selected tab.</summary>
    public static byte aibutton;

    /// <summary>The selected tab of a station's services.</summary>
    public static byte repairbutton;

    /// <summary>A crew skill has changed since the crew window was filled.</summary>
    public static bool change_ai;

    /// <summary>Skill points to spend.</summary>
    public static int AILevelPoint;

    /// <summary>The <see cref="CursorKind"/> that is asked for.</summary>
    public static byte Kurzor_type = CursorKind.Crosshair;

    /// <summary>The pool of projectile blasts.</summary>
    public static NewObjectPoolerScript? audioBlast;

    /// <summary>The pool of the story's AI ships' shots.</summary>
    public static NewObjectPoolerScript? strela3Shot;

    /// <summary>The pool of the explosions in which ships, turrets and domes end.</summary>
    public static NewObjectPoolerScript? endBlast;

    /// <summary>The pool of floating texts on the screen.</summary>
    public static NewObjectPoolerScript? textpooler;

    /// <summary>The pool of floating texts in the world, for a headset.</summary>
    public static NewObjectPoolerScript? textpooler2;
}

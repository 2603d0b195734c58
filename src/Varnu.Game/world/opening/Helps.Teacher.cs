using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// The controller's side: the order of the lessons, their rewards and their sounds.
public sealed partial class Helps
{
    /// <summary>The quest that remembers a passed school, so that a continued story does not start with it again.</summary>
    public const int SchoolQuest = 20;

    private const float SettleSeconds = 3f;
    private const float GaugesSeconds = 5f;
    private const float BriefingSeconds = 15f;
    /// <summary>Degrees within which the nose counts as pointing at the course.</summary>
    private const float LinedUp = 5f;

    /// <summary>Sounds at each new lesson.</summary>
    public SoundSource? audioText;
    /// <summary>Sounds at each waypoint.</summary>
    public SoundSource? audioQuik;
    /// <summary>Sounds with each reward.</summary>
    public SoundSource? audioCink;

    private float sinceRewardFell;

    /// <summary>The school has locked the weapons for the run through the course.</summary>
    public static bool WeaponsSafe { get; private set; }

    /// <summary>
    /// From the ship's mooring to the farewell. Its lessons are laid out around the mooring, so a jump would carry the ship
    /// away from them while it may not fly back; it leaves by the gate, once it may fly.
    /// </summary>
    public static bool IsTeaching { get; private set; }

    // The hold is shared with multiplayer, so the school lends no torpedoes: without any, the lock alone shows readiness.
    private static bool WeaponsReady =>
        Main.jelocknuty && Main.isWeaponEnabled[WeaponSlot.Gun1]
        && (Main.isWeaponEnabled[WeaponSlot.Torpedo1] || !Gear.Has(Slots.Torpedo1));

    private static bool FacesCourse =>
        Main.main_ship is { } ship && Maths.Angle(Stage.Require("terc_1").Position - ship.Position, ship.Forward) < LinedUp;

    /// <summary>Ends the running lesson, and pays what is left of its reward.</summary>
    internal static void Pass()
    {
        Main.cinkni = Main.Help_status is Lesson.Steering or Lesson.Firing or Lesson.Flying;
        zalmoney += help_money;
        Main.Help_status++;
        help_money = Main.Help_status switch { Lesson.Steering => 100, Lesson.Firing => 200, Lesson.Flying => 500, _ => 0 };
    }

    protected override void OnDestroy()
    {
        if (poradie == Controller) (Main.Help_status, help_money, WeaponsSafe, IsTeaching) = (Lesson.None, 0, false, false);
    }

    private static void Graduate()
    {
        (Main.Help_status, help_money, WeaponsSafe, IsTeaching, Main.armed) = (Lesson.Passed, 0, false, false, true);
        PD.Quest(SchoolQuest, QuestState.Paid);
    }

    private static void Play(SoundSource? sound, ref bool asked)
    {
        if (asked && Setting_sounds) sound?.Play();
        asked = false;
    }

    private IEnumerator<Wait> Teach()
    {
        if (PD.Quest(SchoolQuest) == QuestState.Paid)
        {
            Graduate();
            yield break;
        }

        // The props stand around this spot, and a story that is continued half-way through the lessons arrives elsewhere.
        yield return Wait.Until(() => Main.isAlive && space_type == 0);
        IsTeaching = true;
        Main.main_ship?.Place(Object.Position, Object.Rotation);
        Camera_move.setPosInstant = true;
        yield return Wait.Seconds(SettleSeconds);
        Main.Help_status = Lesson.Welcome;
        yield return Wait.Seconds(BriefingSeconds);
        Pass();

        yield return Wait.Until(() => Main.Help_status == Lesson.Gauges);
        yield return Wait.Seconds(GaugesSeconds);
        Pass();
        Main.armed = true;

        yield return Wait.Until(() => WeaponsReady);
        Pass();

        yield return Wait.Until(() => Main.Help_status == Lesson.CeaseFire && FacesCourse);
        WeaponsSafe = true;
        yield return Wait.Until(() => !Main.isWeaponEnabled[WeaponSlot.Gun1] && !Main.isWeaponEnabled[WeaponSlot.Torpedo1]);
        Pass();

        yield return Wait.Until(() => Main.Help_status == Lesson.Farewell);
        WeaponsSafe = false;
        PD.Quest(SchoolQuest, QuestState.Paid);
        yield return Wait.Seconds(BriefingSeconds);
        (Camera_move.setSpeed, Camera_move.Speed) = (SpeedStep.Stop, 0f);
        Graduate();
    }

    private void Supervise(bool lessonIsNew)
    {
        if (Main.Help_status == Lesson.Passed) return;

        lessonIsNew &= Main.Help_status >= Lesson.Welcome;
        Play(audioText, ref lessonIsNew);
        Play(audioQuik, ref Main.quakni);
        Play(audioCink, ref Main.cinkni);
        ShrinkReward();
        if (Main.Help_status < Lesson.Locking) Main.armed = false;
        if (Main.Help_status < Lesson.Flying) Camera_move.setSpeed = SpeedStep.Stop;

        // Whoever leaves by the gate has no more need of the school.
        if (space_type == 0) return;

        StopTasks();
        Graduate();
    }

    private void ShrinkReward()
    {
        sinceRewardFell = help_money > 0 ? sinceRewardFell + Clock.Delta : 0f;
        if (sinceRewardFell < 1f) return;

        sinceRewardFell--;
        help_money--;
    }
}

using static Varnu.Game.Main_menu;

namespace Varnu.Game;

// Being hacked, which takes the controls away until the crew breaks the hack or it runs out; and the beam of hacking others.
public sealed partial class Ship
{
    private const float HackSeconds = 20f;

    private static readonly Color HackedColour = Color.Bytes(255, 58, 13);
    private static readonly Color FreedColour = Color.Bytes(61, 188, 0);

    private readonly CountdownScreen hackScreen = new("HackFader", "HackText", "Hackprog");

    /// <summary>Counts the hacks begun and ended, so that the crew stops working on one that is over.</summary>
    private int hackNumber;

    /// <summary>The player who hacked it last.</summary>
    private int hacker;

    /// <summary>The own ship neither steers nor fires.</summary>
    public bool hacked;

    /// <summary>The player <paramref name="pid"/> has hacked this ship, which belongs to <paramref name="id"/>.</summary>
    [RemoteCall]
    public void hack(int pid, int id)
    {
        if (id != View.Controller.Actor) return;

        if (View.IsMine) StartTask(FightHack());
        MessageLog.Add(NameOf(id) + Lang.Coloured(LogColour.Plain, $" {Lang.Text(Txt.WasHackedBy)} ") + NameOf(pid));
        (isTaggedHacked, hacker) = (true, pid);
        RefreshMarker();
    }

    [RemoteCall(From.Owner)]
    public void unhack()
    {
        isTaggedHacked = false;
        RefreshMarker();
    }

    private IEnumerator<Wait> FightHack()
    {
        int number = ++hackNumber;
        hacked = true;
        hackScreen.Open(HackSeconds);
        ShowHackStatus(Txt.SystemsHacked, HackedColour);

        for (bool isBroken = false; !isBroken;)
        {
            yield return Wait.Seconds(0.5f);
            if (number != hackNumber) yield break;
            ShowHackStatus(Txt.BreakingHack, HackedColour);

            yield return Wait.Seconds(1f);
            if (number != hackNumber) yield break;
            isBroken = CombatMaths.Succeeds(Skill.HackDefence, CombatMaths.RollPercent());
            if (isBroken) Main.AddAIExp(Skill.HackDefence, 1);
            ShowHackStatus(isBroken ? Txt.Success : Txt.Failed, isBroken ? FreedColour : HackedColour);

            yield return Wait.Seconds(1f);
            if (number != hackNumber) yield break;
        }

        View.Call(nameof(PlayerMsg), To.All, HackBrokenMessage, (byte)0, OwnActor);
        EndHack();
    }

    private void ShowHackStatus(int text, Color colour)
    {
        hackScreen.Part<UiText>("HackText/HackText2").Text = Lang.Text(text);
        hackScreen.Part<UiImage>("HackTop").Color = Stage.Require<UiImage>("HackFader").Color = colour;
    }

    private void EndHack()
    {
        hackNumber++;
        hacked = false;
        hackScreen.Close();
        View.Call(nameof(unhack), To.All);
    }

    private void AimHackingBeam()
    {
        LineVisual beam = fittings.lr7;
        SceneObject? target = Main.hacking ? Main.zamerany_obj.OrNull() : null;
        if (beam.Enabled && target is null) Log.Line("hacking disabled");
        beam.Enabled = target is not null;
        if (target is not null) beam.SetEnds(look.midleweapon.Position, target.Position);
    }
}

using static Varnu.Game.Main_menu;
using static Varnu.Game.SlideKind;

namespace Varnu.Game;

/// <summary>Slides a pinned panel in and out as the game's phase asks.</summary>
public sealed class ScrollScript : UiElement
{
    /// <summary>When it is shown, and from where it comes.</summary>
    public SlideKind typ_bool;
    /// <summary>Slides per second.</summary>
    public float speed = 1f;
    /// <summary>Stands in for <see cref="speed"/>, if set, once the program's first menu is over.</summary>
    public float speed2;
    /// <summary>There is no delay when docking is switched off.</summary>
    public bool skipdock;
    /// <summary>Seconds before the first slide.</summary>
    public float startAtSec;
    /// <summary>Stands in for <see cref="startAtSec"/>, if set, once the program's first menu is over.</summary>
    public float startAt2;
    /// <summary>The panel should be shown.</summary>
    public bool setopen;
    /// <summary>Where a <see cref="Custom"/> panel hides.</summary>
    public Vector2 pos2;
    /// <summary>The object is deactivated once it has slid out, and so does not come back by itself.</summary>
    public bool disaktive = true;

    /// <summary>Where the panel is shown.</summary>
    private Vector2 pos;
    /// <summary>It was created in the program's first menu.</summary>
    private bool fs;
    /// <summary>How far it has come in, 0 to 1.</summary>
    private float timerpos;

    private static bool NoExitPanel => !WinOpen[WindowId.Exit];

    private bool IsWanted => typ_bool switch
    {
        WhileInvulnerable => spawn_immnunity,
        WhileDoubleKill => double_kill,
        WhileMining => minning_point,
        >= GameFromLeft and <= GameFromAbove => game_state == MatchPhase.MatchRunning && NoExitPanel,
        HangarFromBelow or HangarFromAbove or HangarFromRight or HangarFromLeft =>
            game_state == MatchPhase.MatchIdle && NoExitPanel,
        MenuByOwnHeight or MenuFromBelow or MenuFromAbove or MenuFromFarAbove or MenuFromRight =>
            game_state == MatchPhase.MatchLeaving,
        _ => setopen,
    };

    private Vector2 HiddenPlace => typ_bool switch
    {
        WhileInvulnerable or GameFromLeft or WhileDoubleKill or WhileMining => Shifted(-Rect.Width - 100f, 0f),
        GameFromRight => Shifted(Rect.Width + 200f, 0f),
        GameFromScreenTop => pos with { Y = UiCanvas.ScreenRoom.Y },
        GameFromScreenBottom => Shifted(0f, -UiCanvas.ScreenRoom.Y),
        GameFromAbove => Shifted(0f, 290f),
        HangarFromBelow => Shifted(0f, -290f),
        HangarFromAbove => Shifted(0f, 200f),
        HangarFromRight => Shifted(Rect.Width + 10f + MathF.Abs(pos.X), 0f),
        HangarFromLeft => Shifted(-Rect.Width - 10f - MathF.Abs(pos.X), 0f),
        MenuByOwnHeight => Shifted(0f, Rect.Height),
        MenuFromBelow => Shifted(0f, -256f),
        MenuFromAbove => Shifted(0f, 256f),
        MenuFromFarAbove => Shifted(0f, 512f),
        MenuFromRight => Shifted(2096f, 0f),
        _ => pos2,
    };

    protected override void OnCreate() => fs = firststart;

    protected override void OnStart()
    {
        if (skipdock && !use_dock) startAtSec = 0f;
        if (!fs && startAt2 != 0f) startAtSec = startAt2;
        if (!fs && speed2 != 0f) speed = speed2;

        pos = Rect.AnchoredPosition;
        Rect.AnchoredPosition = HiddenPlace;
    }

    protected override void OnFrame()
    {
        startAtSec = skip_intro ? 0f : startAtSec - Clock.Delta;
        setopen = IsWanted;

        float before = timerpos;
        timerpos = Maths.Approach(timerpos, setopen && startAtSec <= 0f ? 1f : 0f, speed * Clock.Delta);

        // At rest on the screen it is left alone, so that it can be dragged.
        if (before < 1f || timerpos < 1f) Rect.AnchoredPosition = Maths.Lerp(HiddenPlace, pos, timerpos);
        if (disaktive && before > 0f && timerpos == 0f) Object.Active = false;
    }

    private Vector2 Shifted(float x, float y) => pos + new Vector2(x, y);
}

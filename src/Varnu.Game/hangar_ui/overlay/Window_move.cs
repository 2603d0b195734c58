using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>A 3D window. It glides in to its side of the screen while its flag is set, and back when it is cleared.</summary>
public sealed class Window_move : Behaviour
{
    /// <summary>How far from their camera the windows stand.</summary>
    public const float Depth = 15.3f;

    private const float OpensItselfAfter = 5f;

    /// <summary>The window's number, which also decides where it is shown.</summary>
    public required int win_num;
    /// <summary>Where it rests while closed.</summary>
    public Vector3 win_start_pos;
    /// <summary>It has the layout for use in flight.</summary>
    public bool gameview;
    /// <summary>The story's start window has the layout that stands further in.</summary>
    public bool gamestart;
    /// <summary>The depth of those two layouts.</summary>
    public float zet = Depth;

    /// <summary>The flag as last seen.</summary>
    private bool zalstav;
    /// <summary>A move is running.</summary>
    private bool prepinac;
    /// <summary>When that move began.</summary>
    private float startTimex;

    /// <summary>Where it is shown. It is worked out when asked, because the screen can change its shape.</summary>
    public Vector3 win_end_pos => Object.Position with { X = ShownX };

    private float ShownX => win_num switch
    {
        WindowId.Services => ScreenEdge.Left(Depth) + 0.8f,
        WindowId.StationShop or WindowId.Equipment or WindowId.Scores or WindowId.RedScores =>
            gameview ? ScreenEdge.Left(zet) + 5f : ScreenEdge.Left(Depth) + 2.8f,
        WindowId.TeamScores => gameview ? ScreenEdge.Right(zet) - 7.8f : ScreenEdge.Right(Depth) - 3.8f,
        WindowId.StoryStart => gamestart ? ScreenEdge.Right(zet) - 7f : ScreenEdge.Right(Depth) - 4.8f,
        WindowId.Dialogue => ScreenEdge.Right(zet) - (gameview ? 0.2f : 1.2f),
        _ => ScreenEdge.Right(Depth) - 2.8f,
    };

    protected override void OnStart()
    {
        Object.Position = win_start_pos;
        if (win_num is not (WindowId.Services or WindowId.Cargo or WindowId.Crew or WindowId.BlueScores)) Show(false);
        if (win_num == WindowId.Services || (win_num == WindowId.Dialogue && !gameview))
            After(OpensItselfAfter, () => WinOpen[win_num] = true);
    }

    protected override void OnFrame()
    {
        if (WinOpen[win_num] != zalstav)
        {
            (zalstav, prepinac, startTimex) = (!zalstav, true, Clock.Now);
            if (zalstav) Show(true);
        }

        if (!prepinac && !zalstav) return;

        float moved = Clock.Now - startTimex;
        Object.Position = Maths.Lerp(Object.Position, zalstav ? win_end_pos : win_start_pos, moved);
        prepinac = moved < 1f;
        if (!prepinac && !zalstav) Show(false);
    }

    private void Show(bool shown)
    {
        foreach (Component part in Object.GetAllBelow<Component>().Where(part => part is MeshVisual or UiCanvas))
            part.Enabled = shown && part.Object.Tag != Tags.NoRender;
    }
}

using static Varnu.Content.Kit;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

/// <summary>
/// The way into a new story, in 3D windows in front of the menu: first a talk with the ship's AI that settles who the pilot is,
/// then the choice of ship.
/// </summary>
internal sealed partial class NewStoryScreen : Behaviour
{
    // A 3D window's number says where it stands: these three are shown at the left, the left and the right.
    private const int FilesWindow = WindowId.Scores, KitWindow = WindowId.Equipment, ShipWindow = WindowId.TeamScores;

    /// <summary>Canvas units to a unit of the world, at the windows' depth.</summary>
    private const float CanvasUnits = 66f;
    /// <summary>How far to the side a closed window rests.</summary>
    private const float Wings = 24f;

    private readonly Camera camera = new() { Near = 1f, Backdrop = Backdrop.Picture, DrawOrder = 1, Bloom = false };
    private readonly SceneObject frontPage;
    private readonly SceneObject root = new("NewStory3D");

    private (int Character, SceneObject? Selected, MatchPhase Phase) before;
    private bool talking;

    private NewStoryScreen(SceneObject frontPage) => this.frontPage = frontPage;

    public static bool IsChoosingShip => WinOpen[ShipWindow];

    public static void Build(SceneObject frontPage)
    {
        var screen = new NewStoryScreen(frontPage);
        new SceneObject("3D Camera") { Tag = Tags.OverlayCamera }.With(screen.camera, screen);
        screen.root.Holding(
            screen.Shade(), screen.PilotFiles(), screen.Talk(), screen.Kit3D(), screen.ShipFacts(), screen.Showroom());

        // In a headset the windows stand in the world itself, where both eyes see them.
        if (Headset.IsPresent) (screen.camera.Layers, screen.camera.DrawOrder) = (default, -1);
        else screen.PutOnOverlay();
    }

    protected override void OnLateFrame()
    {
        if (WinOpen[WindowId.StoryStart] && !talking) BeginTalk();
        else if (talking && !WinOpen[WindowId.StoryStart]) BeginShipChoice();

        if (frontPage.Active) return;

        // The windows keep the size of a screen canvas, whatever the screen's shape.
        camera.FieldOfView = 2f * Maths.ToDegrees * MathF.Atan(UiCanvas.ScreenRoom.Y / 2f / CanvasUnits / Window_move.Depth);
        if (Input.WasPressed(Inputs.Cancel)) Leave();
        if (talking) KeepAnAnswerSelected();
    }

    protected override void OnDestroy() => CloseWindows();

    private static void CloseWindows() =>
        WinOpen[WindowId.StoryStart] = WinOpen[FilesWindow] = WinOpen[KitWindow] = WinOpen[ShipWindow] = false;

    private static void Launch()
    {
        SaveEverything();
        MenuScript.Singlplayer_NewStory();
    }

    private void PutOnOverlay()
    {
        camera.Layers = LayerSet.Of(Layers.Overlay);
        foreach (SceneObject part in root.SelfAndBelow()) part.Layer = Layers.Overlay;
    }

    private void BeginTalk()
    {
        before = (p_character, Ui.Selected, game_state);
        (talking, WinOpen[FilesWindow], frontPage.Active) = (true, true, false);
        Menu_selectship.SetTexts();
    }

    // The talk's last answer has wiped the old story, so from here on there is none to continue.
    private void BeginShipChoice()
    {
        (talking, WinOpen[FilesWindow], WinOpen[KitWindow], WinOpen[ShipWindow]) = (false, false, true, true);
        game_state = MatchPhase.MatchIdle;
        Menu_selectship.StartNewGame();
        Preferences.SetInt(PreferenceKeys.StoryPosition, gamepos = 0);
        LayOutKit();
        Ui.Select(Stage.Require("BeginStory"));
    }

    private void Leave()
    {
        if (talking) p_character = before.Character;
        CloseWindows();
        (talking, select_item, frontPage.Active, game_state) = (false, 0, true, before.Phase);
        Ui.Select(before.Selected);
    }

    /// <summary>Darkens the backdrop while the screen is up.</summary>
    private SceneObject Shade()
    {
        var glass = new Material(Shading.Transparent) { Color = Theme.Night.WithAlpha(0f) };
        var pane = new MeshVisual { Mesh = ShipModel.EmblemMesh, Material = glass, Enabled = false };
        return new SceneObject("Shade").At(0f, 0f, 40f).Scaled(300f).With(pane, new Follower(() =>
        {
            glass.Color = glass.Color.WithAlpha(Maths.Approach(glass.Color.A, frontPage.Active ? 0f : 0.5f, Clock.Delta));
            pane.Enabled = glass.Color.A > 0f;
        }));
    }

    /// <param name="side">-1 for a window that comes from the left, 1 from the right.</param>
    private SceneObject Window3D(int number, float side, SceneObject panel)
    {
        var rest = new Vector3(side * Wings, 0f, Window_move.Depth);
        var group = new UiGroup();
        return Canvas3D($"Window{number}", panel.Pin(Anchor.Center)).At(rest)
            .With(new Window_move { win_num = number, win_start_pos = rest }, group)
            .With(new Follower(() => group.CatchesPointer = WinOpen[number]));
    }

    private SceneObject Canvas3D(string name, params IEnumerable<SceneObject> children) =>
        WorldCanvas(name, UiCanvas.DesignSize, UiCanvas.DesignSize.X / CanvasUnits, children)
            .Set<UiCanvas>(canvas => canvas.Camera = camera);
}

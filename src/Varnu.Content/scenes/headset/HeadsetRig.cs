using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>
/// The player in a headset: head, hands, the fade, and a panel that shows the scene's screens, so that no window is built twice.
/// One unit is a metre.
/// </summary>
internal sealed class HeadsetRig
{
    private const float PanelDistance = 1.8f, PanelWidth = 2.36f;

    private static readonly Mesh Shell = MeshBuilder.Make("fade", b => b.Sphere(0.3f, 8));
    private static readonly Material Blackout = new(Shading.Transparent) { OnTop = true, TwoSided = true };
    private static readonly Material Light = new(Shading.Transparent) { Color = Theme.Cyan };

    /// <summary>How a player without hands, who holds a gamepad, works the screens by looking at them.</summary>
    public enum Gaze
    {
        /// <summary>Aims where the player has set it, and presses, drags and slides with the trigger's button.</summary>
        Full,

        /// <summary>Aims at the middle of the view, and takes the trigger's first pull as a press.</summary>
        Trigger,

        /// <summary>Only submits and selects what lies in the middle of the view: enough for a page of buttons.</summary>
        Basic,
    }

    /// <param name="head">An object with a camera.</param>
    /// <param name="eyeLevel">The share of the panel's height that lies straight ahead.</param>
    /// <param name="gaze">What the gaze does in this scene.</param>
    public HeadsetRig(SceneObject head, float eyeLevel = 0.5f, Gaze gaze = Gaze.Full)
    {
        float height = PanelWidth * UiCanvas.DesignSize.Y / UiCanvas.DesignSize.X;
        SceneObject panel = new SceneObject("ScreenPanel").At(0f, (0.5f - eyeLevel) * height, PanelDistance)
            .With(new ScreenPanel(PanelWidth));

        head.Name = "CameraHeadset";
        head.Get<Camera>().Near = 0.05f;
        head.With(new HeadTracker(), new VRQualitySwitcher { skycamera = head.Get<Camera>() })
            .Holding(new SceneObject("Fade").With(new MeshVisual { Mesh = Shell, Material = Blackout }, new FadeHeadset()));

        Hands = [BuildHand(Hand.Left), BuildHand(Hand.Right)];
        Root = new SceneObject("HeadsetCam").With(new VR_helper()).Holding([head, panel, .. Hands]);
        AddPointers(head, gaze);
    }

    public SceneObject Root { get; }

    /// <summary>By <see cref="Hand"/>. Each has an open and a gripping visual, in that order.</summary>
    public SceneObject[] Hands { get; }

    /// <summary>
    /// Seats the player in a scene whose own camera moves, or carries other behaviours; that one then draws nothing.
    /// </summary>
    public static void SeatAt(Pose seat, Camera sceneCamera, Gaze gaze = Gaze.Full)
    {
        if (!Headset.IsPresent) return;

        (sceneCamera.Layers, sceneCamera.Backdrop, sceneCamera.DrawOrder, sceneCamera.Bloom) =
            (default, Backdrop.Picture, -1, false);
        SceneObject head = new SceneObject("Head").With(new Camera { Layers = LayerSet.AllBut(Layers.Overlay) });
        new HeadsetRig(head, gaze: gaze).Root.Place(seat.Position, seat.Levelled.Rotation);
    }

    private static SceneObject BuildHand(Hand hand)
    {
        Vector3 tip = HandModels.Fingertip * new Vector3(hand == Hand.Left ? -1f : 1f, 1f, 1f);
        SceneObject finger = new SceneObject("Finger") { Layer = Layers.Cockpit }.At(tip).With(
            new SphereCollider(0.012f) { IsTrigger = true },
            new Body { Yields = false, Touches = LayerSet.Of(Layers.Cockpit) },
            new SpeedClick(hand));
        var beam = new LineVisual
        {
            Material = Light, Enabled = false, StartWidth = 0.005f, EndWidth = 0.009f,
            Colors = new Gradient(Color.White, Color.White.WithAlpha(0.3f)),
        };

        return new SceneObject($"{hand}Hand") { Layer = Layers.Cockpit }.Holding(finger).With(
            new MeshVisual { Mesh = HandModels.Open[(int)hand], Material = HandModels.Glove },
            new MeshVisual { Mesh = HandModels.Gripping[(int)hand], Material = HandModels.Glove, Enabled = false },
            beam,
            new HandController { lefthand = hand == Hand.Left, lr = beam, cam = finger });
    }

    private static SceneObject Spot(string name, Sprite shape, float size) =>
        new SceneObject(name).With(new SpriteVisual
        {
            Material = new Material(Shading.Transparent) { Texture = shape.Texture, OnTop = true },
            Color = Theme.Bright,
            Size = new Vector2(size),
        }).Hidden();

    // A player who has switched the hands off, and holds a gamepad, points with the gaze.
    private void AddPointers(SceneObject head, Gaze gaze)
    {
        SceneObject dot = Spot("PointerDot", HudArt.SteeringDot, 0.035f), cursor = Spot("GazeCursor", HudArt.SteeringDot, 40f);
        SceneObject ring =
            WorldCanvas("GazeCircle", new Vector2(32f), 0.04f, Icon("Circle", HudArt.Ring).Fill().With(new MidleCircleOnOff()))
            .At(0f, 0f, PanelDistance).Set<UiCanvas>(canvas => (canvas.OnTop, canvas.CatchesPointer) = (true, false)).Hidden();

        // The least gaze has no cursor that finds what it rests on, so a mark in the middle of the view shows where it aims.
        SceneObject mark = Spot("GazeMark", HudArt.SteeringDot, 0.02f).At(0f, 0f, 1f);
        head.Holding(ring, mark);

        var byHand = new HandPointerModule(Hands[(int)Hand.Right].Get<HandController>(), dot);
        GazeModule byGaze = gaze switch
        {
            Gaze.Trigger => new LookInputModuleMain
                { Enabled = false, cursor = cursor, cursordisabled = ring, selectColor = Theme.Cyan },
            Gaze.Basic => new BasicLookInputModule { Enabled = false },
            _ => new LookInputModule
                { Enabled = false, cursor = cursor, cursordisabled = ring, useLookDrag = false, selectColor = Theme.Cyan },
        };
        Root.Holding(dot, cursor).With(byHand, byGaze, new Follower(() =>
        {
            // The hand stays the pointer for as long as no gamepad could take its place.
            bool gazes = !Main_menu.useVRhands && Input.HasGamepad;
            (byHand.Enabled, byGaze.Enabled) = (!gazes, gazes);

            mark.Active = gazes && gaze == Gaze.Basic;
        }));
    }
}

/*
 * Assembles the hangar scene from script objects that are created as fields, so that builders in
 * any order can fill in their references. Assemble first attaches scripts to the controller, then
 * sets up the bay, the camera and the docked ship templates, and then builds the canvas. Windows,
 * celebrations and overlays come after the bars and panels, since some of them look up what is
 * already there.
 */
using static Varnu.Content.Kit;

namespace Varnu.Content;

/// <summary>The hangar: the ship in its bay, a bar above and below, and windows to both sides.</summary>
public sealed partial class HangarScene
{
    private const float Margin = 16f;
    /// <summary>
    /// The windows on the right use all three values; the side panels and the banners start one Gap
    /// below SideTop.
    /// </summary>
    private const float SideTop = 80f, SideWidth = 400f, SideHeight = 592f;

    private readonly SceneObject controller = new("GameController");
    private readonly HangarScript hangar = new();
    private readonly MenuScript departures = new();
    private readonly Menu_selectship choice = new();
    private readonly AddContent lists = new();
    private readonly NetworkManagerScript rooms = new();
    private readonly Ranks ranks = new() { rank = Icons.Ranks };

    public static void Build() => new HangarScene().Assemble();

    private void Assemble()
    {
        // This comes first because later builders ask the controller for its scripts: LootWindow,
        // for one, gets the HangarScript from it.
        controller.With(hangar, departures, choice, lists, new Windows_controller(), new HiResScreenShots());
        new SceneObject("_Manager").With(rooms);
        (hangar.MusicMenu, hangar.BClick) = (Source(Music.Hangar), Source(Sounds.Click));
        (hangar.audiomoney, hangar.MenuSlide) = (Source(Sounds.Coin), Source(Sounds.Slide));
        AddBay();

        // These parts must be on the canvas before AddWindows runs, which searches it for the
        // buttons that open the windows.
        SceneObject canvas = ScreenCanvas("Canvas", ShipTag(), ShipPanel(), MissionPanel(), Chat(), TopBar(), BottomBar());
        HangarShopping.Build(canvas, controller);
        AddWindows(canvas);
        AddCelebrations(canvas);
        canvas.Holding(NoGunWarning(), Help(), Launching(), GameWindows.Notices(NoticeTop));

        // Every closed window is woken for a moment at the start, so that its sounds are loaded before it is first opened.
        canvas.With(new Ofajc { Canvases = [canvas] });
    }

    /// <summary>
    /// Each call adds another source to the controller, so scripts that should share a sound must
    /// be given the same result, as ranks and achievements are with the fireworks.
    /// </summary>
    private SoundSource Source(Sound sound) => controller.Add(new SoundSource(sound));

    private void AddBay()
    {
        HangarBay bay = HangarBay.Build();
        // Passed as a function because the attached ship changes with the player's choice and may
        // be missing.
        HangarBay.CastShadowOf(() => choice.atachedship);
        bay.Doors.With(new OpenDoors
        {
            TopDoors = bay.TopLeaf,
            BottomDoors = bay.BottomLeaf,
            audioDoor = bay.Doors.Add(new SoundSource(Sounds.DoorOpen)),
            audioDoorC = bay.Doors.Add(new SoundSource(Sounds.DoorClose)),
        });

        // The doors must have their OpenDoors by now, since it is fetched here.
        AirCurtain(bay.Doors.Get<OpenDoors>());
        // No reference to this marker or the next is kept here; they carry only a name and a
        // place, so neither should be changed lightly.
        new SceneObject("CubeRotate").At(HangarBay.Stand);
        new SceneObject("Cube_out").At(HangarBay.Approach);
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(
            new Camera { FieldOfView = HangarBay.FieldOfView, Near = 1f },
            new Docking_camera
            {
                camCenter = HangarBay.CentreView,
                camLeft = HangarBay.LeftView,
                camRight = HangarBay.RightView,
                camDoor = HangarBay.DoorView,
                objekt = HangarBay.Stand,
            }).Keep(out Camera camera);
        HeadsetRig.SeatAt(HangarBay.HeadsetSeat, camera, HeadsetRig.Gaze.Trigger);

        // The templates keep the order of ShipModels.All, so reordering that list also changes
        // which index in lode gives which ship.
        choice.lode = [.. ShipModels.All.Select(Docked)];
        HangarProps.Egg().At(33f, 0.9f, 33f);
    }

    /// <summary>The field that keeps the bay's air in, which flares up whenever the doors are set moving.</summary>
    private static void AirCurtain(OpenDoors doors)
    {
        var curtain = new ShieldSkript();
        // Captured by the Follower, this carries the last state from one run to the next.
        bool wasMoving = false;
        Effects.Effect("AirCurtain").At(HangarBay.Doorway.Position).With(
            new MeshVisual
            {
                Mesh = MeshBuilder.Make("air curtain", b => b.Quad(HangarBay.DoorwaySize.X, HangarBay.DoorwaySize.Y)),
                Material = new Material(Shading.Additive)
                {
                    Texture = EffectArt.Honeycomb, TextureScale = new Vector2(6f, 3f), Color = Theme.Cyan * 0.6f, TwoSided = true,
                },
            },
            new AnimShield { uvAnimationRate = new Vector2(0.05f, 0.12f) }, curtain, new Follower(() =>
            {
                bool isMoving = doors.Open_Doors || doors.Close_Doors;
                // Only the change from rest to motion sets off the flare. Doors that go on opening
                // do not repeat it, and a switch from opening to closing without a moment at rest
                // counts as one movement.
                if (isMoving && !wasMoving) curtain.aktivate = 1;
                wasMoving = isMoving;
            }));
    }

    private static Template Docked(ShipModel model) =>
        new($"Docked{model.Name}", () => Hulls.Painted(model).With(new Ship_in_dock()));
}

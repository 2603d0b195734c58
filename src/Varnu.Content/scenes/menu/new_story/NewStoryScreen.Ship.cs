using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// The ship on its turntable between two arrows, and its figures.
internal sealed partial class NewStoryScreen
{
    private static readonly Material Arrow = new(Shading.Transparent)
    {
        Texture = Painter.Paint("ship arrow", 256, 128, units: 2f, paint: painter =>
        {
            Figure chevron = Figure.Path(0.13f, 0.38f, 0.2f, 0.66f, 0.5f, 0.38f, 0.8f);
            painter.Glow(chevron, Cyan.WithAlpha(0.5f), 0.12f).Fill(chevron, Cyan);
            painter.Glow(chevron.Moved(1f, 0f), Amber.WithAlpha(0.6f), 0.12f).Fill(chevron.Moved(1f, 0f), Amber);
        }),
    };

    private static readonly Mesh Turntable = MeshBuilder.Make("turntable", b =>
    {
        MeshBuilder flat = b.Upright();
        flat.Colored(StationParts.Dark).Cylinder(14f, 1f, 24, 0.4f);
        flat.At(0f, 0f, 0.5f).Glowing(StationParts.GuideLight).Torus(12.6f, 0.12f, 48, 4);
        flat.Around(Vector3.UnitZ, 12).At(0f, 10.6f, 0.5f).Colored(StationParts.Slate).Box(0.5f, 2.2f, 0.15f);
    });

    private SceneObject ShipFacts() => Window3D(ShipWindow, 1f, Window("ShipChoice", Txt.ChooseStoryShip,
        Label("ShipTitle", () => PD is null ? "" : Menu_selectship.NameOf(StoryShipClass)).Font(32f, bold: true).Tinted(Amber),
        Paragraph("ShipText", Live(() => PD is null ? "" : Lang.Text(Txt.ShipDescriptionFirst + StoryShipClass))).High(72f),
        Rating(Txt.StoryShipHull, ship => ship_hull[ship]),
        Rating(Txt.TopSpeed, ship => highspeed[ship] * Ship.UnitsPerSpeed),
        Rating(Txt.Acceleration, ship => acceleration[ship] * 10f),
        Spacer(Gap),
        Row("Foot", Button("LeaveShips", Txt.Back, Leave).Wide(112f), MainButton("BeginStory", Txt.BeginStory, Launch)))
            .Wide(400f));

    /// <summary>A figure of the chosen ship, with a bar that measures it against the best on offer.</summary>
    private static SceneObject Rating(int caption, Func<int, float> of)
    {
        float[] values = [.. Enumerable.Range(0, Weapon_button.LastShip).Select(of)];
        string[] written = [.. values.Select(value => Numbers.Write((int)MathF.Round(value)))];
        float best = values.Max();
        return Column("Rating",
            Fact("Figure", caption, Live(() => written[StoryShipClass])),
            Bar("Bar", Cyan, () => values[StoryShipClass] / best)).Spaced(2f);
    }

    private SceneObject Showroom()
    {
        const float Middle = -0.9f;
        SceneObject[] ships = [.. ShipModels.All.Take(Weapon_button.LastShip).Select(model => model.Parked().At(0f, 4f, 0f))];
        SceneObject table = new SceneObject("Turntable").Turned(0f, 140f).Holding(ships)
            .With(new MeshVisual { Mesh = Turntable }, new NewRotateScript { RotateSpeed = 18f });
        SceneObject stand = new SceneObject("Stand").At(Middle, -0.5f, Window_move.Depth).Turned(-24f, 0f).Scaled(0f)
            .Holding(table);
        SceneObject arrows = Canvas3D("Arrows",
            ShipArrow("PreviousShip", Weapon_button.PreviousShip, -1f), ShipArrow("NextShip", Weapon_button.NextShip, 1f));
        SceneObject shown = new SceneObject("Shown").Holding(stand, arrows.At(Middle, -3.7f, Window_move.Depth)).Hidden();

        // The ships stand on the table one at a time, by their numbers in the story. What puts them there lives outside
        // the room, which is hidden at first, so that it has hidden them all before the first is asked for.
        var onTable = new ButtonController { butony = ships };
        int standing = 0;
        return new SceneObject("Showroom").Holding(shown).With(onTable, new Follower(() =>
        {
            shown.Active = IsChoosingShip;
            stand.Scaled(IsChoosingShip ? Maths.Lerp(stand.Scale.X, 0.245f, 6f * Clock.Delta) : 0.01f);
            if (StoryShipClass + 1 == standing) return;

            if (standing != 0) onTable.StopBut(standing);
            onTable.StartBut(standing = StoryShipClass + 1);
        }));
    }

    private static SceneObject ShipArrow(string name, int role, float side)
    {
        // The arrow is a unit square scaled up, so that the half unit by which a press squashes it is a nudge.
        const float Size = 16f, Scale = 4f;
        var arrow = new Weapon_button { button_num = role, UpDown = true };
        Mesh face = MeshBuilder.Make("arrow", b => b.Turned(0f, 0f, side < 0f ? 180f : 0f).Quad(Size, Size));
        SceneObject button = Area(name).Pin(Anchor.Center, side * 56f, 0f, Size, Size).Scaled(Scale)
            .With(new MeshVisual { Mesh = face, Material = Arrow }, new LitWhenReached(arrow), arrow);
        return button.With(new Follower(() =>
        {
            if (Input.WasPressed(side < 0f ? Inputs.PreviousTab : Inputs.NextTab)) arrow.OnSubmit();
        }));
    }

    /// <summary>Turns an arrow to its bright frame while the pointer or the selection is on it.</summary>
    private sealed class LitWhenReached(Weapon_button arrow) : UiButton
    {
        protected override void OnStateChanged(ControlState state) => arrow.SetButton(state == ControlState.Normal ? 0 : 1);
    }
}

/*
 * Builds the bay's floor as one mesh, and the soft shadow and glows as separate objects laid over
 * it. The mesh is a flat sheet to which ShapePad adds in an upright frame, where z is height, and
 * ShapeLane in the bay's own frame, where y is height. Shadow and floor glows share one patch and
 * one blurred texture through OnFloor. CastShadowOf asks for the docked ship every frame, so the
 * ship may come, go or change after the call.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The floor: the pad, the lane to the doors, their markings, and the light and shadow that lie on them.</summary>
public sealed partial class HangarBay
{
    private const float PadRadius = 17f;
    /// <summary>The height of the pad's top above the floor.</summary>
    public const float PadHeight = 1.1f;

    private static readonly Color DeckPaint = Color.Hex(0x667080);
    private static readonly Color Caution = Color.Hex(0xF0B030);
    private static readonly Color Soot = Color.Hex(0x1C2028);

    private static readonly Mesh DeckMesh = MeshBuilder.Make("bay deck", b =>
    {
        // Lamplit gives a colour for a point, so the floor is cut into 24 by 20 cells of about 6.2
        // units (150 / 24 and 124 / 20). Far larger cells would lose the pool of light around the
        // pad.
        b.Tiled(44f).Colored(Lamplit(DeckPaint))
            .Sheet(24, 20, (u, v) => new Vector3(float.Lerp(-HalfWidth, HalfWidth, u), 0f, float.Lerp(Back, Front, v)));
        ShapePad(b.Tiled(30f).Upright());
        ShapeLane(b.Tiled(44f));
    });

    private static readonly Mesh Patch = MeshBuilder.Make("floor patch", b => b.Turned(90f, 0f).Quad(2f, 2f));

    /// <summary>
    /// Opaque in the middle and clear at a distance of 0.5, which is the middle of an edge, so the
    /// square patch shows no border. The white leaves the tint to the material.
    /// </summary>
    private static readonly Texture Blur = Painter.Shade("blur", 64, 64,
        uv => Color.White.WithAlpha(Maths.Ease(0.5f, 0f, Vector2.Distance(uv, Anchor.Center))));

    /// <summary>Lays a ship's shadow on the pad. It gathers as the ship comes in.</summary>
    public static void CastShadowOf(Func<SceneObject?> docked)
    {
        const float Depth = 0.85f;
        SceneObject shadow = OnFloor("Shadow", Shading.Transparent, Color.Clear, 14f).At(0f, PadHeight + 0.15f, 0f);
        Material shade = shadow.Get<MeshVisual>().Material;
        shadow.With(new Follower(() =>
        {
            // With no ship the distance counts as PadRadius, where the ease gives 0 and the shadow
            // is clear. At Stand the distance is 0 and the alpha is the full 0.85.
            float away = docked().OrNull() is { } ship ? Vector3.Distance(ship.Position, Stand) : PadRadius;
            shade.Color = Color.Hex(0x04060C, Depth * Maths.Ease(PadRadius, 0f, away));
        }));
    }

    private static void ShapePad(MeshBuilder b)
    {
        const int Sides = 48;
        b.Colored(Dark).Lathe(Sides, PadRadius + 2.6f, 0f, PadRadius + 0.8f, PadHeight, PadRadius, PadHeight);
        b.Colored(Slate).Lathe(Sides, PadRadius, PadHeight, 0f, PadHeight);
        b.Glowing(GuideLight).At(0f, 0f, PadHeight).Hoop(PadRadius, Outlines.CutBox(0.35f, 0.2f, 0f), Sides);
        b.Colored(Soot).At(0f, 0f, PadHeight).Hoop(PadRadius - 1f, Outlines.CutBox(1.2f, 0.06f, 0f), Sides);

        MeshBuilder quarter = b.Around(Vector3.UnitZ, 4).At(0f, 0f, PadHeight);
        // Four arcs of 66 degrees leave gaps of 24 between them for the pointers below, whose tips
        // face inward at radius 11.
        quarter.Colored(Pale).Turned(0f, 0f, 12f).Hoop(12.5f, Outlines.CutBox(0.5f, 0.06f, 0f), 10, 66f);
        quarter.Colored(Caution).Extrude(Outlines.Symmetric(0f, 11f, 1.5f, 14f), 0.06f);
        b.Colored(Pale).At(0f, 0f, PadHeight).Hoop(6f, Outlines.CutBox(0.25f, 0.06f, 0f), 32);

        // The clamps stand 45 degrees apart, and the half step of 22.5 keeps them out of line with
        // the four pointers.
        MeshBuilder clamp = b.Turned(0f, 0f, 22.5f).Around(Vector3.UnitZ, 8).At(0f, PadRadius + 2f, 0.6f);
        clamp.Colored(Slate).Box(3.2f, 3f, 1.6f, 0.4f);
        clamp.Glowing(WindowLight).At(0f, 0.2f, 0.8f).Box(1.6f, 0.5f, 0.15f);

        b.Colored(Soot).Hoop(23.5f, Outlines.CutBox(1.7f, 0.06f, 0f), 72);
        // On a circle of radius 23.5 the 48 stripes come about 3.1 apart and are 1.5 wide, so
        // paint and soot share the ring about equally.
        b.Around(Vector3.UnitZ, 48).At(0f, 23.5f, 0f).Colored(Lamplit(Caution))
            .Extrude(Outlines.Of(-1.2f, -0.7f, 0.3f, -0.7f, 1.2f, 0.7f, -0.3f, 0.7f), 0.12f);
    }

    private static void ShapeLane(MeshBuilder b)
    {
        MeshBuilder side = b.Mirrored();
        side.Colored(Lamplit(Pale)).At(15f, 0f, 36f).Box(0.5f, 0.1f, 30f);
        side.Colored(Soot).At(17.5f, 0f, 24f).Row(6, 0f, 0f, 5f).Box(1.6f, 0.3f, 2.6f);
        side.Glowing(GuideLight).At(17.5f, 0f, 24f).Row(6, 0f, 0f, 5f).Box(0.7f, 0.5f, 1.7f);
        b.Colored(Lamplit(Pale)).At(0f, 0f, 31f).Row(3, 0f, 0f, 7f).Turned(90f, 0f)
            .Extrude(Outlines.Symmetric(0f, 3f, 7f, -1f, 7f, -3f, 0f, 1f), 0.1f);

        // Walkways, with a drain beside each.
        side.Colored(Lamplit(Caution)).At(31f, 0f, -60f).Row(14, 0f, 0f, 8f).Box(0.5f, 0.1f, 8f);
        // The drain's bed runs from z -64 to 48, as far as the painted line beside it; the bars
        // are thicker than the bed so that they show above it.
        side.Colored(Soot).At(33.5f, 0f, -8f).Box(2.6f, 0.1f, 112f);
        side.Colored(Lamplit(Slate)).At(33.5f, 0f, -40f).Row(58, 0f, 0f, 1.5f).Box(2.6f, 0.2f, 0.4f);
    }

    private static IEnumerable<SceneObject> Glows()
    {
        yield return OnFloor("Pad light", Shading.Additive, GuideLight.WithAlpha(0.3f), 30f).At(0f, 0.2f, 0f);
        foreach (float side in (float[])[-1f, 1f])
        {
            yield return OnFloor("Window light", Shading.Additive, Color.Hex(0x5890E0, 0.25f), 22f).At(side * 52f, 0.2f, 40f);
            yield return Beacon.Create(Trim, 7f, side / 4f).At(side * (DoorWidth / 2f + 3f), 25f, Front - 4.5f);
            yield return Beacon.Landing(GuideLight, 5f).At(side * 17.5f, 0.6f, 49f);
        }
        foreach (Vector3 lamp in WorkLamps) yield return Glare(lamp);
    }

    /// <summary>
    /// The patch reaches 1 unit from its middle, so the scale is the radius. A new material per
    /// call lets the shadow change its colour without touching the glows.
    /// </summary>
    private static SceneObject OnFloor(string name, Shading shading, Color color, float radius) => new SceneObject(name)
        .Scaled(radius).With(new MeshVisual { Mesh = Patch, Material = new Material(shading) { Texture = Blur, Color = color } });

    private static SceneObject Glare(Vector3 place) => new SceneObject("Glare").At(place).With(new SpriteVisual
    {
        Material = new Material(Shading.Additive),
        Color = WindowLight.WithAlpha(0.6f),
        Size = new Vector2(11f),
        Lift = 3f,
    });
}

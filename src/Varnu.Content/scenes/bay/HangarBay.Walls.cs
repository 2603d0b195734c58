/*
 * Builds the fixed shell of the bay as WallsMesh and one door leaf as LeafMesh, which both leaves
 * share. The front wall's parts are shaped around z 0 and moved to Front, with -z facing into the
 * bay, while sides and roof use the bay's own coordinates. What stands on both sides is shaped
 * once at positive x and mirrored. The constants tie the parts together: the door's posts end
 * where the windows begin, and the roof lamps follow the ribs.
 */
using static Varnu.Content.StationParts;

namespace Varnu.Content;

/// <summary>The room: the front wall with its doors and windows, the ribs, the galleries and the roof.</summary>
public sealed partial class HangarBay
{
    private const float DoorWidth = 52f;
    private const float DoorHeight = 26f;
    /// <summary>
    /// With a height of 26 the opening runs from 1.5 to 27.5 above the floor.
    /// </summary>
    private const float DoorMiddle = 14.5f;
    /// <summary>
    /// The leaves hang under a parent scaled by this, so LeafMesh is shrunk by the same factor and
    /// ends up at true size.
    /// </summary>
    private const float DoorScale = 4f;
    private const float WindowFrom = 34f;
    private const float Sill = 5f;
    private const float Lintel = 29f;
    private const int Ribs = 6;
    /// <summary>
    /// Six ribs from Front - 3 stand at z 51, 29, 7, -15, -37 and -59.
    /// </summary>
    private const float RibSpacing = 22f;

    private static readonly Color WallPaint = Color.Hex(0x8490A4);

    private static readonly Mesh LeafMesh = MeshBuilder.Make("bay door", b => ShapeLeaf(b.Tiled(10f).Scaled(1f / DoorScale)));

    private static readonly Mesh WallsMesh = MeshBuilder.Make("bay walls", b =>
    {
        MeshBuilder pen = b.Tiled(40f);
        ShapeDoorway(pen.At(0f, 0f, Front));
        ShapeWindow(pen.Mirrored().At(0f, 0f, Front));
        ShapeSide(pen.Mirrored());
        ShapeRoof(pen);
    });

    /// <summary>The upper leaf, with a row of panes; the lower is the same turned over.</summary>
    private static void ShapeLeaf(MeshBuilder b)
    {
        // The leaf's origin is on the seam between the leaves. It is 2 wider than the opening, to
        // overlap the frame by 1 on either side.
        const float Top = DoorHeight / 2f, Width = DoorWidth + 2f;
        Color paint = WallPaint * 0.72f;
        b.Colored(paint).At(0f, 2.5f, 0f).Box(Width, 5f, 1.6f);
        // This panel starts at 10.5 and the lower one ends at 5; the panes are the gap between,
        // edged by the two dark rails below.
        b.Colored(paint).At(0f, Top - 1f, 0f).Box(Width, 3f, 1.6f);
        b.Colored(Dark).At(-26f, Top / 2f + 1.2f, 0f).Row(5, 13f, 0f, 0f).Box(1.8f, Top - 2.4f, 2.8f, 0.4f);
        b.Colored(Dark).At(0f, 5f, 0f).Row(2, 0f, 5.5f, 0f).Box(Width, 0.7f, 2.2f);
        b.Colored(Soot).At(0f, 1f, 0f).Box(Width, 1.9f, 2f);
        // The 18 stripes run from -25.5 to 25.5. Such even spacing about the middle keeps the two
        // leaves in line when one is turned over.
        b.Colored(Caution).At(-25.5f, 1f, 0f).Row(18, 3f, 0f, 0f)
            .Extrude(Outlines.Of(-1.3f, -0.8f, 0.2f, -0.8f, 1.3f, 0.8f, -0.2f, 0.8f), 2.2f);
        b.Glowing(GuideLight).At(-19.5f, 3.4f, 0f).Row(4, 13f, 0f, 0f).Box(4f, 0.3f, 1.8f);
    }

    private static void ShapeDoorway(MeshBuilder b)
    {
        const float Top = DoorMiddle + DoorHeight / 2f, Threshold = DoorMiddle - DoorHeight / 2f;
        // The wall starts at 29, which is 1.5 above the opening; the beam on the next line, from
        // 27.2 to 30.8, hides the joint.
        b.Colored(Lamplit(WallPaint)).At(0f, (Top + Height) / 2f + 1f, 3f).Box(2f * HalfWidth, Height - Top - 1f, 6f);
        b.Colored(Lamplit(Slate)).At(0f, Top + 1.5f, 1.5f).Box(DoorWidth + 14f, 3.6f, 10f, 0.8f);
        b.Glowing(WindowLight).At(-20f, Top + 1.2f, -3.5f).Row(5, 10f, 0f, 0f).Box(6f, 0.8f, 0.4f);
        b.Colored(Dark).At(0f, Threshold - 8f, 2f).Box(DoorWidth + 14f, 16f, 10f, 1f);

        MeshBuilder post = b.Mirrored().At(DoorWidth / 2f, 0f, 1.5f);
        // The outline cuts the opening's corners by 4 and leaves its full width between heights 6
        // and 22.5. Its outer edge, 26 + 8 = 34, meets WindowFrom.
        post.Colored(Lamplit(WallPaint))
            .Extrude(Outlines.Of(-4f, 0f, 0f, 6f, 0f, Top - 5f, -4f, Top, 8f, Top + 2f, 8f, 0f), 9f, 0.5f);
        post.Glowing(GuideLight).At(1.2f, DoorMiddle, -4.5f).Box(0.5f, 15f, 0.4f);
        post.Colored(Trim).At(5f, DoorMiddle - 1f, -4.5f).Box(2.4f, 17f, 0.8f, 0.3f);

        // The approach lights outside.
        MeshBuilder boom = b.Mirrored().At(20f, 0f, 8f);
        boom.Spar(110f, 3f);
        // The last light is at 10 + 7 * 14 = 108, just short of the boom's length of 110.
        boom.Glowing(GuideLight).At(0f, 2f, 10f).Row(8, 0f, 0f, 14f).Box(1.2f, 1f, 2.4f);
    }

    private static void ShapeWindow(MeshBuilder b)
    {
        const float Width = HalfWidth - WindowFrom, Middle = WindowFrom + Width / 2f;
        b.Colored(Lamplit(WallPaint)).At(Middle, Sill / 2f, 1f).Box(Width, Sill, 6f, 0.8f);
        b.Glowing(GuideLight * 0.8f).At(Middle, Sill - 1.4f, -2f).Box(Width - 4f, 0.25f, 0.2f);
        b.Colored(Dark).At(Middle, Lintel, 1f).Box(Width, 2.4f, 5f, 0.6f);
        // Two leaning bars divide the window, with feet at x 45 and 60 and heads 5 further out.
        b.Colored(Dark).At(WindowFrom + 11f, 0f, 1f).Row(2, 15f, 0f, 0f).Tube(0.6f, 4, new(0f, Sill, 0f), new(5f, Lintel, 0f));
    }

    private static void ShapeSide(MeshBuilder b)
    {
        const float Length = Front - Back, Middle = (Front + Back) / 2f, Gallery = 15f;
        // The inner face lies at HalfWidth. The extra 6 in length runs past Front to cover the end
        // of the front wall, which is 6 thick.
        b.Colored(Lamplit(WallPaint)).At(HalfWidth + 1f, Height / 2f, Middle + 3f).Box(2f, Height, Length + 6f);

        MeshBuilder rib = b.At(HalfWidth, 0f, Front - 3f).Row(Ribs, 0f, 0f, -RibSpacing);
        // The outline climbs the wall and crosses under the roof to -HalfWidth, which is the bay's
        // middle line, so the mirrored halves join into one arch.
        rib.Colored(Lamplit(Pale)).Extrude(Outlines.Of(0f, 0f, -8f, 0f, -4f, 9f, -4f, 30f, -16f, Height - 4f,
            -HalfWidth, Height - 4f, -HalfWidth, Height, 0f, Height), 3f);
        rib.Glowing(GuideLight).At(-4f, 24f, 0f).Box(0.4f, 9f, 0.7f);

        // Half a spacing on from the ribs and one fewer, so a bay lies between each pair of
        // neighbours.
        MeshBuilder bay = b.At(HalfWidth, 0f, Front - 3f - RibSpacing / 2f).Row(Ribs - 1, 0f, 0f, -RibSpacing);
        bay.Colored(Soot).At(0f, Gallery + 8f, 0f).Box(1f, 5f, 15f);
        bay.Glowing(WindowLight * 0.85f).At(0f, Gallery + 8f, -4.6f).Row(3, 0f, 0f, 4.6f).Box(1.2f, 3.4f, 4f);
        bay.Colored(Dark).At(0f, 4.5f, 0f).Box(1.4f, 9f, 10f, 0.5f);
        bay.Glowing(Trim).At(0f, 10f, 0f).Box(1f, 0.5f, 6f);

        MeshBuilder gallery = b.At(HalfWidth - 9f, Gallery, Middle);
        gallery.Colored(Dark).At(4.5f, 0f, 0f).Box(9f, 0.9f, Length);
        gallery.Colored(Lamplit(Caution)).At(0f, 1.6f, 0f).Row(2, 0f, 1.4f, 0f).Box(0.25f, 0.25f, Length);
        // The 25 posts run from -60 to 60 about the middle, 2 in from either end of the gallery.
        gallery.Colored(Lamplit(Caution)).At(0f, 1.5f, 2f - Length / 2f).Row(25, 0f, 0f, 5f).Box(0.25f, 3f, 0.25f);
        gallery.Colored(Lamplit(Trim)).Smooth().At(7f, -2.4f, 0f).Cylinder(0.8f, Length, 8);
    }

    private static void ShapeRoof(MeshBuilder b)
    {
        b.Colored(Dark).At(0f, Height + 1f, (Front + Back) / 2f).Box(2f * HalfWidth, 2f, Front - Back);
        b.Colored(Lamplit(WallPaint)).At(0f, Height / 2f, Back - 1f).Box(2f * HalfWidth, Height, 2f);
        b.Colored(Dark).At(0f, 11f, Back).Box(44f, 22f, 3f, 1.2f);
        // Eight windows reach from x 28 to 64.2, between the pillars of the next line, which stand
        // at 25 and 67.
        b.Mirrored().Glowing(WindowLight * 0.85f).At(30f, 23f, Back).Row(8, 4.6f, 0f, 0f).Box(4f, 3.4f, 1f);
        b.Mirrored().Colored(Lamplit(Pale)).At(25f, Height / 2f, Back).Row(2, 42f, 0f, 0f).Box(3f, Height, 6f);
        b.Glowing(GuideLight).At(0f, 24f, Back).Box(36f, 0.6f, 1f);
        // Uses the ribs' start and spacing, and the height of their underside, so a lamp hangs
        // beneath each rib on either side.
        b.Mirrored().Glowing(WindowLight).At(22f, Height - 4f, Front - 3f).Row(Ribs, 0f, 0f, -RibSpacing).Box(16f, 0.6f, 1.4f);
    }
}

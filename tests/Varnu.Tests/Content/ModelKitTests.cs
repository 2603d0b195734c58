/*
 * Checks generated geometry, painted textures and asteroid fields by measuring their output
 * instead of comparing it with stored files. The solids are named builder recipes, which the
 * theory looks up by name and compares with volumes worked out by hand. The other tests cover
 * atlas cells, the limits on ship models, and the repeatability and level of detail of the fields.
 */
using Varnu.Content;
using Varnu.Engine;

namespace Varnu.Tests;

public class ModelKitTests
{
    /// <summary>
    /// An L of area 3, a 2 by 1 bar with a unit square on it, so extruding it by 1 gives a volume
    /// of 3.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of(0, 0, 2, 0, 2, 1, 1, 1, 1, 2, 0, 2);

    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["mirrored boxes"] = b => b.Mirrored().At(5f, 0f, 0f).Box(1f, 2f, 3f),
        ["concave"] = b => b.Extrude(Ell, 1f),
        ["concave, the other way round"] = b => b.Extrude([.. Enumerable.Reverse(Ell)], 1f),
        ["cone drawn backward"] = b => b.Lathe(64, 0f, 3f, 1f, 0f, 0f, 0f),
        ["torus"] = b => b.Torus(2f, 0.5f, 64, 32),
        ["globe"] = b => b.Sphere(1f, 64),
        ["ball"] = b => b.DisplacedSphere(12, _ => 1f),
    };

    /// <summary>
    /// The volumes follow from the recipes: two boxes of 1 × 2 × 3 make 12, a cone of radius 1 and
    /// height 3 makes π, the torus makes 2π² × 2 × 0.5², and a unit sphere makes 4π/3.
    /// </summary>
    [Theory]
    [InlineData("mirrored boxes", 12f)]
    [InlineData("concave", 3f)]
    [InlineData("concave, the other way round", 3f)]
    [InlineData("cone drawn backward", 3.14f)]
    [InlineData("torus", 9.87f)]
    [InlineData("globe", 4.19f)]
    [InlineData("ball", 4.19f)]
    public void Solids_are_closed_and_face_outward(string solid, float volume)
    {
        MeshData mesh = MeshBuilder.Make(solid, Solids[solid]).Data;
        float enclosed = 0f;
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            Vector3 front = Face.AreaVector([.. triangle.Select(i => mesh.Positions[i])]);
            Assert.True(Vector3.Dot(front, mesh.Normals[triangle[0]]) >= 0f);
            // Sums the signed volumes of the tetrahedra between each triangle and a point off the
            // centre. In a closed mesh the choice of point cancels out, but a hole leaves a
            // remainder that shifts the sum, and triangles facing inward count as negative.
            enclosed += Vector3.Dot(mesh.Positions[triangle[0]] + Vector3.One, front) / 6f;
        }
        // The 2 percent leave room for flat facets, which enclose slightly less than the round
        // shape.
        Assert.InRange(enclosed, volume * 0.98f, volume * 1.02f);
    }

    [Fact]
    public void An_atlas_cell_counts_from_the_top_keeps_its_paint_in_and_has_soft_edges()
    {
        Pixel[] pixels = Painter.Paint("atlas", 8, 8, p => p.Cell(1, 2, 2).Fill(Figure.Box(0f, 0f, 1.25f, 9f), Color.Red)).Pixels;

        // The last row shows an edge two and a half pixels into the right-hand cell: two pixels
        // covered, one half covered, one clear.
        Assert.Equal([0, 0, 0, 0, 255, 255, 128, 0], pixels[^8..].Select(pixel => (int)pixel.A));
        Assert.All(pixels[..32], pixel => Assert.Equal(0, pixel.A));
        // Even a clear pixel keeps the red, so that filtering across the soft edge does not mix in
        // another colour.
        Assert.Equal(Color.Red.ToPixel() with { A = 0 }, pixels[^1]);
    }

    [Fact]
    public void Every_ship_stays_inside_its_shield_its_skin_and_its_triangle_budget() =>
        Assert.All(ShipModels.All.Append(ShipModels.Pirate), ship =>
        {
            MeshData mesh = ship.Mesh.Data;
            Assert.InRange(mesh.Indices.Length / 3, 1, 3300);
            // Dividing by the radii turns the shield into a unit sphere, so a length of 1.05 lets
            // a point stand out by 5 percent.
            Assert.InRange(mesh.Positions.Max(point => (point / ship.ShieldRadii).Length()), 0f, 1.05f);
            Assert.All(mesh.Uvs, uv => Assert.True(new Rect(0f, 0f, 1f, 1f).Contains(uv)));
        });

    [Fact]
    public void A_field_is_the_same_for_every_player_and_keeps_its_clearings() => Fresh.Run(() =>
    {
        var field = new AsteroidField(7, 60, new Vector3(400f)) { Clearings = [(Vector3.Zero, 200f)] };
        SceneObject[] rocks = [.. field.Build().Children], again = [.. field.Build().Children];

        Assert.Equal(60, rocks.Length);
        Assert.Equal(rocks.Select(rock => rock.WorldMatrix), again.Select(rock => rock.WorldMatrix));
        // Measures the vertices and not the centres, so a large rock may not lean into the
        // clearing either.
        Assert.All(rocks, rock => Assert.True(rock.Get<MeshVisual>().Mesh.Data.Positions.Min(p =>
            rock.ToWorld(p).Length()) > 200f));
    });

    [Fact]
    public void A_displaced_sphere_asks_the_radius_of_each_point_once() => Fresh.Run(() =>
    {
        const int detail = 6;
        int asked = 0;
        MeshData ball = MeshBuilder.Make("ball", b => b.DisplacedSphere(detail, _ =>
        {
            asked++;
            return 1f;
        })).Data;

        Assert.Equal(20 * detail * detail, ball.Indices.Length / 3);
        // Each of the 20 faces asks for its own grid of points, 28 at detail 6, which makes 560.
        // Points on an edge shared by two faces are asked for once by each.
        Assert.Equal(20 * (detail + 1) * (detail + 2) / 2, asked);
        Assert.All(ball.Positions, point => Assert.Equal(1f, point.Length(), 3));
    });

    [Fact]
    public void A_backdrop_field_makes_its_rocks_only_as_finely_as_their_distance_needs() => Fresh.Run(() =>
    {
        var near = new AsteroidField(3, 40, new Vector3(600f)) { Radius = (20f, 70f), IsSolid = false };
        Mesh[] close = Meshes(near), far = Meshes(near with { Viewpoint = new Vector3(0f, 50_000f, 0f) });
        Mesh[] coarse = [.. Asteroids.Shapes.Select(shape => shape.Coarse)];

        Assert.Equal(close.Length, far.Length);
        // The two fields differ only in their viewpoint, so the choice of mesh must come from
        // distance: no coarse shape nearby, nothing but coarse shapes from afar.
        Assert.DoesNotContain(close, coarse.Contains);
        Assert.All(far, mesh => Assert.Contains(mesh, coarse));

        static Mesh[] Meshes(AsteroidField field)
        {
            SceneObject[] rocks = [.. field.Build().Children];
            return [.. rocks.Select(rock => rock.Get<MeshVisual>()!.Mesh)];
        }
    });
}

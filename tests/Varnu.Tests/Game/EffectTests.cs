/*
 * Checks visual effects by building small scenes inside Fresh.Run, advancing them by frames of a
 * chosen length and reading what the components left on sprites, meshes, materials and bodies.
 * Frame lengths and counts are picked so that each reading falls clearly before or after a change.
 * Altering one of them therefore means working out the expected values again.
 */
namespace Varnu.Tests.Game;

public sealed class EffectTests
{
    [Fact]
    public void A_sheet_plays_downward_and_a_single_run_ends_even_in_long_frames() => Fresh.Run(() =>
    {
        var image = new UiImage();
        SceneObject shown = new SceneObject("Sheet")
            .With(image, new Anim3 { colCount = 4, rowCount = 8, totalCells = 18, fps = 18 });
        // 0.24 s at 18 cells a second is 4.32, so cell 4 shows: first column, second row. Rows are
        // counted from the top while the region's Y grows upward, hence 1 - 2 * 0.125 = 0.75.
        Fresh.Frames(1, 0.24f);
        Assert.Equal(new Rect(0f, 0.75f, 0.25f, 0.125f), image.Sprite!.Region);

        // Three of these frames reach 0.9 s, which is cell 16, and the fourth lands at 1.12 s,
        // past the end. Cell 17 must still be the one left on the sprite: column 1 and row 4, at
        // 0.25 and 0.375.
        Fresh.Frames(4, 0.22f);
        Assert.Equal((false, new Vector2(0.25f, 0.375f)), (shown.Active, image.Sprite.Region.Min));
    });

    [Fact]
    public void Of_two_plain_animations_the_second_waits_for_the_first_to_go() => Fresh.Run(() =>
    {
        SceneObject first = new SceneObject("First").With(new UiImage(), new Anim2 { loopAnim = true });
        UiImage second = new SceneObject("Second").With(new UiImage(), new Anim2 { loopAnim = true }).Get<UiImage>();
        Fresh.Frames(5);
        Assert.Null(second.Sprite);

        // Switching off the first animation is what lets the second begin; until then it has not
        // even set a sprite.
        first.Active = false;
        Fresh.Frames(1);
        Assert.NotNull(second.Sprite);
    });

    [Fact]
    public void A_beacon_waits_out_its_delay_and_then_flashes_between_pauses() => Fresh.Run(() =>
    {
        SceneObject beacon = new SceneObject("Beacon")
            .With(new Blikac { Start_time = 0.45f, Blik_speed = 2f, Blik_pause = 0.55f });
        // Each character stands for one frame of 0.1 s, and zero scale counts as dark. The delay
        // of 0.45 s is over in the fifth frame, and the pause of 0.55 s takes six frames.
        string seen = string.Concat(Enumerable.Range(0, 15).Select(_ =>
        {
            Fresh.Frames(1, 0.1f);
            return beacon.Scale == Vector3.Zero ? '.' : '*';
        }));
        Assert.Equal("....**......**.", seen);
    });

    [Fact]
    public void Merged_meshes_keep_their_places_and_their_own_triangles() => Fresh.Run(() =>
    {
        // An empty colour array stands for a mesh without vertex colours.
        Mesh Triangle(string name, Pixel[] colours) => new(name, () => new MeshData(
            [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            [Vector2.Zero, Vector2.UnitX, Vector2.UnitY], colours, [0, 1, 2]));
        var red = new Pixel(255, 0, 0, 255);
        SceneObject group = new SceneObject("Group").At(10f, 0f, 0f).Holding(
            new SceneObject("Painted").At(2f, 0f, 0f).With(new MeshVisual { Mesh = Triangle("painted", [red, red, red]) }),
            new SceneObject("Plain").At(0f, 5f, 0f).Scaled(2f).With(new MeshVisual { Mesh = Triangle("plain", []) }));
        group.Add(new CombineMeshes());
        Fresh.Frames(1);

        MeshData merged = group.Get<MeshVisual>().Mesh.Data;
        Assert.All(group.Children.ToArray(), part => Assert.False(part.Active));
        // The second triangle's indices are moved up by 3, the number of vertices before it, or it
        // would draw the first one again.
        Assert.Equal([0, 1, 2, 3, 4, 5], merged.Indices);
        // Positions are relative to the group, so its own 10 does not appear: 2 + 1 gives 3. For
        // the plain part the scale comes before the offset, giving (2, 5, 0).
        Assert.Equal(new Vector3(3f, 0f, 0f), merged.Positions[1]);
        Assert.Equal(new Vector3(2f, 5f, 0f), merged.Positions[4]);
        Assert.Equal((6, 6, red), (merged.Colors.Length, merged.Uvs.Length, merged.Colors[0]));
        // Vertices without colours are filled in with white, so that the colour array stays as
        // long as the position array.
        Assert.Equal(new Pixel(255, 255, 255, 255), merged.Colors[5]);
    });

    [Fact]
    public void A_free_standing_shield_swells_and_fades_once_for_each_request() => Fresh.Run(() =>
    {
        var bubble = new MeshVisual { Mesh = MeshBuilder.Make("bubble", b => b.Quad(1f, 1f)), Material = new(Shading.Additive) };
        var shield = new ShieldSkript();
        new SceneObject("Shield").With(bubble, new AnimShield(), shield);
        Fresh.Frames(3, 0.1f);
        Assert.False(bubble.Enabled);

        // The request is taken up in the first frame, and full strength comes half a second later.
        shield.aktivate = 1;
        Fresh.Frames(6, 0.1f);
        Assert.True(bubble.Enabled);
        Assert.Equal(1f, bubble.Material.Color.A, 0.05f);
        // The offset is read while the shield is at its strongest.
        Vector2 drifted = bubble.Material.TextureOffset;

        Fresh.Frames(6, 0.1f);
        // The request is back at 0 once the shield has faded, so one request gives one swell.
        Assert.Equal((0, false), (shield.aktivate, bubble.Enabled));
        Assert.NotEqual(Vector2.Zero, drifted);
    });

    [Fact]
    public void Launched_debris_flies_off_at_its_time_and_is_gone_at_its_end() => Fresh.Run(() =>
    {
        // The quarter turn makes the pod's own forward differ from the world's, so a launch along
        // a fixed axis would fail.
        SceneObject pod = new SceneObject("Pod").Turned(0f, 90f, 0f)
            .With(new Body(), new Autodestruct { use_autostart = true, autostart_time = 0.5f, desctruct_time = 2f });
        Fresh.Frames(4, 0.1f);
        Assert.Equal(Vector3.Zero, pod.Get<Body>().Velocity);

        Fresh.Frames(3, 0.1f);
        Assert.Equal(pod.Forward * 20f, pod.Get<Body>().Velocity);
        // This reaches 2.2 s in all but at most 1.7 s after the launch, so the 2 s to destruction
        // can't be counted from the launch.
        Fresh.Frames(15, 0.1f);
        Assert.False(pod.Exists());
    });
}

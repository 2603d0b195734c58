namespace Varnu.Tests.Game;

public sealed class EffectTests
{
    [Fact]
    public void A_sheet_plays_downward_and_a_single_run_ends_even_in_long_frames() => Fresh.Run(() =>
    {
        var image = new UiImage();
        SceneObject shown = new SceneObject("Sheet")
            .With(image, new Anim3 { colCount = 4, rowCount = 8, totalCells = 18, fps = 18 });
        Fresh.Frames(1, 0.24f);
        Assert.Equal(new Rect(0f, 0.75f, 0.25f, 0.125f), image.Sprite!.Region);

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

        first.Active = false;
        Fresh.Frames(1);
        Assert.NotNull(second.Sprite);
    });

    [Fact]
    public void A_beacon_waits_out_its_delay_and_then_flashes_between_pauses() => Fresh.Run(() =>
    {
        SceneObject beacon = new SceneObject("Beacon")
            .With(new Blikac { Start_time = 0.45f, Blik_speed = 2f, Blik_pause = 0.55f });
        string seen = string.Concat(Enumerable.Range(0, 15).Select(_ =>
        {
            Fresh.Frames(1, 0.1f);
            return beacon.Scale == Vector3.Zero ? '.' : '*';
        }));
        Assert.Equal("....**......**.", seen);
    });
}

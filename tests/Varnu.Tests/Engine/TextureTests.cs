/*
 * Checks when a texture calls its painter and when it drops the pixels it got. Each painter raises
 * a counter, so a test can tell pixels that were kept from pixels painted again. The first two
 * tests work on a bare texture; the last one loads stages and therefore runs inside Fresh.Run.
 */
namespace Varnu.Tests;

public class TextureTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_handed_over_texture_is_painted_anew_when_read_unless_it_is_drawn_on(bool drawnOn, int paintings)
    {
        int painted = 0;
        var texture = new Texture("test", 2, 1, () => [new Pixel(9, 0, 0, 255), new Pixel((byte)++painted, 0, 0, 255)])
        {
            IsDrawnOn = drawnOn,
        };
        // Reading Pixels paints the texture for the first time, and the change is then made on the
        // painted pixels.
        texture.Pixels[0] = new Pixel(1, 2, 3, 4);

        texture.HandOver();
        // Painting ahead after the handover must not paint again; only the next read may. That
        // read brings back the painter's 9 and loses the change, unless the texture is drawn on
        // and so kept its pixels.
        texture.PaintAhead();
        Assert.Equal(1, painted);

        Pixel[] read = texture.Pixels;
        Assert.Equal(paintings, painted);
        Assert.Equal(drawnOn ? new Pixel(1, 2, 3, 4) : new Pixel(9, 0, 0, 255), read[0]);
    }

    [Fact]
    public void A_texture_that_was_never_painted_has_nothing_to_hand_over()
    {
        int painted = 0;
        var texture = new Texture("test", 1, 1, () => [new Pixel((byte)++painted, 0, 0, 255)]);

        // Had this counted as a handover, PaintAhead would skip the painting, as it does in the
        // test above, and the counter would stay at 0.
        texture.HandOver();
        texture.PaintAhead();
        Assert.Equal(1, painted);
    }

    [Theory]
    [InlineData(false, 1)]  // never drawn: kept through the coming scene, let go when it ends
    [InlineData(true, 0)]   // drawn on, as an atlas is: kept
    public void A_picture_painted_ahead_and_not_drawn_is_let_go_after_the_scene_it_was_painted_for(bool drawnOn,
        int paintedAnew) => Fresh.Run(() =>
    {
        int painted = 0;
        var texture = new Texture("ahead", 1, 1, () => [new Pixel((byte)++painted, 0, 0, 255)]) { IsDrawnOn = drawnOn };
        Stage.Register(0, () => { });
        Stage.Register(1, () => { });
        Stage.Load(0);
        Fresh.Frames(1);

        texture.PaintAheadForNextScene();
        Stage.Load(1);
        Fresh.Frames(1);
        // Reading the pixels in the scene they were painted for costs no second painting, and the
        // read alone does not save them from being dropped when that scene ends.
        _ = texture.Pixels;
        Assert.Equal(1, painted);

        Stage.Load(0);
        Fresh.Frames(1);
        _ = texture.Pixels;
        Assert.Equal(1 + paintedAnew, painted);
    });
}

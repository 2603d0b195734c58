/*
 * Checks where interface elements end up, what is drawn for them and what the drawing costs. The
 * tests build small trees with the Kit helpers, catch parts of them with Keep, and compare
 * rectangles in screen pixels with Y growing upwards. Most expected numbers follow from a window
 * 768 high, a gap of 8 between laid-out elements and a text line of 20. BoundsOf and AssertNear
 * turn drawn vertices into a rectangle and compare it within a small tolerance.
 */
using static Varnu.Content.Kit;

namespace Varnu.Tests;

public class UiLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1366 and height / 768: a window of 2000 by 768 stays at
    /// 1, one of 683 by 768 drops to 0.5. Margins shrink with the size, so in the last case the
    /// left edge is 683 - (10 + 100) * 0.5 = 628.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 1f)]
    [InlineData(2732, 1536, 2f)]
    [InlineData(2000, 768, 1f)]
    [InlineData(683, 768, 0.5f)]
    public void A_pinned_element_keeps_its_corner_at_any_window_size(int width, int height, float scale) => Fresh.Run(() =>
    {
        ScreenCanvas("Canvas",
            Area("Holder", Area("Corner").Pin(Anchor.TopRight, 10, 20, 100, 50).Keep(out UiRect corner)).Fill());
        Screen.Resize(width, height);
        Fresh.Frames(1);

        AssertNear(new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner.WorldRect);
    });

    [Fact]
    public void Position_and_anchored_position_agree_through_moves_and_changes_of_parent() => Fresh.Run(() =>
    {
        SceneObject icon = Area("Icon").Pin(Anchor.BottomLeft, 5, 5, 20, 20).Keep(out UiRect rect);
        SceneObject left = Area("Left", icon).Pin(Anchor.BottomLeft, 100, 100, 50, 50);
        SceneObject right = Area("Right").Pin(Anchor.BottomLeft, 500, 300, 80, 80);
        ScreenCanvas("Canvas", left, right);

        // The left parent starts at (100, 100), so (130, 140) is (30, 40) inside it. Under the
        // right one, at (500, 300), the same place becomes (-370, -160).
        icon.Position = new Vector3(130, 140, 0);
        Assert.Equal(new Vector2(30, 40), rect.AnchoredPosition);

        icon.SetParent(right, keepWorldPose: true);
        Assert.Equal((new Vector3(130, 140, 0), new Vector2(-370, -160)), (icon.Position, rect.AnchoredPosition));

        rect.AnchoredPosition = new Vector2(1, 2);
        // A copy keeps its anchored position, not its place in the world: (1, 2) inside the left
        // parent gives (101, 102).
        Assert.Equal(new Vector3(101, 102, 0), icon.Copy(left).Position);
    });

    [Fact]
    public void Nested_layouts_settle_within_one_frame() => Fresh.Run(() =>
    {
        SceneObject row =
            Row("Row", Area("Fixed").Sized(40, 10), Paragraph("Words", "one two three four five six").Keep(out UiText words));
        SceneObject grid =
            Grid("Grid", 2, new Vector2(0, 30), Area("A"), Area("Off").Hidden(), Area("B"), Area("C").Keep(out UiRect last));
        ScreenCanvas("Canvas", Column("Column", row, grid).Wide(158).Pin(Anchor.TopLeft).Keep(out UiRect column));
        Fresh.Frames(1);

        // The words get what the fixed part and the gap leave, 158 - 40 - 8 = 110, and wrap into
        // two lines of 20. The hidden element takes no cell, so C opens the second row: two rows
        // of 30 and a gap make the 68 below, and two columns share the width as (158 - 8) / 2 =
        // 75.
        Assert.Equal(new Vector2(110, 40), words.Rect.Size);
        Assert.Equal(40 + 8 + 68, column.Height);
        AssertNear(new Rect(0, 768 - 116, 75, 30), last.WorldRect);
    });

    /// <summary>
    /// Round fills start at the top, so a clockwise quarter covers the upper right. At 0.875 the
    /// bounds are already the full square and only the area, 8750 of 10000, shows the missing
    /// eighth.
    /// </summary>
    [Theory]
    [InlineData(FillKind.Rightward, 0.3f, 0, 0, 30, 100)]
    [InlineData(FillKind.Downward, 0.3f, 0, 70, 100, 30)]
    [InlineData(FillKind.Clockwise, 0.25f, 50, 50, 50, 50)]
    [InlineData(FillKind.CounterClockwise, 0.5f, 0, 0, 50, 100)]
    [InlineData(FillKind.Clockwise, 0.875f, 0, 0, 100, 100)]
    public void An_image_draws_its_fill(FillKind kind, float fill, int x, int y, int width, int height) => Fresh.Run(() =>
    {
        ScreenCanvas("Canvas", Picture("Bar", null).Pin(Anchor.BottomLeft, 0, 0, 100, 100).Keep(out UiImage image));
        (image.FillKind, image.Fill) = (kind, fill);

        UiVertex[] drawn = [.. UiDrawing.OfScreen().Vertices];
        // The vertices form a plain list of triangles, and half the length of the cross product is
        // the area of one. Overlapping triangles would count twice and fail the check.
        float area =
            drawn.Chunk(3).Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2f);
        Assert.Equal(fill * 10_000, area, 0.5f);
        AssertNear(new Rect(x, y, width, height), BoundsOf(drawn));
    });

    [Fact]
    public void A_clipping_rectangle_cuts_both_the_picture_and_the_pointer() => Fresh.Run(() =>
    {
        SceneObject large = Picture("Large", null).Pin(Anchor.BottomLeft, 50, -500, 1000, 1000);
        ScreenCanvas("Canvas",
            Area("Hole", large).Pin(Anchor.BottomLeft, 100, 100, 200, 200).Set<UiRect>(rect => rect.Clips = true));

        // The picture spans x 150 to 1150 and y -400 to 600, the hole 100 to 300 both ways; what
        // they share is 150 to 300 by 100 to 300. The point at x = 310 is on the picture but
        // outside the hole.
        AssertNear(new Rect(150, 100, 150, 200), BoundsOf([.. UiDrawing.OfScreen().Vertices]));
        Assert.Same(large, Ui.HitTest(new Vector2(290, 290))?.Object);
        Assert.Null(Ui.HitTest(new Vector2(310, 290)));
    });

    [Fact]
    public void A_window_at_rest_allocates_nothing() => Fresh.Run(() =>
    {
        ScreenCanvas("Canvas", Window("Window", "Title", () => { },
            Paragraph("Words", "Some <b>bold</b> words"),
            TextField("Field", "Hint", password: true).Set<UiInputField>(field => field.Text = "secret"),
            Slider("Slider", 0, 1, () => 0.5f, null),
            ScrollList("List", Column("Rows", Enumerable.Range(0, 20).Select(i => Button($"Row{i}", "Row"))))));
        // Gives a control the selection, so that the measured frames include drawing it.
        Hands.Tap(Key.PadDown);
        // These frames let everything that is made once and then kept be made before the
        // measurement starts.
        Draw(100);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Draw(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Draw(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Fresh.Frames(1);
                UiDrawing.OfScreen();
            }
        }
    });

    private static Rect BoundsOf(UiVertex[] vertices)
    {
        Box box = Box.Around([.. vertices.Select(vertex => vertex.Position)]);
        return Rect.Between(box.Min.XY, box.Max.XY);
    }

    /// <summary>
    /// Both corners share the one tolerance, so an error in position counts at each of them.
    /// </summary>
    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}");
}

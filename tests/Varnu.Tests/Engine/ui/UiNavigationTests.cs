/*
 * Checks how the selection moves by keys, gamepad and stick. Each test lays out controls with the
 * Kit helpers, feeds input through Hands or InputFeed, and then reads Ui.Selected or the list of
 * pressed buttons. The names of the controls serve as the expected results, so they have to be
 * unique within a canvas.
 */
using static Varnu.Content.Kit;

namespace Varnu.Tests;

public class UiNavigationTests
{
    [Theory]
    [InlineData("Wide", Key.PadDown, "Left")]
    [InlineData("Left", Key.Right, "Right")]  // over the disabled one
    [InlineData("Right", Key.Up, "Wide")]
    [InlineData("Right", Key.PadRight, "Beside")]  // into the next window
    [InlineData("Wide", Key.PadLeft, "Wide")]  // not to the one that lies underneath
    [InlineData("Left", Key.PadDown, "Field")]
    [InlineData("Field", Key.Up, "Left")]  // although the field has the keyboard
    [InlineData("Field", Key.Right, "Field")]
    public void A_step_goes_to_the_nearest_control_that_can_be_worked(string from, Key key, string to) => Fresh.Run(() =>
    {
        // "Covered" comes before "Front" on the canvas and so lies beneath it. In the field Up
        // moves the selection away while Right leaves it there, although another window stands on
        // the right.
        ScreenCanvas("Canvas",
            Button("Covered", "").Pin(Anchor.Center, -208, 0, 12, 12),
            Panel("Front", Button("Wide", ""),
                Row("Row", Button("Left", ""), Button("Disabled", "").UsableWhen(() => false), Button("Right", "")),
                TextField("Field", "")),
            Panel("Other", Button("Beside", "")).Pin(Anchor.Right));
        // The controls need their places before a step can compare them.
        Fresh.Frames(1);
        Ui.Select(Stage.Require(from));

        Hands.Tap(key);

        Assert.Equal(to, Ui.Selected?.Name);
    });

    [Fact]
    public void A_question_takes_the_selection_and_gives_it_back() => Fresh.Run(() =>
    {
        List<string> pressed = [];
        // Only "Yes", "Second" and the closing of the window leave a trace. Had the selection come
        // back to "First", nothing would be recorded.
        SceneObject question =
            Veil("Veil", Window("Question", "Sure?", () => pressed.Add("close"), Button("Yes", "", () => pressed.Add("yes"))));
        ScreenCanvas("Canvas", Panel("Menu", Button("First", ""), Button("Second", "", () => pressed.Add("second"))),
            question.Hidden());
        Hands.Tap(Key.Return, Key.PadDown, Key.PadDown);

        question.Active = true;
        // Of the two presses exactly one may answer the question, and none may reach "Second"
        // behind the veil. The pair after the question has closed must likewise press "Second"
        // once.
        Hands.Tap(Key.PadA, Key.PadA);
        question.Active = false;
        Hands.Tap(Key.PadA, Key.Return);

        Assert.Equal(["yes", "second"], pressed);
    });

    [Fact]
    public void A_held_stick_walks_a_list_to_its_end_and_keeps_the_row_in_view() => Fresh.Run(() =>
    {
        SceneObject rows = Column("Rows", Enumerable.Range(0, 20).Select(i => ListRow($"Row{i}", null)));
        ScreenCanvas("Canvas", Panel("Panel", ScrollList("List", rows), Button("After", "")));
        Fresh.Frames(1);

        List<string> visited = [];
        InputFeed.Set(Analog.PadLeftY, -1f);
        for (int frame = 0; frame < 240; frame++)
        {
            Fresh.Frames(1);
            // The row has to be scrolled into view in the same frame in which it is selected, as
            // each frame is checked, the first one included.
            Assert.NotNull(UiInspector.ClickPointOf(Ui.Selected!));
            visited.Add(Ui.Selected!.Name);
        }

        // Distinct folds the frames spent on one row into a single name but keeps the order of
        // first visits, so a skipped row would show.
        Assert.Equal([.. Enumerable.Range(0, 20).Select(i => $"Row{i}"), "After"], visited.Distinct());
    });

    [Fact]
    public void Steering_does_not_pick_up_a_button_on_the_screen() => Fresh.Run(() =>
    {
        ScreenCanvas("Canvas", Button("Loose", ""));
        Input.CursorLocked = true;

        Hands.Tap(Key.Down, Key.PadA);

        Assert.Null(Ui.Selected);
    });
}

/*
 * Checks how pointers reach the interface and objects in the world: clicks, drags, drops, copied
 * widgets, world canvases and modules. Input mostly goes through Hands, which feeds the mouse and
 * runs the frames. Listener writes the events of several objects into one shared list, so their
 * order across objects can be compared. IdleModule stands in the mouse's place and counts its
 * frames.
 */
using static Varnu.Content.Kit;

namespace Varnu.Tests;

public class UiPointerTests
{
    [Theory]
    [InlineData("plain", 1)]
    [InlineData("disabled by its group", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by something intangible", 1)]
    [InlineData("cursor locked", 0)]
    [InlineData("released elsewhere", 0)]
    public void A_click_lands_only_on_a_usable_button_on_top(string situation, int expected) => Fresh.Run(() =>
    {
        int clicks = 0;
        SceneObject canvas = ScreenCanvas("Canvas", Button("Button", "Go", () => clicks++));
        canvas.Add(new UiGroup { Interactable = situation != "disabled by its group" });
        // Both "covered" situations begin alike. The veil is added after the button and lies over
        // it, and only an intangible one lets the pointer through.
        if (situation.StartsWith("covered")) canvas.Holding(situation == "covered" ? Veil("Veil") : Veil("Veil").Intangible());
        Input.CursorLocked = situation == "cursor locked";

        // A release 20 pixels from the press is still a click as long as it falls on the button;
        // 400 pixels away it has left it.
        Hands.Drag(Screen.Size / 2f, Screen.Size / 2f + new Vector2(situation == "released elsewhere" ? 400f : 20f, 0f));

        Assert.Equal(expected, clicks);
    });

    [Fact]
    public void A_drop_is_heard_before_the_end_of_the_drag() => Fresh.Run(() =>
    {
        List<string> heard = [];
        SceneObject from = Cell("From").Pin(Anchor.Left).With(new Listener(heard));
        SceneObject to = Cell("To").Pin(Anchor.Right).With(new Listener(heard));
        ScreenCanvas("Canvas", from, to);

        Hands.Drag(Hands.MiddleOf(from), Hands.MiddleOf(to));

        // The stop halfway in Hands.Drag takes the pointer off "From", which gives the exit and
        // then the beginning of the drag. On release the target hears the drop while the drag is
        // still going on.
        Assert.Equal(["enter From", "exit From", "begin From", "enter To", "drop To", "end From"], heard);
    });

    [Fact]
    public void A_copied_widget_works_on_its_own_parts() => Fresh.Run(() =>
    {
        SceneObject source = Panel("Panel", Tabs("Tabs", Tab("A", "A"), Tab("B", "B")),
            ScrollList("List", Column("Rows", Area("Tall").High(1000)))).Pin(Anchor.Left);
        SceneObject canvas = ScreenCanvas("Canvas", source);
        source.Child("Tabs/A").Get<UiToggle>().IsOn = true;
        SceneObject copy = source.Copy(canvas).Pin(Anchor.Right);

        Hands.Click(copy.Child("Tabs/B"));
        // The second click on a tab that is already on must not turn it off.
        Hands.Click(copy.Child("Tabs/B"));
        // The lower left corner of the screen lies well past the track's lower end, so the copy's
        // list goes to 0 while the source's stays at 1.
        Hands.Drag(Hands.MiddleOf(copy.Child("List/Scrollbar/Handle")), Vector2.Zero);

        // The source comes first: its A is still on, and only in the copy has B taken over.
        Assert.Equal([true, false, false, true], canvas.GetAllBelow<UiToggle>().Select(toggle => toggle.Mark!.Enabled));
        Assert.Equal([1f, 0f], canvas.GetAllBelow<UiScrollView>().Select(list => list.ScrollPosition));
    });

    [Fact]
    public void The_mouse_and_a_hand_reach_into_the_world() => Fresh.Run(() =>
    {
        Camera camera = new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        List<string> heard = [];
        new SceneObject("Crate").At(0, 0, 20).With(new SphereCollider(1f), new Listener(heard));
        SceneObject canvas = WorldCanvas("Board", new Vector2(400, 100), 2f).At(2, 0, 5).Turned(0, 30);
        canvas.Holding(Slider("Slider", 0, 10, null, null, step: 1).Fill().Keep(out UiSlider slider));

        // The mouse has not been moved, so the press goes through its starting place, where the
        // crate lies straight ahead of the camera.
        Hands.Tap(Key.MouseLeft);
        Assert.Equal(["enter Crate", "click Crate"], heard);

        // Reckoned over the full 400 units, 115 right of the middle is 315 / 400 of 10, about 7.9,
        // which the step of 1 rounds to 8. The hand's point, 115 to the left, gives 85 / 400,
        // about 2.1, and so 2.
        Hands.Drag(camera.ToScreen(canvas.Position).XY, camera.ToScreen(canvas.ToWorld(new Vector3(115, 0, 0))).XY);
        Assert.Equal(8f, slider.Value);

        var hand = new UiPointer(1);
        hand.Aim(new Ray(Vector3.UnitY, canvas.ToWorld(new Vector3(-115, 0, 0)) - Vector3.UnitY));
        // No frame is run here: aiming and pressing by hand act on the slider at once.
        hand.Work(down: true);
        Assert.Equal(2f, slider.Value);
    });

    [Fact]
    public void A_module_replaces_the_mouse_while_it_runs() => Fresh.Run(() =>
    {
        int clicks = 0;
        SceneObject button = Button("Button", "Go", () => clicks++);
        IdleModule module = ScreenCanvas("Canvas", button).Add<IdleModule>();

        Hands.Click(button);
        module.Enabled = false;
        Hands.Click(button);

        // The module saw the four frames of the first click, one to settle, one for the move and
        // two for the tap, and passed nothing on. Once disabled it is no longer called and the
        // second click lands.
        Assert.Equal((1, 4), (clicks, module.Frames));
    });

    private sealed class IdleModule : UiInputModule
    {
        public int Frames { get; private set; }

        public override void Process() => Frames++;
    }

    private sealed class Listener(List<string> heard)
        : Component, IOnPointerEnter, IOnPointerExit, IOnClick, IOnDragBegin, IOnDrag, IOnDragEnd, IOnDrop
    {
        public void OnPointerEnter(UiPointer pointer) => heard.Add($"enter {Object.Name}");

        public void OnPointerExit(UiPointer pointer) => heard.Add($"exit {Object.Name}");

        public void OnClick(UiPointer pointer) => heard.Add($"click {Object.Name}");

        public void OnDragBegin(UiPointer pointer) => heard.Add($"begin {Object.Name}");

        /// <summary>
        /// Left empty so that the list does not depend on how many moves a drag is made of.
        /// </summary>
        public void OnDrag(UiPointer pointer) { }

        public void OnDragEnd(UiPointer pointer) => heard.Add($"end {Object.Name}");

        public void OnDrop(UiPointer pointer) => heard.Add($"drop {Object.Name}");
    }
}

namespace Varnu.Tour;

// A control is named by its object's name or by a path such as "Options/Close". Where several match, the first that the
// player can really reach is meant.
public static partial class Script
{
    private const int DragFrames = 10;
    private const int MostPadSteps = 120;

    /// <summary>The control that a click would reach, once there is one and it has stopped sliding.</summary>
    public static SceneObject Visible(string path)
    {
        Until(() => Reachable(path) is not null, what: $"{path} to be visible and on top");
        SceneObject control = Reachable(path)!;
        PointOn(control);
        return control;
    }

    public static bool IsVisible(string path) => Reachable(path) is not null;

    /// <summary>All the text that shows in an object and below it.</summary>
    public static string TextOf(string path) => string.Join('\n', ShownTexts(Stage.Require(path)));

    /// <summary>Some text on the screen contains this.</summary>
    public static bool Shows(string part) => ShownTexts().Any(text => text.Contains(part, StringComparison.Ordinal));

    public static void Hover(string path) => Hover(Visible(path));

    public static void Hover(SceneObject control)
    {
        Vector2 pixel = PointOn(control);
        if (Headset.IsPresent && control.TryGetAbove<UiCanvas>() is { InWorld: true })
            BeamAt(control.ToWorld(control.Get<UiRect>().Local.Center.WithZ(0f)));
        else
            PointAt(pixel);
        Frames(2);
    }

    public static void Click(string path) => Click(Visible(path));

    /// <summary>Presses a panel at the first place on a coarse grid where it shows and nothing on it answers but the panel.</summary>
    public static void PressBareSpotOf(SceneObject panel)
    {
        const int Steps = 40;
        for (int row = 1; row < Steps; row++)
        for (int column = 1; column < Steps; column++)
        {
            Vector2 pixel = Screen.Size * new Vector2(column, row) / Steps;
            if (Ui.HitTest(pixel) is not { Canvas: not null } hit || UiEvent.PointerDown.FindListener(hit.Object) != panel) continue;

            PointAt(pixel);
            Frames(2);
            Tap(PointerButton);
            return;
        }

        throw new TourFailedException($"found no bare place of {panel.Name} to press");
    }

    /// <summary>Clicks a thing in the scene, at the first place on a coarse grid where it is what the pointer meets.</summary>
    public static void ClickInScene(Func<SceneObject, bool> wanted, string what)
    {
        const int Steps = 40;
        for (int row = 1; row < Steps; row++)
        for (int column = 1; column < Steps; column++)
        {
            Vector2 pixel = Screen.Size * new Vector2(column, row) / Steps;
            if (Ui.HitTest(pixel) is not { Canvas: null } hit || !wanted(hit.Object)) continue;

            PointAt(pixel);
            Frames(2);
            Tap(PointerButton);
            return;
        }

        throw new TourFailedException($"found no place on the screen to click {what}");
    }

    /// <summary>Presses where the pointer is, again and again as an impatient player does, whatever comes up under it.</summary>
    public static void PressRepeatedly(int times)
    {
        for (int press = 0; press < times; press++) Tap(PointerButton);
    }

    /// <summary>A click at the middle of the control, where a player aims, would reach it.</summary>
    public static bool AnswersAtItsMiddle(SceneObject control)
    {
        Vector2 middle = control.ToWorld(control.Get<UiRect>().Local.Center.WithZ(0f)).XY;
        return Ui.HitTest(middle)?.Object.IsWithin(control) == true;
    }

    public static void Click(SceneObject control)
    {
        Hover(control);
        Tap(PointerButton);
    }

    /// <summary>Clicks a link in a text, which answers only where its words are.</summary>
    public static void ClickLink(string path)
    {
        SceneObject link = Stage.Require(path);
        Vector2? spot = null;
        Until(() => (spot = WordsOf(link)) is not null, what: $"the words of {path} to be on screen");
        PointAt(spot!.Value);
        Frames(TapFrames);
        Tap(PointerButton);

        static Vector2? WordsOf(SceneObject link)
        {
            Rect area = link.Get<UiRect>().Local;
            for (float x = 0.02f; x < 1f; x += 0.02f)
            {
                Vector2 pixel = link.ToWorld((area.Min + area.Size * new Vector2(x, 0.5f)).WithZ(0f)).XY;
                if (Ui.HitTest(pixel)?.Object == link) return pixel;
            }

            return null;
        }
    }

    public static void DoubleClick(string path) => DoubleClick(Visible(path));

    public static void DoubleClick(SceneObject control)
    {
        Click(control);
        Tap(PointerButton);
    }

    public static void Drag(string from, string to) => Drag(Visible(from), Visible(to));

    public static void Drag(SceneObject from, SceneObject to) => Drag(from, PointOn(to));

    public static void Drag(SceneObject from, Vector2 toPixel)
    {
        Hover(from);
        Vector2 start = PointOn(from);
        InputFeed.Set(PointerButton, true);
        for (int i = 0; i <= DragFrames; i++)
        {
            PointAt(Maths.Lerp(start, toPixel, (float)i / DragFrames));
            Frames(1);
        }

        InputFeed.Set(PointerButton, false);
        Frames(TapFrames);
    }

    /// <summary>Turns the wheel over something; negative notches scroll down.</summary>
    public static void Scroll(string path, float notches)
    {
        Hover(path);
        InputFeed.TurnWheel(notches);
        Frames(2);
    }

    /// <summary>Clicks into a text field and replaces what it holds.</summary>
    public static void Type(string path, string text)
    {
        Click(path);
        InputFeed.Set(Key.LeftControl, true);
        Tap(Key.A);
        InputFeed.Set(Key.LeftControl, false);
        Tap(Key.Backspace);
        InputFeed.Type(text);
        Frames(2);
    }

    /// <summary>Types on the keyboard that is on the screen, by gamepad or, in a headset with the hands out, by hand.</summary>
    public static void TypeOnScreen(string text)
    {
        foreach (char character in text)
        {
            for (int page = 0; KeyFor(character) is null; page++)
            {
                Expect(page < 4, $"a key for {character}");
                PressOnScreen(Visible(page % 2 == 0 ? "ScreenKeys/Case" : "ScreenKeys/Signs"));
            }

            PressOnScreen(KeyFor(character)!);
        }

        static SceneObject? KeyFor(char character) => character == ' ' ? Visible("ScreenKeys/Space")
            : Stage.Require("ScreenKeys").GetAllBelow<UiText>().FirstOrDefault(key => key.Text == $"{character}")?.Object.Parent;
    }

    private static void PressOnScreen(SceneObject key)
    {
        if (Headset.IsPresent && Main_menu.useVRhands)
        {
            Click(key);
            return;
        }

        for (int step = 0; Marked() != key; step++)
        {
            Expect(step < MostPadSteps, $"the mark to reach {key}");
            Tap(WaysToward(Marked(), key)[0]);
        }

        Tap(Key.PadA);

        static SceneObject Marked() => Stage.Require("ScreenKeys").Children.ToArray()
            .Single(each => each.FindChild("Mark")?.Get<UiImage>().Enabled == true);
    }

    public static void PadPress(string path)
    {
        PadSelect(Visible(path));
        Tap(Key.PadA);
    }

    /// <summary>
    /// Moves the selection onto a control with the gamepad's cross, trying other ways where the straight one fails.
    /// </summary>
    public static void PadSelect(SceneObject control)
    {
        InputFeed.SetGamepadPresent(true);
        Dictionary<(SceneObject?, Key), int> tries = [];
        for (int step = 0; Ui.Selected?.IsWithin(control) != true; step++)
        {
            Expect(step < MostPadSteps, $"the gamepad to reach {control}, but it stays around {Ui.Selected}");
            SceneObject? from = Ui.Selected;
            Key way = WaysToward(from, control).MinBy(key => tries.GetValueOrDefault((from, key)));
            tries[(from, way)] = tries.GetValueOrDefault((from, way)) + 1;
            Tap(way);
        }
    }

    // Rows come first, because left and right may change a control's value instead of leaving it.
    private static Key[] WaysToward(SceneObject? from, SceneObject to)
    {
        if (from?.TryGet<UiRect>() is not { } origin) return [Key.PadDown];

        Vector2 offset = to.Get<UiRect>().RectIn(origin).Center - origin.Local.Center;
        (Key rows, Key rowsBack) = offset.Y > 0f ? (Key.PadUp, Key.PadDown) : (Key.PadDown, Key.PadUp);
        (Key side, Key sideBack) = offset.X > 0f ? (Key.PadRight, Key.PadLeft) : (Key.PadLeft, Key.PadRight);
        return MathF.Abs(offset.Y) > origin.Height / 2f ? [rows, side, rowsBack, sideBack] : [side, rows, rowsBack, sideBack];
    }

    private static SceneObject? Reachable(string path)
    {
        string[] parts = path.Split('/', 2);
        return Stage.Named(parts[0]).ToArray()
            .Select(first => parts.Length == 1 ? first : first.FindChild(parts[1]) ?? DeepChild(first, parts[1]))
            .FirstOrDefault(match => match is { IsLive: true } && UiInspector.ClickPointOf(match) is not null);
    }

    private static SceneObject? DeepChild(SceneObject ancestor, string path) =>
        ancestor.SelfAndBelow().Select(below => below.FindChild(path)).FirstOrDefault(found => found is { IsLive: true });

    private static Vector2 PointOn(SceneObject control)
    {
        Vector2? last = null, point = null;
        Until(
            () => (point = UiInspector.ClickPointOf(control)) is { } now && last is { } before
                && Vector2.Distance(now, before) < 1f,
            meanwhile: () => last = point,
            what: $"{control} to be visible, on top and at rest");
        return point!.Value;
    }

    /// <summary>What the HUD writes on things in space: the markers' labels and the floating numbers.</summary>
    private static IEnumerable<UiText> WordsInSpace() => Stage.Roots.ToArray().SelectMany(root =>
        root.GetAllBelow<GUI_ShipNames>().Select(marker => marker.Object)
            .Concat(root.GetAllBelow<SuccesScript2>().Select(number => number.Object)))
        .SelectMany(holder => holder.GetAllBelow<UiText>());

    private static IEnumerable<string> ShownTexts() => Stage.Roots.ToArray().SelectMany(ShownTexts);

    private static IEnumerable<string> ShownTexts(SceneObject root) =>
        root.GetAllBelow<UiText>().Where(text => text is { IsRunning: true, Text.Length: > 0 }).Select(text => text.Text);

    private static void CheckTexts()
    {
        string[] faults =
        [
            .. ShownTexts().Where(text => text.Contains(QuorvelDialogues.Missing)), .. UiInspector.FindTextFaults(),
            .. SymbolsOnCaptions(),
            .. WordsInSpace().Where(UiInspector.IsCutByScreen).Select(text => $"{text.Object} is cut by the screen: \"{text.Text}\""),
        ];
        Expect(faults.Length == 0, $"every text to be there and whole:\n{string.Join('\n', faults)}");
        ExpectNoHiddenCatchers();
    }

    /// <summary>Nothing that has faded out of sight may still stop the pointer.</summary>
    public static void ExpectNoHiddenCatchers()
    {
        List<SceneObject> hidden = UiInspector.FindHiddenCatchers();
        Expect(hidden.Count == 0, $"nothing unseen to catch the pointer, but these do:\n{string.Join('\n', hidden)}");
    }
}

public static partial class Script
{
    /// <summary>
    /// What of the HUD reads through a window that is open over it, or through the keys on the screen: its words, the markers
    /// on things in space, and the line to the lock.
    /// </summary>
    public static IEnumerable<string> HudReadingThroughWindows()
    {
        List<Rect> windows = CoveringPanels();
        IEnumerable<string> words = new[] { Stage.Require("Instruments"), Stage.Require("Notices") }
            .SelectMany(part => part.GetAllBelow<UiText>()).Concat(WordsInSpace())
            .Where(text => text is { IsRunning: true, Text.Length: > 0 } && UiInspector.OpacityOf(text) > 0f)
            .Where(text => windows.Exists(window => Overlap(LettersOf(text), window)))
            .Select(text => text.Text);
        IEnumerable<string> markers = Stage.Roots.ToArray().SelectMany(root => root.GetAllBelow<GUI_ShipNames>())
            .Where(marker => marker.IsRunning && UiInspector.OpacityOf(marker.Object.Get<UiImage>()) > 0f)
            .Where(marker => windows.Exists(window => Overlap(marker.Object.Get<UiRect>().WorldRect, window)))
            .Select(marker => $"the marker of {marker.go?.Name}");
        IEnumerable<string> lockLine = LineVisual.Shown.ToArray()
            .Where(line => line.Object.Name == "LockLine" && line.Material.Color.A > 0f && Camera.Main is not null)
            .Where(line => windows.Exists(window => Crosses(line, window)))
            .Select(_ => "the line to the lock");
        return words.Concat(markers).Concat(lockLine);

        static bool Crosses(LineVisual line, Rect window)
        {
            const int Steps = 64;
            Vector2 start = Camera.Main!.ToScreen(line.PointAt(0).Position).XY;
            Vector2 end = Camera.Main.ToScreen(line.PointAt(line.PointCount - 1).Position).XY;
            for (int step = 0; step <= Steps; step++)
                if (window.Contains(Maths.Lerp(start, end, step / (float)Steps))) return true;
            return false;
        }
    }

    /// <summary>Each control on show whose own symbol lies on the letters of its caption.</summary>
    private static IEnumerable<string> SymbolsOnCaptions() =>
        from root in Stage.Roots.ToArray()
        from control in root.GetAllBelow<UiControl>()
        where control.IsRunning
        let caption = control.Object.FindChild("Text")?.TryGet<UiText>()
        where caption is { IsRunning: true, Text.Length: > 0 } && UiInspector.OpacityOf(caption) > 0f
        from symbol in control.Object.Children.ToArray()
        let picture = symbol.TryGet<UiImage>()
        where picture is { IsRunning: true, KeepsAspect: true } && UiInspector.OpacityOf(picture) > 0f
            && Overlap(LettersOf(caption), symbol.Get<UiRect>().WorldRect)
        select $"{symbol} lies on the caption of {control.Object}: \"{caption.Text}\"";

    /// <summary>The parts of the controls on the screen and of the weapon slots that show through a window open over them.</summary>
    public static IEnumerable<string> TouchControlsShowingThroughWindows()
    {
        List<Rect> windows = CoveringPanels();
        return new[] { Stage.Require("TouchControls"), Stage.Require("WeaponSlots") }
            .SelectMany(part => part.GetAllBelow<UiImage>())
            .Where(image => image.IsRunning && UiInspector.OpacityOf(image) > 0f)
            .Where(image => windows.Exists(window => Overlap(image.Object.Get<UiRect>().WorldRect, window)))
            .Select(image => image.Object.ToString());
    }

    /// <summary>Where the open windows and the keys on the screen stand.</summary>
    private static List<Rect> CoveringPanels()
    {
        List<Rect> windows = [];
        for (int window = WindowId.None + 1; window < WindowId.Count; window++)
            if (Main_menu.WinOpen[window] && WinManager.Of(window) is { IsOpen: true } manager)
                windows.Add(manager.panelWin.Get<UiRect>().WorldRect);
        if (Stage.Find(Main.ScreenKeys) is { } keys) windows.Add(keys.Get<UiRect>().WorldRect);
        return windows;
    }

    /// <summary>Where a text's letters are on the screen.</summary>
    public static Rect LettersOf(UiText text) =>
        Rect.Between(text.Object.ToWorld(text.TextArea.Min.WithZ(0f)).XY, text.Object.ToWorld(text.TextArea.Max.WithZ(0f)).XY);

    public static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}

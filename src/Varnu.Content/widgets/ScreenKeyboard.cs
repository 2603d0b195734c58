/*
 * Shows a board of keys beside a text field and turns presses into calls on its KeyboardField:
 * Insert, Erase and Finish. The constructor adds the keys to one list in reading order, then pins
 * the board to a canvas of its own, which Close destroys. A gamepad goes through MoveMark and
 * PressMarked, which find a key in that list by row and column. The case and sign flags are read
 * again at each press, so a change of either needs WriteCharacters to bring the faces in line.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>Keys on the screen beside a text field. A hand presses them; a gamepad moves a mark over them.</summary>
internal sealed class ScreenKeyboard
{
    private const int Columns = 11, Rows = 5;
    private const float KeyWidth = 48f, KeyHeight = 42f, KeyGap = 5f, Rim = 2f * Gap, HintHeight = 24f;
    private const int AboveAllWindows = 20;

    /// <summary>
    /// Four full rows. Signs must hold as many characters, since one place is looked up in either
    /// string.
    /// </summary>
    private const string Letters = "1234567890-" + "qwertyuiop@" + "asdfghjkl_?" + "zxcvbnm,.!'";
    private const string Signs = "áäčďéěíĺľňó" + "ôŕřšťúůýž`\"" + "+=*/\\#$%&:;" + "()[]{}<>^~|";

    private static readonly Vector2 Pitch = new(KeyWidth + KeyGap, KeyHeight + KeyGap);
    /// <summary>
    /// The last column and row have no gap after them: 11 * 53 + 32 - 5 = 610 wide, and 5 * 47 + 27
    /// + 24 = 286 high.
    /// </summary>
    private static readonly Vector2 Size =
        Pitch * new Vector2(Columns, Rows) + new Vector2(2f * Rim - KeyGap) + new Vector2(0f, HintHeight);

    private readonly KeyboardField input;
    private readonly SceneObject canvas, board;
    /// <summary>Row by row. A wide key is in every column that it covers.</summary>
    private readonly List<UiButton> keys = [];
    private int row = 1, column;
    private bool isUpper, showsSigns;

    public ScreenKeyboard(KeyboardField input)
    {
        this.input = input;

        // As a control, its ground takes a near miss without ending the editing.
        board = Picture(Main.ScreenKeys, Skin.Panel).With(new UiControl { Navigable = false });
        // Characters come first, so that a place in Letters is also an index in keys. The wide
        // keys then fill the fifth row: 2 + 2 + 3 + 2 + 2 = 11.
        for (int place = 0; place < Letters.Length; place++) AddCharacter(place);
        AddKey(Button("Case", "a A", SwitchCase), 2);
        AddKey(Button("Signs", "á # %", SwitchSigns), 2);
        AddKey(Button("Space", Txt.KeySpace, () => input.Insert(" ")), 3);
        AddKey(Button("Erase", Txt.KeyErase, () => input.Erase(-1)), 2);
        AddKey(MainButton("Done", Txt.Ok, () => input.Finish(confirms: true)), 2);
        WriteCharacters();

        Caption hint = Input.LastDevice == Device.Gamepad ? Txt.KeysOnGamepad : Txt.KeysByHand;
        board.Holding(Note("Hint", hint).Aligned(Anchor.Center).Along(Anchor.Bottom, HintHeight, Gap));
        Vector2 corner = CornerBeside(input.Rect);
        canvas = ScreenCanvas("ScreenKeyboard", board.Pin(Anchor.BottomLeft, corner.X, corner.Y, Size.X, Size.Y))
            .Set<UiCanvas>(layer => layer.DrawOrder = AboveAllWindows);
    }

    private UiButton Marked => keys[row * Columns + column];

    public void Close() => canvas.OrNull()?.Destroy();

    public void PressMarked() => Marked.OnSubmit();

    /// <summary>Moves the mark by one key, and around the edges.</summary>
    public void MoveMark(Vector2 direction)
    {
        // Steps until the key changes, as a wide one fills several columns: right from column 4 of
        // Space passes 5 and 6 and stops on Erase at 7. The direction must hold a whole step, or
        // the loop would not end.
        for (UiButton from = Marked; Marked == from;)
            (row, column) = ((row - (int)direction.Y + Rows) % Rows, (column + (int)direction.X + Columns) % Columns);
        Main_menu.ButtonOver = 1;
    }

    public void SwitchCase()
    {
        isUpper = !isUpper;
        WriteCharacters();
    }

    public void SwitchSigns()
    {
        showsSigns = !showsSigns;
        WriteCharacters();
    }

    /// <summary>Below a field in the screen's upper half, else above it, so that what is typed stays in view.</summary>
    private static Vector2 CornerBeside(UiRect field)
    {
        Vector2 middle = field.WorldCenter.XY / UiCanvas.ScreenScale, room = UiCanvas.ScreenRoom;
        float clearance = field.Height / 2f + Gap;
        // Here y runs up. For a field 40 high at y 600 in a room 768 high, the clearance is 28 and
        // the bottom 600 - 28 - 286 = 286.
        float bottom = middle.Y > room.Y / 2f ? middle.Y - clearance - Size.Y : middle.Y + clearance;
        return Vector2.Clamp(new Vector2(middle.X - Size.X / 2f, bottom), new Vector2(Gap), room - Size - new Vector2(Gap));
    }

    private string CharacterAt(int place)
    {
        string character = (showsSigns ? Signs : Letters).Substring(place, 1);
        return isUpper ? character.ToUpperInvariant() : character;
    }

    private void WriteCharacters()
    {
        for (int place = 0; place < Letters.Length; place++)
            keys[place].Object.Child("Text").Get<UiText>().Text = CharacterAt(place);
    }

    private void AddCharacter(int place) => AddKey(
        Button($"Key{place}", "", () => input.Insert(CharacterAt(place))).Skinned(Skin.Card).Font(18f)
            .Set<UiText>(text => text.ReadsTags = false), 1);

    /// <summary>
    /// The entries so far give the cell: Space comes after 48, so it starts at row 4, column 4, and
    /// is 3 * 53 - 5 = 154 wide. The width must fit in what is left of the row.
    /// </summary>
    private void AddKey(SceneObject key, int width)
    {
        (int itsRow, int itsColumn) = Math.DivRem(keys.Count, Columns);
        UiButton button = key.PointerOnly().Get<UiButton>();
        keys.AddRange(Enumerable.Repeat(button, width));

        var ring = new UiImage { Sprite = Skin.FocusRing, CatchesPointer = false, Enabled = false };
        key.Holding(Area("Mark").Fill().With(ring))
            .With(new Follower(() => ring.Enabled = Marked == button && Input.LastDevice == Device.Gamepad));
        board.Holding(
            key.Pin(Anchor.TopLeft, Rim + itsColumn * Pitch.X, Rim + itsRow * Pitch.Y, width * Pitch.X - KeyGap, KeyHeight));
    }
}

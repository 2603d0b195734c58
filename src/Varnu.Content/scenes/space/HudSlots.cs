/*
 * Builds the row of weapon slots at the bottom of the HUD. Slot makes the disc, the track and the
 * key plate, and takes as content the charging rings from Gun, Charge or ShieldRecharge. Each of
 * those rings carries a GUI_progress that is handed the symbol's image along with the ring. Root
 * lays out the same objects that Buttons holds, so a change to an entry shows in the row.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>The row of weapon slots: each a ring that charges, a symbol whose colour says if it is ready, and its key.</summary>
internal sealed class HudSlots
{
    private const float SlotSize = 54f;
    private const float SymbolSize = 28f;

    public HudSlots()
    {
        // Both guns live in the entry for Gun1, so indexing by WeaponSlot.Gun2 throws. Device and
        // Mining show the same key captions and get no KeyController here.
        Buttons = new Dictionary<int, SceneObject>
        {
            [WeaponSlot.Gun1] = Slot("Guns", Txt.HudLeftMouseButton, "RT", "RT", Gun(WeaponSlot.Gun1), Gun(WeaponSlot.Gun2))
                .With(new KeyController(ControlRole.Guns)),
            [WeaponSlot.Torpedo1] = Slot("Torpedo1", "1", "RB", "A", Charge(WeaponSlot.Torpedo1, Glyphs.Torpedo))
                .Holding(Stock(new GUI_names { isit_weapon3 = true })).With(new KeyController(ControlRole.FirstTorpedo)),
            [WeaponSlot.Torpedo2] = Slot("Torpedo2", "2", "LB", "X", Charge(WeaponSlot.Torpedo2, Glyphs.Torpedo))
                .Holding(Stock(new GUI_names { isit_weapon4 = true })).With(new KeyController(ControlRole.SecondTorpedo)),
            [WeaponSlot.Shield] = Slot("Shield", "3", "X", "B", ShieldRecharge()).With(new KeyController(ControlRole.Shield)),
            [WeaponSlot.Device] = Slot("Device", "4", "Y", "LT", Charge(WeaponSlot.Device, Glyphs.Device)),
            [WeaponSlot.Mining] = Slot("Mining", "4", "Y", "LT", Charge(WeaponSlot.Mining, Glyphs.Mining)),
        };
        Root = Row("WeaponSlots", Buttons.Values).Spaced(1.5f * Gap).Aligned(Anchor.Center)
            .Pin(Anchor.Bottom, 0f, 26f, 420f, SlotSize);
    }

    public SceneObject Root { get; }

    /// <summary>By <see cref="WeaponSlot"/>; both guns share the first.</summary>
    public Dictionary<int, SceneObject> Buttons { get; }

    /// <summary>
    /// The caption tests the last device first, so a gamepad's button is shown even with a headset
    /// on; then comes the hand button, then key.Read, and key.Fixed if there is no Read or it gives
    /// null.
    /// </summary>
    private static SceneObject Slot(
        string name, Caption key, string padButton, string handButton, params SceneObject[] content) =>
        Picture(name, HudArt.Disc).Tinted(Night.WithAlpha(0.7f)).Sized(SlotSize, SlotSize)
            .Holding(Icon("Track", HudArt.ThickRing).Tinted(Cyan.WithAlpha(0.2f)).Fill())
            .Holding(content)
            .Holding(Plate("Key",
                    Label("Text", () => Input.LastDevice == Device.Gamepad ? padButton
                            : Main_menu.headset_on ? handButton : key.Read?.Invoke() ?? key.Fixed)
                        .Font(11f, bold: true).Aligned(Anchor.Center).Fill())
                .Pin(Anchor.Bottom, 0f, -17f, 36f, 18f));

    /// <summary>How many torpedoes a tube has left.</summary>
    private static SceneObject Stock(GUI_names count) =>
        Plate("Stock", GameWindows.Bound("Count", count).Font(12f, bold: true).Tinted(Amber).Aligned(Anchor.Center).Fill())
            .Pin(Anchor.TopRight, -6f, -6f, 24f, 18f);

    /// <summary>
    /// Starts empty. The symbol is only referenced here, not attached, so the caller must hold it
    /// itself.
    /// </summary>
    private static SceneObject ChargeRing(int slot, FillKind direction, UiImage symbol) =>
        Icon($"Charge{slot}", HudArt.ThickRing).Tinted(Cyan).Fill()
            .Set<UiImage>(ring => (ring.FillKind, ring.FillStart, ring.Fill) = (direction, 180f, 0f))
            .With(new GUI_progress(slot) { Icon = symbol });

    private static SceneObject Charge(int slot, Sprite glyph)
    {
        SceneObject symbol = Icon($"WeapImage{slot}", glyph, SymbolSize).Pin(Anchor.Center);
        return ChargeRing(slot, FillKind.Clockwise, symbol.Get<UiImage>()).Holding(symbol);
    }

    // Each gun has the half of the ring on its own side. A single gun has both halves, and its symbol in the middle.
    private static SceneObject Gun(int slot)
    {
        bool right = slot == WeaponSlot.Gun1;
        // Gear is asked by a number from Slots, while the rings and the dictionary use WeaponSlot.
        int otherGun = right ? Slots.Gun2 : Slots.Gun1;
        SceneObject symbol = Icon($"Weaponx{slot}", Glyphs.Gun, SymbolSize).Pin(Anchor.Center).Keep(out UiImage image);
        SceneObject ring = ChargeRing(slot, right ? FillKind.CounterClockwise : FillKind.Clockwise, image).Keep(out UiImage own);
        SceneObject otherHalf = Icon("OtherHalf", HudArt.ThickRing).Tinted(Cyan).Fill().Keep(out UiImage borrowed);
        (borrowed.FillKind, borrowed.FillStart) = (right ? FillKind.Clockwise : FillKind.CounterClockwise, own.FillStart);
        // With both guns fitted, each ring shows its own half and the symbol shrinks to 0.7 and
        // moves 9 to its side. Alone, the other half copies the fill and runs the opposite way
        // from the same start: at 0.25 half the circle is lit, and at 0.5 the two ends meet.
        return ring.Holding(otherHalf, symbol).With(new Follower(() =>
        {
            bool paired = Gear.Has(otherGun);
            borrowed.Fill = paired ? 0f : own.Fill;
            symbol.Scaled(paired ? 0.7f : 1f);
            image.Rect.AnchoredPosition = new Vector2(paired ? right ? 9f : -9f : 0f, 0f);
        }));
    }

    /// <summary>
    /// Doesn't go through ChargeRing, because its progress is keyed by a BarRole and not by a
    /// weapon slot.
    /// </summary>
    private static SceneObject ShieldRecharge()
    {
        SceneObject symbol = Icon("Weaponx9", Glyphs.Shield, SymbolSize).Tinted(Bright).Pin(Anchor.Center);
        return Icon("Charge9", HudArt.ThickRing).Fill().Holding(symbol)
            .With(new GUI_progress(BarRole.ShieldRecharge) { Icon = symbol.Get<UiImage>() });
    }
}

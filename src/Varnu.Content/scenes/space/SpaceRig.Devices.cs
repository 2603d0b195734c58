/*
 * Defines the progress bar's template and equips the device and mining buttons. AddDevices also
 * hangs the empty PreProgress area on the Canvas.
 */
using static Varnu.Content.Kit;

namespace Varnu.Content;

// The devices' buttons, and the place where their bar appears.
public sealed partial class SpaceRig
{
    /// <summary>The bar of a device or a station service at work.</summary>
    public static Template ProgressBar { get; } = new(BScript.ProgressAction, () =>
        Plate("Bar",
                Label("Text_name").Font(14f, bold: true).Aligned(Anchor.Center).Pin(Anchor.Top, 0f, 5f, 216f, 20f),
                Picture("Track", Skin.Well.Normal).Pin(Anchor.Bottom, 0f, 9f, 216f, 12f),
                Picture("prog", Skin.Solid).Tinted(Theme.Amber).Pin(Anchor.Bottom, 0f, 11f, 212f, 8f)
                    .Set<UiImage>(fill => (fill.FillKind, fill.Fill) = (FillKind.Rightward, 0f)))
            .Pin(Anchor.Center, 0f, 0f, 240f, 50f).Intangible());

    private void AddDevices()
    {
        DeviceButton.With(new UiButton { Navigable = false }, new BScript());
        // The mining script is told its kind and skill; the device button's script keeps its
        // defaults.
        MiningButton.With(new UiButton { Navigable = false },
            new BScript { typ_progress = DeviceKind.Miner, AINumber = Skill.Mining });
        // Zero in size, so it serves as a point 230 off the centre and not as a visible box.
        Canvas.Holding(Area("PreProgress").Pin(Anchor.Center, 0f, 230f, 0f, 0f));
    }
}

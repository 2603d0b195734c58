/*
 * Each Advance first settles any pending amount, then ages the message by the frame's time, fading
 * it out and blanking it after a second.
 */
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Pays pending money into the story's purse at once, and shows the amount for a second.</summary>
internal sealed class MoneyPopup(UiText label)
{
    private const float Enlargement = 1.3f;
    private const float EnlargedSeconds = 0.2f;

    private readonly float restingSize = label.FontSize;
    /// <summary>
    /// Starts expired, so nothing shows before the first payment.
    /// </summary>
    private float age = 1f;
    private Color color;

    public void Advance()
    {
        if (zalmoney != 0) Pay();

        age += Clock.Delta;
        label.Color = color.WithAlpha(1f - Maths.Saturate(age));
        // A resting size of 15 becomes 19 for the first 0.2 seconds.
        label.FontSize = age > EnlargedSeconds ? restingSize : MathF.Floor(restingSize * Enlargement);
        if (age >= 1f) label.Text = "";
    }

    private void Pay()
    {
        (label.Text, color, age) = (Lang.Money(zalmoney), zalmoney > 0 ? Color.Green : Color.Red, 0f);
        Purse.SettleStory();
    }
}

namespace Varnu.Game;

/// <summary>A tooltip beside a job's button with the board's name and the whole offer, which its row may cut short.</summary>
public sealed class Tooltiper : HoverTooltip
{
    private const float Beside = 16f;

    protected override Vector2 Fill(UiRect tooltip, Rect element)
    {
        SceneObject row = Object.Parent ?? Object;
        Copy(row, "Name", tooltip, "Name");
        Copy(row, "Kbasic3", tooltip, "Basic2");

        // The tooltip is as high as its wrapped lines, which only a layout knows.
        Ui.Arrange();
        return new Vector2(element.Max.X + Beside + tooltip.Width / 2f, element.Center.Y);
    }

    private static void Copy(SceneObject row, string from, UiRect tooltip, string to) =>
        tooltip.Object.Child(to).Get<UiText>().Text = row.FindChild(from)?.TryGet<UiText>()?.Text ?? "";
}

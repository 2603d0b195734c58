namespace Varnu.Game;

/// <summary>A tooltip with a name and a description beside an element. Both are stand-ins, for trying out a layout.</summary>
public sealed class Tooltiper : HoverTooltip
{
    private static readonly Vector2 FromCorner = new(60f, 153f);

    protected override Vector2 Fill(UiRect tooltip, Rect element)
    {
        tooltip.Object.Child("Name").Get<UiText>().Text = "Nazov jobu";
        tooltip.Object.Child("Basic2").Get<UiText>().Text = "Popis jobu  djdjdjd d d d ddd d dd s s dasd fs f df ds f d : ";
        return new Vector2(element.Max.X, element.Y) + FromCorner;
    }
}

namespace Varnu.Game;

/// <summary>Shows one page of the options at a time, and remembers which.</summary>
public sealed class OptionsPanelSwitcher : Behaviour
{
    /// <summary>The pages.</summary>
    public SceneObject[] Scrlview = [];
    /// <summary>Their headers, where they have any.</summary>
    public SceneObject[] HeadImage = [];
    /// <summary>The page that is shown.</summary>
    public int defaultwin = 2;

    public void ChangePanel(int num)
    {
        defaultwin = num;
        for (int page = 0; page < Scrlview.Length; page++) Scrlview[page].Active = page == num;
        for (int page = 0; page < HeadImage.Length; page++) HeadImage[page].Active = page == num;
    }

    protected override void OnEnable() => ChangePanel(defaultwin);
}

/*
 * Takes a panel template for jobs and returns without touching any state.
 */
namespace Varnu.Game;

// PENDING(story)
public sealed partial class AddContent
{
    public void JobsContent(Template PanelPrefab) { }
}

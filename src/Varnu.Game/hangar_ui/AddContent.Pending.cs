/*
 * Gives AddContent ReadContent and ClearTooltip, which ignore their arguments.
 */
namespace Varnu.Game;

// PENDING(shop)
public sealed partial class AddContent : Behaviour
{
    public void ReadContent(Template template) { }

    public void ClearTooltip(int InvOrShop) { }
}

/*
 * Gives AddContent a LootContent that returns without doing anything.
 */
namespace Varnu.Game;

// PENDING(shop)
public sealed partial class AddContent : Behaviour
{
    public void LootContent() { }
}

/*
 * Makes AddContent a Behaviour; its two table methods here have empty bodies and draw nothing.
 */
namespace Varnu.Game;

// PENDING(match)
public sealed partial class AddContent : Behaviour
{
    public void TableContent() { }
    public void TableContentTeam() { }
}

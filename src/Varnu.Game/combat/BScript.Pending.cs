/*
 * Keeps progress state in public fields; calling Progress leaves them unchanged.
 */
namespace Varnu.Game;

// PENDING(foes)
public sealed partial class BScript : Behaviour
{
    public int typ_progress;
    public byte AINumber;
    public float ProgressTime;
    public void Progress() { }
}

/*
 * Names the text numbers of the flight HUD's captions, which run from 5000 without a gap.
 */
namespace Varnu.Game;

// The captions of the flight HUD.
public static partial class Txt
{
    public const int HudInvulnerable = 5000;
    public const int HudMining = 5001;
    public const int HudDoubleKill = 5002;
    public const int HudDoubleRewards = 5003;
    public const int HudLocked = 5004;
    public const int HudLeftMouseButton = 5005;
}

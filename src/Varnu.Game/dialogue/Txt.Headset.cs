/*
 * Names the text numbers of the cockpit desk's captions, a run of its own from 9001.
 */
namespace Varnu.Game;

// The cockpit's desk.
public static partial class Txt
{
    public const int DeskScores = 9001;
    public const int DeskShield = 9002;
    public const int DeskLeftTube = 9003;
    public const int DeskRightTube = 9004;
    public const int DeskRecentre = 9005;
    public const int DeskExit = 9006;
}

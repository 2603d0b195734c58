namespace Varnu.Game;

// The story's intro.
public static partial class Txt
{
    // One subtitle for each of its six pictures.
    public const int IntroSubtitleFirst = 8000;
}

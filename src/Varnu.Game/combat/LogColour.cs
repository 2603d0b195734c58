namespace Varnu.Game;

/// <summary>The colours of a fight's lines in the message log.</summary>
public static class LogColour
{
    public const string Plain = "#FFFFFFFF";
    public const string Victim = "#FF3333FF";
    public const string Gain = "#99CCFFFF";
}

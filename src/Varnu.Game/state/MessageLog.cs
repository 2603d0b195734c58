namespace Varnu.Game;

/// <summary>The way into the HUD's five-line log.</summary>
public static class MessageLog
{
    /// <summary>Queues a line of rich text.</summary>
    public static void Add(string line) => Main.addtext = Main.addtext.Length == 0 ? line : Main.addtext + "|" + line;

    /// <summary>Queues the text of a number as a remark of the ship's AI.</summary>
    public static void AddFromAI(int text) => Add("AI: " + Lang.Text(text));
}

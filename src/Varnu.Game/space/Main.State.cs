namespace Varnu.Game;

/// <summary>The controller of a space scene. Its statics are the mailbox between input, HUD, ship and match.</summary>
public sealed partial class Main : Behaviour
{
    /// <summary>Lines waiting for the message log, joined by "|". Append with <see cref="MessageLog.Add"/>.</summary>
    public static string addtext = "";
}

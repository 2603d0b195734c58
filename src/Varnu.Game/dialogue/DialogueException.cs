namespace Varnu.Game;

/// <summary>A fault in a text resource, or in the way a conversation is driven.</summary>
public sealed class DialogueException(string message, Exception? cause = null) : Exception(message, cause);

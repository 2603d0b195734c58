namespace Varnu.Engine;

/// <summary>Plain lines for whoever hosts the game to keep or show.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>Raised, besides <see cref="Written"/>, for a fault of the program itself. Tests and tours fail on it.</summary>
    public static event Action<string>? Faulted;

    public static void Line(string text) => Written?.Invoke(text);

    public static void Error(string text)
    {
        Line(text);
        Faulted?.Invoke(text);
    }

    public static void Error(object source, Exception error) => Error($"Exception in {source}: {error}");
}

/// <summary>Keeps one callback's exception from stopping the game.</summary>
internal static class Guard
{
    public static void Run<T>(T subject, Action<T> callback) where T : notnull
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Log.Error(subject, error);
        }
    }
}

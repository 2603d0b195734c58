namespace Varnu.Engine;

/// <summary>Whole texts that come with the program, by name.</summary>
public static class TextResources
{
    private static readonly Dictionary<string, Func<string>> Readers = [];

    public static void Register(string name, Func<string> read) => Readers[name] = read;

    public static string? Load(string name) => Readers.GetValueOrDefault(name)?.Invoke();
}

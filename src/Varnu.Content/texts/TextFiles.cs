namespace Varnu.Content;

/// <summary>Joins the files of one folder under <c>texts/</c> into the text resource of that name.</summary>
public static class TextFiles
{
    private const char Separator = '■';
    private const int ObjectField = 3;

    public static void Install()
    {
        TextResources.Register("test", () => Read("test"));
        TextResources.Register("desc", () => Read("desc"));
    }

    /// <summary>The resource as the dialogue engine reads it: a header, then objects, variables and entries.</summary>
    public static string Read(string name)
    {
        var lines = LinesOf(name).Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#')).ToList();
        var variables = lines.Where(line => !line.Contains(Separator)).ToList();
        var entries = lines.Where(line => line.Contains(Separator)).Select(WithAllFields).ToList();
        var objects = entries.Select(entry => entry.Split(Separator)[ObjectField]).Where(id => id != "").Distinct().ToList();

        string header = $"{name};{objects.Count};{variables.Count};{entries.Count}";
        return string.Join('\n', [header, .. objects, .. variables, .. entries]);
    }

    /// <summary>A text that belongs to no dialogue is written as just its number and its words.</summary>
    private static string WithAllFields(string line) =>
        line.Split(Separator) is [var number, var words] ? string.Join(Separator, number, "0", "0", "", "", "", words) : line;

    private static IEnumerable<string> LinesOf(string folder)
    {
        var assembly = typeof(TextFiles).Assembly;
        var files = assembly.GetManifestResourceNames()
            .Where(file => file.StartsWith($"Varnu.Content.texts.{folder}.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        foreach (string file in files)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
            while (reader.ReadLine() is { } line)
            {
                yield return line;
            }
        }
    }
}

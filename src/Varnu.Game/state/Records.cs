namespace Varnu.Game;

/// <summary>The form of the stored texts: every record ends with "|", and its fields are separated by ",".</summary>
internal static class Records
{
    public static string Write(IEnumerable<string> records) => string.Concat(records.Select(record => record + "|"));

    public static string Write(IEnumerable<IEnumerable<int>> records) =>
        Write(records.Select(fields => string.Join(',', fields.Select(Numbers.Write))));

    /// <exception cref="FormatException">The text breaks off inside a record.</exception>
    public static string[] Split(string text)
    {
        string[] pieces = text.Split('|');
        return pieces[^1].Length == 0 ? pieces[..^1] : throw new FormatException("The last record is cut short");
    }

    /// <summary>The first <paramref name="fields"/> numbers of every record.</summary>
    /// <exception cref="FormatException">A record has fewer, or there are more than <paramref name="limit"/> records.</exception>
    public static int[][] Read(string text, int fields, int limit = int.MaxValue)
    {
        string[] records = Split(text);
        if (records.Length > limit)
            throw new FormatException($"There are more than {limit} records");

        return Array.ConvertAll(records, record =>
        {
            string[] pieces = record.Split(',');
            if (pieces.Length < fields)
                throw new FormatException($"A record has fewer than {fields} fields");
            return Array.ConvertAll(pieces[..fields], piece => Numbers.Parse(piece));
        });
    }
}

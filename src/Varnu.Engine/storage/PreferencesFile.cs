using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Values = System.Collections.Generic.SortedDictionary<string, object>;

namespace Varnu.Engine;

/// <summary>preferences.json, one flat JSON object, with the good copy that came before it.</summary>
internal sealed class PreferencesFile(string folder)
{
    private static readonly JsonSerializerOptions Layout = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");

    /// <summary>A file that could be neither read nor moved is in the way, and may be all that is left of a profile.</summary>
    private bool blocked;

    /// <summary>A file was set aside while reading.</summary>
    private bool foundDamage;

    /// <summary>The values the file holds now, as the next save's previous copy will hold them; null before the first save.</summary>
    private byte[]? lastSaved;

    /// <summary>The newest values that can be read, and whether they had to be taken from the previous copy.</summary>
    public (Values Values, bool Recovered) Read()
    {
        if (ReadOrSetAside(current) is { } values)
        {
            lastSaved = Serialize(values);
            return (values, false);
        }
        if (ReadOrSetAside(previous) is { } older)
        {
            Log.Line($"The preferences were restored from {previous}");
            lastSaved = Serialize(older);
            return (older, true);
        }

        if (foundDamage)
            Log.Line("No readable copy of the preferences is left, so the game starts with new ones");
        return (new Values(StringComparer.Ordinal), false);
    }

    /// <summary>
    /// Each save makes the one before it the previous copy, so that a damaged file costs at most one save. The copy is
    /// renewed before the file moves on, and each is replaced whole, so a kill at any moment leaves both readable.
    /// </summary>
    public bool TryWrite(Values values) => Attempt("The preferences could not be saved", () =>
    {
        if (blocked)
            throw new IOException("a damaged file could not be set aside");

        // The very first save has no older one to fall back on, so its copy is the save itself.
        byte[] content = Serialize(values);
        DurableFile.Replace(previous, lastSaved ?? content);
        DurableFile.Replace(current, content);
        lastSaved = content;
    });

    /// <summary>
    /// Makes the previous copy one with the values just saved, and puts the replacement wherever the old text stands in the
    /// copies kept or set aside. Those keep their every other byte, since they may be all that is left of something.
    /// </summary>
    public void Supersede(Values values, string old, string replacement) => Attempt("The copies could not be cleared", () =>
    {
        // Even a save that the disk refused must not bring the old text back into the copy later.
        lastSaved = Serialize(values);
        if (File.Exists(previous))
            DurableFile.Replace(previous, lastSaved);

        byte[] oldBytes = Encoding.UTF8.GetBytes(old), newBytes = Encoding.UTF8.GetBytes(replacement);
        foreach (string copy in Directory.GetFiles(folder, "preferences.*.json"))
        {
            byte[] content = File.ReadAllBytes(copy);
            if (copy != previous && content.AsSpan().IndexOf(oldBytes) >= 0)
                DurableFile.Replace(copy, ReplaceAll(content, oldBytes, newBytes));
        }
    });

    /// <summary>Returns the copy's path. It is named after its content, so a recurring trouble leaves one file.</summary>
    public string? TryWriteCopy(Values values)
    {
        byte[] content = Serialize(values);
        string path = Path.Combine(folder, $"preferences.kept-{Convert.ToHexStringLower(SHA256.HashData(content), 0, 4)}.json");
        return Attempt("No copy of the preferences could be kept", () => DurableFile.Replace(path, content)) ? path : null;
    }

    private Values? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || DurableFile.IsDiskTrouble(error))
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
                .First(candidate => !Path.Exists(candidate));
            Log.Line($"{path} cannot be read and is set aside as {aside}: {error.Message}");
            foundDamage = true;
            blocked |= !Attempt($"{path} could not be set aside", () => File.Move(path, aside));
            return null;
        }
    }

    private static Values Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new Values(StringComparer.Ordinal);
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out int number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is neither an integer nor a text."),
            };
        }
        return values;
    }

    private static byte[] ReplaceAll(byte[] content, byte[] old, byte[] replacement)
    {
        var result = new List<byte>(content.Length);
        ReadOnlySpan<byte> rest = content;
        for (int at; (at = rest.IndexOf(old)) >= 0; rest = rest[(at + old.Length)..])
            result.AddRange([.. rest[..at], .. replacement]);
        result.AddRange(rest);
        return [.. result];
    }

    private static byte[] Serialize(Values values) => JsonSerializer.SerializeToUtf8Bytes(values, Layout);

    private static bool Attempt(string failure, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (DurableFile.IsDiskTrouble(error))
        {
            Log.Line($"{failure}: {error.Message}");
            return false;
        }
    }
}

using System.Globalization;

namespace Varnu.Engine;

/// <summary>
/// The player's stored numbers and texts. A write takes effect at once and reaches the disk with the next <see cref="Flush"/>.
/// Until a <see cref="DataFolder"/> is opened, everything stays in memory.
/// </summary>
public static class Preferences
{
    private static SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private static PreferencesFile? file;
    private static bool changed;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored integer; the fallback when the key is missing or holds something else.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Stored as text, since JSON has no number for an infinity.</summary>
    public static void SetFloat(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Puts all values on the disk, or none. A disk that refuses is logged, and tried again at the next flush.</summary>
    public static void Flush()
    {
        if (changed && file is not null)
            changed = !file.TryWrite(values);
    }

    /// <summary>Saves the present values in a file of their own, before something that may be missed is overwritten.</summary>
    public static void KeepCopy(string reason)
    {
        string? copy = file?.TryWriteCopy(values);
        Log.Line(copy is null ? reason : $"{reason}; a copy of the preferences is kept in {copy}");
    }

    /// <summary>
    /// Stores a text in place of one that must not outlive it: it is saved at once, and taken out of the previous copy and
    /// of every copy kept or set aside in the folder.
    /// </summary>
    public static void Supersede(string key, string value)
    {
        string? old = values.GetValueOrDefault(key) as string;
        SetString(key, value);
        Flush();
        if (old is { Length: > 0 } && old != value) file?.Supersede(values, old, value);
    }

    internal static void Attach(PreferencesFile source)
    {
        file = source;
        (values, changed) = source.Read();
        Flush();
    }

    internal static void Detach()
    {
        Flush();
        file = null;
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}

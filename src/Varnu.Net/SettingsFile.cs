using System.Reflection;
using System.Text.Json;

namespace Varnu.Net;

/// <summary>
/// Reads a record of settings: its defaults, overridden by the data folder's settings file and then by variables such as
/// VARNU_FORM_SALT. Several records may share the file, each taking the keys that it knows.
/// </summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private const string VariablePrefix = "VARNU_";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="InvalidDataException">The file cannot be read, or a variable is not of its setting's kind.</exception>
    public static T Read<T>(string dataFolder, Func<string, string?>? readVariable = null) where T : new()
    {
        var settings = ReadFile<T>(Path.Combine(dataFolder, Name));
        ApplyVariables(settings, readVariable ?? Environment.GetEnvironmentVariable);
        return settings;
    }

    private static T ReadFile<T>(string path) where T : new()
    {
        try
        {
            if (!File.Exists(path)) return new();
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), FileFormat) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }

    private static void ApplyVariables<T>(T settings, Func<string, string?> readVariable)
    {
        foreach (var setting in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var variable = VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting.Name);
            if (readVariable(variable) is not { Length: > 0 } text) continue;

            if (setting.PropertyType == typeof(string)) setting.SetValue(settings, text);
            else if (int.TryParse(text, out var number)) setting.SetValue(settings, number);
            else throw new InvalidDataException($"{variable} must be a number.");
        }
    }
}

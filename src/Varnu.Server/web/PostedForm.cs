using System.Net;
using Microsoft.AspNetCore.Http;

namespace Varnu.Server;

/// <summary>A form that has every field of its script, none too long, and the right hash.</summary>
internal sealed class PostedForm
{
    private const int LongestProfileText = 32_000;
    private const int LongestText = 1000;
    private const int LongestPlayerId = 64;

    private readonly Dictionary<string, string> values = [];

    /// <exception cref="RefusedException">The fields do not make such a form.</exception>
    public PostedForm(WebScript script, IFormCollection fields, IPAddress sender, ServiceSettings settings)
    {
        Sender = sender;
        foreach (var field in script.Fields)
        {
            if (fields[field] is not [{ } value]) throw new RefusedException($"The field {field} is missing.");
            if (value.Length > LongestOf(field)) throw new RefusedException($"The field {field} is too long.");
            values[field] = value;
        }

        if (script.IsHashed && values[FormField.Hash] != script.HashOf(values, settings))
            throw new RefusedException(ServerWords.WrongHash);
    }

    public IPAddress Sender { get; }

    public string PlayerId => this[FormField.PlayerId] is { Length: > 0 and <= LongestPlayerId } id
        ? id
        : throw Unusable(FormField.PlayerId);

    /// <summary>The profile of an upload or an export.</summary>
    public ProfileTexts Profile => new(
        Piece(FormField.Variables), Piece(FormField.Crew), Number(FormField.Achievements), Number(FormField.Emblem),
        Piece(FormField.ProfileName), Piece(FormField.Cargo), Piece(FormField.Equipment));

    public string this[string field] => values[field];

    public int Number(string field, int least = int.MinValue, int most = int.MaxValue) =>
        WireText.TryNumber(this[field], out var number) && number >= least && number <= most ? number : throw Unusable(field);

    /// <summary>A field that is to come back as one piece of a profile reply.</summary>
    public string Piece(string field) => this[field].Contains(ProfileTexts.Separator)
        ? throw new RefusedException(ServerWords.SeparatorInProfile)
        : this[field];

    public static RefusedException Unusable(string field) => new($"The field {field} is not valid.");

    private static int LongestOf(string field) =>
        field is FormField.Variables or FormField.Crew or FormField.Cargo or FormField.Equipment
            ? LongestProfileText
            : LongestText;
}

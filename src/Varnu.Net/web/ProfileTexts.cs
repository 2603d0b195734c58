namespace Varnu.Net;

/// <summary>A player's profile as it travels to and from the web service.</summary>
/// <param name="Values">The values of the dialogue variables, in the order of their declaration.</param>
/// <param name="Achievements">One bit per achievement.</param>
/// <param name="Emblem">The emblem chosen and the number of emblems unlocked, packed.</param>
public sealed record ProfileTexts(
    string Values, string Crew, int Achievements, int Emblem, string Name, string Cargo, string Equipment)
{
    /// <summary>Ends every piece of a profile reply.</summary>
    public const char Separator = '#';

    /// <summary>The pieces that the profile takes up in a reply.</summary>
    public const int PieceCount = 7;

    /// <summary>The profile's share of an upload or export form.</summary>
    public (string Field, object Value)[] FormEntries =>
    [
        (FormField.Type, 1),
        (FormField.Variables, Values),
        (FormField.Crew, Crew),
        (FormField.Achievements, Achievements),
        (FormField.Emblem, Emblem),
        (FormField.ProfileName, Name),
        (FormField.Cargo, Cargo),
        (FormField.Equipment, Equipment),
    ];

    /// <summary>Reads the leading pieces of a reply; null when they are no profile.</summary>
    public static ProfileTexts? Read(ReadOnlySpan<string> pieces) =>
        pieces is [var variables, var crew, var achievements, var emblem, var name, var cargo, var equipment, ..]
        && WireText.TryNumber(achievements, out var achievementBits) && WireText.TryNumber(emblem, out var emblemWord)
            ? new ProfileTexts(variables, crew, achievementBits, emblemWord, name, cargo, equipment)
            : null;

    /// <summary>The pieces of a reply, each followed by the separator.</summary>
    public string Write() =>
        string.Join(Separator, Values, Crew, Achievements, Emblem, Name, Cargo, Equipment, "");

    /// <summary>The profile with its four long texts enciphered or deciphered, as exports carry them.</summary>
    public ProfileTexts Convert(Func<string, string> cipher) =>
        this with { Values = cipher(Values), Crew = cipher(Crew), Cargo = cipher(Cargo), Equipment = cipher(Equipment) };
}

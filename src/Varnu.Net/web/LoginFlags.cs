namespace Varnu.Net;

/// <summary>What the last piece of the login information tells a game, each fact at a fixed position among filler.</summary>
/// <param name="RoomPass">The custom authentication that the room service expects.</param>
/// <param name="Handicapped">The player is to fight at a disadvantage.</param>
/// <param name="Guarded">The player is sent to the rooms that ask for the pass.</param>
/// <param name="America">The preferred region is "us" rather than "eu".</param>
public readonly record struct LoginFlags(string RoomPass, bool Handicapped = false, bool Guarded = false, bool America = false)
{
    private const int Length = 18;
    private const char Filler = '0';
    private static readonly (int At, char Sign) HandicapMark = (11, 's');
    private static readonly (int At, char Sign) GuardedMark = (14, 'r');
    private static readonly (int At, char Sign) AmericaMark = (17, 'u');

    private static ReadOnlySpan<int> PassPositions => [7, 2, 13, 0, 9, 4];

    /// <summary>Whether a pass fits into the flag text.</summary>
    public static bool CanCarry(string pass) => pass.Length == PassPositions.Length && pass.All(char.IsAsciiLetterOrDigit);

    /// <summary>Reads a flag text; null when it is too short.</summary>
    public static LoginFlags? Read(string text)
    {
        if (text.Length < Length) return null;

        var pass = new char[PassPositions.Length];
        for (var i = 0; i < pass.Length; i++) pass[i] = text[PassPositions[i]];
        return new LoginFlags(new string(pass), Has(HandicapMark), Has(GuardedMark), Has(AmericaMark));

        bool Has((int At, char Sign) mark) => text[mark.At] == mark.Sign;
    }

    /// <summary>The flag text.</summary>
    public string Write()
    {
        Span<char> text = stackalloc char[Length];
        text.Fill(Filler);
        for (var i = 0; i < PassPositions.Length; i++) text[PassPositions[i]] = RoomPass[i];
        if (Handicapped) text[HandicapMark.At] = HandicapMark.Sign;
        if (Guarded) text[GuardedMark.At] = GuardedMark.Sign;
        if (America) text[AmericaMark.At] = AmericaMark.Sign;
        return new string(text);
    }
}

using System.Diagnostics.CodeAnalysis;
using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Turns the state of the game into the texts that go to the web service.</summary>
public static class ProfileCapture
{
    extension(ProfileTexts)
    {
        /// <summary>The profile being played, in plain.</summary>
        public static ProfileTexts Capture() =>
            new(PD.SaveVARsDataToString().Values, aic(), achiv(), sig(), p_namem, biginv(), minv());
    }
}

/// <summary>A profile from elsewhere that has been read to its end and found sound, but not yet taken over.</summary>
public sealed class Profile
{
    private readonly ProfileTexts texts;
    private readonly (string Name, int Value)[] variables;
    private readonly CrewRecord[] crew;
    private readonly int[][] cargo;
    private readonly int[][] equipment;

    private Profile(ProfileTexts texts)
    {
        this.texts = texts;
        variables = ProfileReader.Variables(PD.SaveVARsDataToString().Names, texts.Values);
        crew = ProfileReader.Crew(texts.Crew);
        cargo = ProfileReader.Cargo(texts.Cargo);
        equipment = ProfileReader.Equipment(texts.Equipment);
    }

    /// <summary>False when the texts are damaged anywhere. The game is not changed either way.</summary>
    public static bool TryRead(ProfileTexts texts, [NotNullWhen(true)] out Profile? profile)
    {
        try
        {
            profile = new Profile(texts);
            return true;
        }
        catch (FormatException)
        {
            profile = null;
            return false;
        }
    }

    /// <summary>This profile's value of a dialogue variable such as "EXPM".</summary>
    public int Variable(string name) => variables.First(variable => variable.Name == name).Value;

    /// <summary>Makes it the profile being played. Nothing is saved.</summary>
    public void Apply()
    {
        p_namem = texts.Name;
        ApplyCrew(crew);
        lachiv(texts.Achievements);
        lsig(texts.Emblem);

        // The variables say which ship is chosen, and so whose equipment is fitted.
        PD.SetVariables(variables);
        ApplyCargo(cargo);
        ApplyEquipment(equipment);
    }
}

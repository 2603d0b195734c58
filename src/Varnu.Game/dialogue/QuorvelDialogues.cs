namespace Varnu.Game;

/// <summary>One text resource at work: its texts, dialogues and variables, with the quests and items that they act on.</summary>
/// <remarks>
/// A resource is a header "x;objects;variables;entries" with the number of lines of each section, then one object id per
/// line, one NAME=VALUE per line, and one <see cref="DLItem"/> per line with its fields separated by U+25A0.
/// </remarks>
public sealed partial class QuorvelDialogues
{
    private const char FieldSeparator = '\u25A0';

    /// <summary>The entries by number, in the order of their lines.</summary>
    public readonly OrderedDictionary<int, DLItem> DL = [];

    /// <summary>The ids of those who can be talked to.</summary>
    public readonly List<string> OBJ = [];

    /// <summary>The language, one of <see cref="Languages"/>.</summary>
    public int translation;

    /// <summary>Loads the resource of that name.</summary>
    /// <exception cref="DialogueException">It is missing or malformed.</exception>
    public QuorvelDialogues(string filename, int translation)
        : this(translation, () => TextResources.Load(filename) ?? throw new DialogueException($"Asset '{filename}' not found"))
    {
    }

    private QuorvelDialogues(int translation, Func<string> source)
    {
        this.translation = translation;
        try
        {
            ReadSections(source().Replace("\r\n", "\n").Split('\n'));
            ApplyI2Inventory();
        }
        catch (Exception error) when (error is DialogueException or FormatException or ArgumentException)
        {
            throw new DialogueException($"Loading failed due to error '{error.Message}'", error);
        }
    }

    /// <summary>Loads a resource from its text.</summary>
    /// <exception cref="DialogueException">It is malformed.</exception>
    public static QuorvelDialogues FromText(string text, int translation) => new(translation, () => text);

    /// <summary>The entry of that number, or null.</summary>
    public DLItem? GetDLItem(int id) => DL.TryGetValue(id, out var entry) ? entry : null;

    private void ReadSections(string[] lines)
    {
        if (lines[0].Split(';') is not [_, string objects, string variables, string entries, ..])
            throw new FormatException("The header needs four fields");

        int next = 1;
        ReadSection(objects, OBJ.Add);
        ReadSection(variables, ReadVariable);
        ReadSection(entries, ReadEntry);

        void ReadSection(string length, Action<string> read)
        {
            for (int left = Numbers.Parse(length); left > 0; left--)
            {
                if (next == lines.Length)
                    throw new FormatException("There are fewer lines than the header announces");

                try
                {
                    read(lines[next++]);
                }
                catch (Exception error) when (error is FormatException or ArgumentException)
                {
                    throw new FormatException($"Line {next}: {error.Message}", error);
                }
            }
        }
    }

    private void ReadVariable(string line)
    {
        if (line.Split('=') is not [string left, string right, ..])
            throw new FormatException("A variable needs a value");

        string name = left.Trim();
        int value = Numbers.Parse(right);
        VAR.Add(name, value);
        if (IsQuest(line))
            Q[IndexIn(Q, name)] = value;
        else if (IsItemCount(line))
            I[IndexIn(I, name)] = value;
    }

    private void ReadEntry(string line)
    {
        string[] fields = line.Split(FieldSeparator);
        if (fields is not [var id, var parent, var next, var owner, var condition, var settings, var text, ..])
            throw new FormatException("An entry needs seven fields");

        var entry = new DLItem(Numbers.Parse(id), Numbers.Parse(parent), Numbers.Parse(next), owner, condition, settings, text);
        DL.Add(entry.ID, entry);
    }

    /// <summary>One line of a dialogue, or a text that is only asked for by number.</summary>
    /// <param name="ID">Its number.</param>
    /// <param name="parentID">The entry that it answers; 0 for a speaker or an opening line.</param>
    /// <param name="gotoID">The entry that the conversation goes on with, or 0.</param>
    /// <param name="objectID">Whose dialogue it belongs to.</param>
    /// <param name="condition">An expression that must be 1 for it to be offered; empty for always.</param>
    /// <param name="settings">The assignments that it makes, separated by commas.</param>
    /// <param name="text">Its translations, separated by "|".</param>
    public sealed record DLItem(
        int ID, int parentID, int gotoID, string objectID, string condition, string settings, string text);
}

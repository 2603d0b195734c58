namespace Varnu.Game;

// The variables: writing them, binding them to the profile, and storing them.
public sealed partial class QuorvelDialogues
{
    /// <summary>The quests from this one on are the factions' reputations.</summary>
    public const int FirstReputation = 990;
    public const int MaxReputation = 100;

    /// <summary>The variables in the order of their lines, which is also the order in which they are stored.</summary>
    public readonly OrderedDictionary<string, int> VAR = [];

    /// <summary>What the variables written in the current step held before it.</summary>
    public readonly Dictionary<string, int> UNDOVAR = [];

    /// <summary>The variables whose values live in the profile.</summary>
    public readonly List<Ref<int>> VARLINK = [];

    /// <summary>The placeholders whose texts live in the profile.</summary>
    public readonly List<Ref<string>> TXTLINK = [];

    /// <summary>The <see cref="QuestState"/> or reputation by quest id, mirrored in the variables "Q[id]".</summary>
    public readonly int[] Q = new int[1000];

    public int Quest(int id) => Q[id];

    public void Quest(int id, int value) => SetVAR($"Q[{id}]", value);

    /// <summary>Writes a variable, and with it the profile field, quest or item count that it stands for.</summary>
    /// <param name="ignoreUndoVar">Other than 0 keeps no undo record, and allows a name that was not declared.</param>
    public int SetVAR(string variable, int value, int ignoreUndoVar = 0)
    {
        if (variable == "MONEY" && value < 0)
        {
            OutOfMoney = true;
            value = 0;
        }

        // A step may write a variable twice; only the first record leads back to where the step began.
        if (ignoreUndoVar == 0)
            UNDOVAR.TryAdd(variable, VAR[variable]);

        VARLINK.Find(link => link.varname == variable)?.Value = value;

        if (IsQuest(variable))
        {
            int quest = IndexIn(Q, variable);
            Q[quest] = value = quest >= FirstReputation ? Math.Clamp(value, 0, MaxReputation) : value;
        }
        else if (IsItemCount(variable))
        {
            ItemNotInInventory |= value < 0;
            I[IndexIn(I, variable)] = value = Math.Max(value, 0);
        }

        VAR[variable] = value;
        return 1;
    }

    /// <summary>Checks that every bound variable is declared, and takes its value from the profile.</summary>
    public void VARLINKInit()
    {
        foreach (var link in VARLINK)
        {
            if (!VAR.ContainsKey(link.varname))
                throw new DialogueException($"VARLINK: Variable name '{link.varname}' not found in dialogue system!");
            VAR[link.varname] = link.Value;
        }
    }

    /// <summary>Brings the bound variables up to date with the profile.</summary>
    public void CopyVARLINKData()
    {
        foreach (var link in VARLINK)
            VAR[link.varname] = link.Value;
    }

    /// <summary>All names and all values, each followed by "|".</summary>
    public (string Names, string Values) SaveVARsDataToString()
    {
        CopyVARLINKData();
        return (Records.Write(VAR.Keys), Records.Write(VAR.Values.Select(Numbers.Write)));
    }

    /// <summary>Sets the variables named in one text to the values in the other: all of them or, on an error, none.</summary>
    /// <exception cref="FormatException">A name is not declared, or its value is missing or no integer.</exception>
    public int LoadVARsDataFromString(string data, string data2) => SetVariables(ReadVariables(data, data2));

    /// <summary>All variables as "NAME=VALUE|".</summary>
    public string SaveVARsToString()
    {
        CopyVARLINKData();
        return Records.Write(VAR.Select(variable => $"{variable.Key}={Numbers.Write(variable.Value)}"));
    }

    /// <summary>The reverse of <see cref="SaveVARsToString"/>.</summary>
    public int LoadVARsFromString(string data) => SetVariables(Array.ConvertAll(Records.Split(data), record =>
        record.Split('=') is [string name, string value, ..] ? ReadStored(name, value) : ReadStored(record, "")));

    /// <summary>Pairs stored names with stored values, and changes nothing.</summary>
    internal (string Name, int Value)[] ReadVariables(string namesText, string valuesText)
    {
        string[] names = Records.Split(namesText);
        string[] values = Records.Split(valuesText);
        if (values.Length < names.Length)
            throw new FormatException("There are fewer values than variables");
        return [.. names.Zip(values, ReadStored)];
    }

    internal int SetVariables((string Name, int Value)[] variables)
    {
        foreach (var (name, value) in variables)
            SetVAR(name, value);
        return 1;
    }

    private (string Name, int Value) ReadStored(string name, string value) =>
        VAR.ContainsKey(name) ? (name, Numbers.Parse(value)) : throw new FormatException("A stored variable is not declared");

    private static bool IsQuest(string name) => name.StartsWith("Q[", StringComparison.Ordinal);

    private static bool IsItemCount(string name) => name.StartsWith("I[", StringComparison.Ordinal);

    /// <summary>The 12 of "Q[12]".</summary>
    private static int IndexIn(int[] table, string name) =>
        name.Length > 2 && Numbers.TryParse(name.AsSpan(2..^1), out int index) && (uint)index < table.Length
            ? index
            : throw new FormatException($"'{name}' has no index from 0 to {table.Length - 1}");

    /// <summary>Binds a name to a value that is kept elsewhere.</summary>
    public sealed class Ref<T>(Func<T> getter, Action<T> setter, string varname = "")
    {
        public readonly string varname = varname;

        public T Value
        {
            get => getter();
            set => setter(value);
        }
    }
}

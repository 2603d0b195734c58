namespace Varnu.Game;

// The one running conversation. An object's first root entry names the speaker and its later ones are opening lines; a line's
// children are the player's answers, and an answer's children are the replies to it.
public sealed partial class QuorvelDialogues
{
    public const int MaxChoices = 3;

    private const string PlainAnswer = "OK";
    private const string RefusalAnswer = "OK...";

    /// <summary>The line being shown; null when no conversation runs.</summary>
    public DLItem? loadedDialogue;
    public string loadedDialogueText = "";
    public string loadedSpeakerText = "";

    public int choicesCount;
    public readonly string[] choicesText = ["", "", ""];
    /// <summary>The entry that each answer leads to; 0 ends the conversation.</summary>
    public readonly int[] choicesID = new int[MaxChoices];

    // Why the current step cannot be taken.
    public bool OutOfMoney;
    public bool ItemNotInInventory;
    public bool InventoryFull;

    private bool StepFailed => OutOfMoney || ItemNotInInventory || InventoryFull;

    /// <summary>Loads an object's first opening line whose condition holds, for <see cref="ExecuteDialogue"/>.</summary>
    public bool LoadDialogue(string objectID)
    {
        Show(null);
        loadedSpeakerText = "";
        ClearChoices();
        if (!OBJ.Contains(objectID))
            throw new DialogueException($"ObjectID '{objectID}' not found");

        CopyVARLINKData();
        var roots = DL.Values.Where(entry => entry.parentID == 0 && entry.objectID == objectID).ToList();
        foreach (var line in roots.Skip(1))
        {
            double holds = EvaluateCondition(line);
            if (holds == Invalid)
                throw new DialogueException($"Invalid condition in dialogueID {line.ID}");
            if (holds != 1)
                continue;

            loadedSpeakerText = GetTranslation(roots[0].text);
            Show(line);
            return true;
        }
        return false;
    }

    /// <summary>Loads an object's opening line and executes it. False when the object has nothing to say.</summary>
    public bool Begin(string objectID) => LoadDialogue(objectID) && ExecuteDialogue() != 0;

    /// <summary>Applies the loaded line's settings and offers its answers, or rolls it back when the player cannot pay.</summary>
    public int ExecuteDialogue()
    {
        ClearChoices();
        OutOfMoney = ItemNotInInventory = InventoryFull = false;
        BeginStep();
        var line = loadedDialogue ?? throw new DialogueException("Dialogue not loaded!!!");

        // The game goes on while the player reads, and a payment made from a stale purse would undo what came in meanwhile.
        CopyVARLINKData();
        ApplySettings(line.settings.Trim());
        if (StepFailed)
        {
            UndoInventory();
            return 1;
        }

        foreach (var answer in OpenChildren(line))
        {
            if (choicesCount == MaxChoices)
                throw new DialogueException($"More than {MaxChoices} answers in dialogueID {line.ID}");
            Offer(answer.ID, GetTranslation(answer.text));
        }

        if (choicesCount == 0)
            Offer(line.gotoID, PlainAnswer);
        return 1;
    }

    /// <summary>Gives an answer, counted from 0. False when that ends the conversation.</summary>
    public bool Choose(int choice)
    {
        Show(null);
        if (choice < 0 || choice >= choicesCount)
            throw new DialogueException("Choice out of range");
        if (choicesID[choice] == 0)
            return false;

        var answer = Linked(choicesID[choice]);
        Run(answer);

        // What could not be paid for must not lead on to its reward.
        if (StepFailed)
            return true;

        if (answer.gotoID != 0)
        {
            Run(Linked(answer.gotoID));
        }
        else if (choicesText[0] == PlainAnswer)
        {
            Show(null);
            return false;
        }
        else if (OpenChildren(answer).FirstOrDefault() is { } reply)
        {
            Run(reply);
        }
        return true;
    }

    /// <summary>Takes back the current step and says why, with one answer that ends the conversation.</summary>
    public void UndoInventory()
    {
        foreach (var (name, value) in UNDOVAR)
            SetVAR(name, value, ignoreUndoVar: 1);
        Array.Copy(InventoryCopy, Inventory, Inventory.Length);

        ClearChoices();
        Offer(0, RefusalAnswer);
        loadedDialogueText =
            OutOfMoney ? TextOr(Txt.OutOfMoney, "OUT OF MONEY!")
            : ItemNotInInventory ? TextOr(Txt.ItemNotInInventory, "ITEM NOT IN INVENTORY!")
            : InventoryFull ? TextOr(Txt.InventoryFull, "INVENTORY FULL!")
            : loadedDialogueText;
    }

    private void BeginStep()
    {
        UNDOVAR.Clear();
        Array.Copy(Inventory, InventoryCopy, Inventory.Length);
    }

    private void ApplySettings(string settings)
    {
        if (settings.Length == 0)
            return;

        foreach (string assignment in settings.Split(','))
        {
            string[] sides = assignment.Split('=');
            double value = sides.Length == 2 ? Evaluate(ReplaceVariablesWithValues(sides[1])) : Invalid;
            if (value == Invalid)
                throw new DialogueException("INVALID EXPRESSION!");
            SetVAR(sides[0].Trim(), (int)value);
        }

        if (!settings.Contains("I["))
            return;

        int outcome = ApplyI2Inventory();
        ItemNotInInventory |= outcome == NotHeld;
        InventoryFull |= outcome == NoRoom;
    }

    private IEnumerable<DLItem> OpenChildren(DLItem parent) =>
        DL.Values.Where(entry => entry.parentID == parent.ID && EvaluateCondition(entry) == 1);

    private DLItem Linked(int id) => GetDLItem(id) ?? throw new DialogueException($"gotoID {id} not found");

    private void Run(DLItem line)
    {
        Show(line);
        ExecuteDialogue();
    }

    private void Show(DLItem? line)
    {
        loadedDialogue = line;
        loadedDialogueText = line is null ? "" : GetTranslation(line.text);
    }

    private void Offer(int id, string text)
    {
        choicesID[choicesCount] = id;
        choicesText[choicesCount++] = text;
    }

    private void ClearChoices()
    {
        choicesCount = 0;
        Array.Clear(choicesID);
        Array.Fill(choicesText, "");
    }
}

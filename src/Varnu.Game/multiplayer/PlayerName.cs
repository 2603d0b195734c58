using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>Gives a text field its role: the pilot's name, a private room's name, or a line of one of the two chats.</summary>
public sealed class PlayerName : Behaviour, IOnSelect, IOnDeselect
{
    public const int LongestName = 20;
    public const int LongestLine = 120;
    /// <summary>The log of a match gives a message just one line.</summary>
    public const int LongestBattleLine = 60;

    private const float PollSeconds = 3f, GiveUpSeconds = 20f;
    private const int KeptLines = 60;

    /// <summary>
    /// The server sends each line just once, so they are kept from one visit to the hangar to the next: as they came, so that
    /// they can be read again in another language.
    /// </summary>
    private static readonly List<string> History = [];

    /// <summary>The language that the history was last shown in.</summary>
    private static int shownLanguage = -1;

    public bool its_playername = true;
    public bool its_privateroom;
    /// <summary>The chat of a match.</summary>
    public bool its_chat;
    public bool its_hangarchat;
    /// <summary>The field takes the keyboard whenever it is shown.</summary>
    public bool isSelected;

    /// <summary>Seconds since the last request to the hangar's chat.</summary>
    private float GetChatTimer = PollSeconds;

    /// <summary>The chat has said that its server does not answer, and says it again only once it has answered.</summary>
    private static bool toldUnreachable;

    private UiInputField Field => Get<UiInputField>();

    /// <summary>The text without the characters that would break a request or restyle a label.</summary>
    public static string Repl(string text) =>
        string.Concat(text.Where(letter => !"|*#/".Contains(letter)).Select(letter => "<>\"'".Contains(letter) ? ' ' : letter));

    public void OnSelect() => EditSelected = its_playername || its_hangarchat;

    public void OnDeselect() => EditSelected = false;

    /// <summary>Takes the typed name, and tells the hangar's chat of a new one.</summary>
    public void ChangeName()
    {
        string old = p_namem;
        Field.Text = p_namem = Repl(Field.Text);
        if (p_namem == "") return;

        if (p_namem != old) Send(ChatLines.Renamed(old, p_namem));
        MoveOnTo("Battle");
    }

    public void ChangePrivateRoomName()
    {
        privateroom = Field.Text;
        if (privateroom != "") MoveOnTo("PrivateStartButton");
    }

    public void WriteToChat() => chatstring = Field.Text;

    /// <summary>Sends the typed line to everyone in the match.</summary>
    public void ChangeChat()
    {
        if (Field.Text == "") return;

        Stage.Require<NetworkView>("Text_sender_reciever").Call(nameof(WaitForPlayersScript.Chat), To.All, Field.Text);
        Field.Text = chatstring = "";
    }

    /// <summary>Sends the typed line to the hangar's chat, and lets the player type on.</summary>
    public void ChangeHangarChat()
    {
        if (Field.Text != "") Send($"{Lang.Coloured("#00FF88FF", p_namem + ":")} {Repl(Field.Text)}");
        Field.Text = "";
        if (Ui.Selected == Object) Field.BeginEditing();
    }

    protected override void OnStart()
    {
        if (its_hangarchat) ShowHistory();
        if (its_privateroom && privateroom == "") privateroom = $"{Lang.Text(Txt.HangarRoomStem)}{Dice.Roll(100, 999)}";
        if (its_privateroom) Field.Text = privateroom;
    }

    protected override void OnEnable()
    {
        if (isSelected) After(0f, Field.BeginEditing);
    }

    protected override void OnFrame()
    {
        if (its_playername && !Field.IsEditing) Field.Text = p_namem;
        if (its_hangarchat) FollowHangarChat();
    }

    // A request ends with the object that made it, and would never clear its flag.
    protected override void OnDisable()
    {
        if (its_playername || its_hangarchat) EditSelected = load_chat = false;
        if (its_chat) Field.Text = chatstring = "";
    }

    private static void ShowHistory()
    {
        shownLanguage = Setting_language;
        Stage.Find("ChatText")?.Get<UiText>().Text = string.Join('\n', History.Select(ChatLines.Read));
    }

    private void FollowHangarChat()
    {
        if (!load_chat && chat_nums > 0)
        {
            AddToHistory(chat_strings.AsSpan(0, chat_nums));
            chat_nums = 0;
        }

        if (!load_chat && chat_unreachable != toldUnreachable)
        {
            toldUnreachable = chat_unreachable;
            if (toldUnreachable) AddToHistory([ChatLines.Unreachable]);
        }

        if (chat_refused)
        {
            chat_refused = false;
            AddToHistory([ChatLines.Refused]);
        }

        if (shownLanguage != Setting_language) ShowHistory();

        GetChatTimer += Clock.Delta;
        if (GetChatTimer >= (load_chat ? GiveUpSeconds : PollSeconds)) Send("");
    }

    private static void AddToHistory(ReadOnlySpan<string> lines)
    {
        History.AddRange(lines);
        History.RemoveRange(0, Math.Max(History.Count - KeptLines, 0));
        ShowHistory();
    }

    private void Send(string line)
    {
        if (!IsRunning) return;

        (GetChatTimer, load_chat) = (0f, true);
        GetChatLink(this, line);
    }

    /// <summary>Hands the selection on, unless the player has already put it somewhere else.</summary>
    private void MoveOnTo(string control)
    {
        if (Ui.Selected == Object && Stage.Find(control) is { } next) Ui.Select(next);
    }
}

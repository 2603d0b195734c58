namespace Varnu.Game;

// The hangar's chat, relayed by the web service. Whoever starts a request sets load_chat, which the request clears.
public sealed partial class Main_menu
{
    /// <summary>Starts sending a line, or only polling when it is empty.</summary>
    public static void GetChatLink(Behaviour instance, string textik) => instance.StartTask(getchatlink(textik));

    /// <summary>Sends the line and fetches the new ones into <see cref="chat_strings"/>.</summary>
    private static IEnumerator<Wait> getchatlink(string textik)
    {
        int askedAfter = last_chat_num;
        WebPost post = PostAsPlayer(WebScript.Chat, (FormField.LastLine, askedAfter), (FormField.ChatText, textik));
        yield return post.Done;

        // A line turned down as one too many is the player's to hear of; the server is there, and the next poll brings the rest.
        bool isRefused = post.Error?.StartsWith(ServerWords.TooManyChatLines, StringComparison.Ordinal) == true;
        chat_unreachable = LoggedFailure(post) && !isRefused;
        chat_refused |= isRefused;
        if (!post.Failed) TakeChatLines(post.Text, askedAfter);
        load_chat = false;
    }

    // A poll and a sent line may be under way together. Their replies overlap, and each line must still be shown just once.
    private static void TakeChatLines(string reply, int askedAfter)
    {
        if (reply.Split('*') is not [_, var number, ..] || !WireText.TryNumber(number, out int newest) || newest < 0) return;

        string[] pieces = reply.Split('|');
        int fresh = pieces.Length - 1;
        if (last_chat_num != askedAfter)
        {
            if (newest <= last_chat_num) return;
            fresh = Math.Min(fresh, newest - last_chat_num);
        }

        chat_strings = [.. chat_strings.AsSpan(0, chat_nums), .. pieces[^(fresh + 1)..]];
        chat_nums = chat_strings.Length - 1;
        last_chat_num = newest;
    }
}

using System.Security.Cryptography;

namespace Varnu.Game;

// What all requests to the web service share, and the two smallest of them: the news and the test.
public sealed partial class Main_menu
{
    /// <summary>The hash that the web forms carry.</summary>
    public static string Md5Sum(string strToEncrypt) => FormHash.Of(strToEncrypt);

    /// <summary>Enciphers a text under the settings' account key, whatever key is passed; null on a failure.</summary>
    public static string? EncryptString(string message, string KeyString = "", string IVString = "")
    {
        try
        {
            return TextCipher.ForAccounts(Runtime.Settings).Encrypt(message);
        }
        catch (Exception error)
        {
            // Not to the log: nothing that has been near a password goes there.
            string kind = error switch
            {
                CryptographicException => "A Cryptographic",
                UnauthorizedAccessException => "A file",
                _ => "An",
            };
            Console.WriteLine($"{kind} error occurred: {error.Message}");
            return null;
        }
    }

    /// <summary>Fetches the news and shows them in their panel.</summary>
    public IEnumerator<Wait> Webinfo1()
    {
        // Until the server says otherwise there is nothing unread, and the mail button must not blink.
        if (newmessage == "") newmessage = oldmessage;

        UiText? panel = web_info?.Child("TextWeb").Get<UiText>();
        WebPost post = Post(WebScript.News, (FormField.Request, "req"));
        yield return post.Done;
        if (LoggedFailure(post)) yield break;

        newmessage = post.Text;
        panel?.Text = post.Text;
    }

    /// <summary>Marks the news as read.</summary>
    public void message_read()
    {
        oldmessage = newmessage;
        Preferences.SetString(PreferenceKeys.NewsRead, oldmessage);
    }

    /// <summary>Tests whether the server shares the account key; the outcome goes to the log.</summary>
    public void SendCrypt() => StartTask(skuska());

    /// <summary>The test request.</summary>
    private static IEnumerator<Wait> skuska()
    {
        string phrase = EncryptString(Runtime.Settings.TestPhrase) ?? "";
        Log.Line(phrase);
        WebPost post = Post(WebScript.Echo, (FormField.TestPhrase, phrase));
        yield return post.Done;
        Log.Line(post.Error ?? $"Echo: {post.Text}");
    }

    private void RequestNewsAndLogin()
    {
        // A transfer ends with the scene that it ran in; its notice must not greet the player on the way back.
        if (!firststart) loadsave = "";

        StartTask(Webinfo1());
        StartTask(SaveInfo3());
    }

    private static WebPost Post(WebScript script, params IEnumerable<(string Field, object Value)> entries) =>
        Post(script, script.Fill(Runtime.Settings, entries));

    private static WebPost Post(WebScript script, KeyValuePair<string, string>[] form) =>
        new(Runtime.Settings.AddressOf(script.Name), form);

    /// <summary>Posts a form that says who is asking, and from which platform.</summary>
    private static WebPost PostAsPlayer(WebScript script, params IEnumerable<(string Field, object Value)> entries) =>
        Post(script, [(FormField.PlayerId, LogPlayerID), (FormField.Platform, PlatformParam()), .. entries]);

    /// <summary>Logs the error of a post that failed, and tells whether it did.</summary>
    private static bool LoggedFailure(WebPost post)
    {
        if (post.Failed) Log.Line($"Error:{post.Error}");
        return post.Failed;
    }
}

namespace Varnu.Content;

/// <summary>
/// The words on a widget: a text number, which follows the language; a fixed string; or <see cref="Kit.Live"/>.
/// </summary>
public readonly record struct Caption(string Fixed, Func<string>? Read = null)
{
    public static implicit operator Caption(string text) => new(text);

    // The menu is built before the texts are loaded.
    public static implicit operator Caption(int textNumber) => new("", () => Main_menu.PD is null ? "" : Lang.Text(textNumber));
}

/// <summary>Rewrites its text when the source changes. Until then, whatever else was written there stays.</summary>
internal sealed class LiveText(Func<string> read) : Behaviour
{
    private string last = "";

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        string now = read();
        if (now != last) Get<UiText>().Text = last = now;
    }
}

/// <summary>Keeps a widget in line with the state that it shows.</summary>
internal sealed class Follower(Action follow) : Behaviour
{
    protected override void OnLateFrame() => follow();
}

using static Varnu.Game.Main_menu;

namespace Varnu.Game;

/// <summary>The dialogue window: starts a talk, and shows as many buttons as there are answers.</summary>
public sealed class DialogController : Behaviour
{
    /// <summary>The answer buttons.</summary>
    public SceneObject[] dialogy { get; set; } = [];

    /// <summary>The last talk that was asked for had something to say.</summary>
    public bool dialogueLoaded { get; private set; }

    /// <param name="s">The dialogue object.</param>
    public void SetDialog(string s)
    {
        p_name = p_greeting = p_namem;
        p_level = p_levelm;
        dialogueLoaded = PD.Begin(s);
        OnFrame();
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < dialogy.Length; i++) dialogy[i].Active = i < PD.choicesCount;
    }
}

/// <summary>An answer button.</summary>
public sealed class SelectDialog : Component
{
    /// <param name="num">From 1.</param>
    public void ChangeDialog(int num)
    {
        if (PD.loadedDialogue is not null && num <= PD.choicesCount) PD.Choose(num - 1);
    }
}

/// <summary>A thing in the scene that stands for one answer.</summary>
public sealed class OverTalk : Behaviour, IOnClick
{
    /// <summary>From 0.</summary>
    public int num { get; init; } = -1;

    // Only an offered answer can be chosen, even if something else has let the pointer reach a hidden target.
    public void OnClick(UiPointer pointer)
    {
        if (num < PD.choicesCount) PD.Choose(num);
    }

    protected override void OnFrame() => Get<Visual>().Enabled = Get<Collider>().Enabled = num < PD.choicesCount;
}

/// <summary>A label that shows a part of the running talk.</summary>
/// <param name="target"><see cref="Line"/>, <see cref="Speaker"/>, or an answer from 1.</param>
public sealed class GUI_NPCText(int target) : Behaviour
{
    public const int Speaker = 99, Line = 100;

    protected override void OnLateFrame()
    {
        UiText label = Get<UiText>();
        label.Text = target switch
        {
            Line => PD.loadedDialogueText,
            Speaker => PD.loadedSpeakerText,
            > 0 when target <= PD.choicesCount => PD.choicesText[target - 1],
            _ => label.Text,
        };
    }
}

/// <summary>A faction's emblem, in the colour of what the faction thinks of the player.</summary>
public sealed class Reputation : Behaviour
{
    public int fraction_num { get; init; }

    /// <summary>From hostile to devoted.</summary>
    public required Material M0, M1, M2, M3, M4;

    protected override void OnStart() => After(1f, () =>
        Get<Visual>().Material = PD.Quest(QuorvelDialogues.FirstReputation + fraction_num) switch
        {
            < 10 => M0,
            < 40 => M1,
            < 70 => M2,
            < 90 => M3,
            _ => M4,
        });
}

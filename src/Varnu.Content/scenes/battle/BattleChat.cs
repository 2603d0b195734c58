/*
 * Builds a match's chat window around log lines that the HUD already has. Add makes the window and
 * the typing area, hands both to the script along with two of the lines, then moves the log
 * inside. What is typed goes to a PlayerName, while putting the field away goes through the
 * window's script, which is looked up by the name DownTextWin.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

/// <summary>Turns the HUD's log into the chat window of a match.</summary>
internal static class BattleChat
{
    private const float Width = 450f, Height = 130f, FieldHeight = 32f;

    public static void Add(SpaceRig space)
    {
        UiText[] lines = space.Main.LogLines;
        SceneObject log = lines[0].Object.Parent!;
        SceneObject typing = Area("Typing", Plate("Ground").Fill(-Gap, -Gap, -Gap, Gap), Field()).Fill().Hidden();

        SceneObject window = Area("DownTextWin", typing).Pin(Anchor.BottomLeft, 2f * Gap, 2f * Gap + Height / 2f, Width, Height)
            .Set<UiRect>(rect => rect.Pivot = Anchor.Left)
            .With(new DownTextWinScript { go1 = typing, Text4 = lines[3], Text5 = lines[4] });
        // Must come before the log moves: afterwards its parent would be the window itself.
        log.Parent!.Holding(window);
        log.Pin(Anchor.TopLeft).SetParent(window, keepWorldPose: false);
    }

    private static SceneObject Field()
    {
        // Both field handlers capture this same instance, which is also attached to the field.
        var role = new PlayerName { its_playername = false, its_chat = true, isSelected = true };
        // Over the field the pointer is for typing, not for aiming.
        return TextField("ChatInput", Txt.HangarChatHint, maxLength: PlayerName.LongestBattleLine).With(role, new NewCursor())
            .Pin(Anchor.BottomLeft, -Gap, -FieldHeight + 2f, Width + 2f * Gap, FieldHeight)
            .Set<UiInputField>(field => (field.Changed, field.Submitted) = (_ => role.WriteToChat(), _ => role.ChangeChat()))
            .Set<KeyboardField>(field => (field.IsPrompt, field.PutAway) = (true, CloseChat));

        static void CloseChat() => Stage.Require<DownTextWinScript>("DownTextWin").CloseWin();
    }
}

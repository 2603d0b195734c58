using static Varnu.Content.Kit;
using static Varnu.Content.Theme;
using static Varnu.Game.Main_menu;

namespace Varnu.Content;

// The two pilots' files, and the talk in which one of them is picked.
internal sealed partial class NewStoryScreen
{
    /// <summary>The line of the talk that asks which file is the player's.</summary>
    private const int WhichFileLine = 10001;

    private const float AnswerMarkSize = 28f;

    private static readonly Mesh AnswerMarkMesh = MeshBuilder.Make("answer mark", b => b.Quad(AnswerMarkSize, AnswerMarkSize));

    /// <summary>The first, cyan frame of the ship arrows' sheet. It lies on the window's glass, so it is drawn over it.</summary>
    private static Material AnswerMarkLook => field ??= new Material(Shading.Transparent)
    {
        Texture = Arrow.Texture, TextureScale = new Vector2(0.5f, 1f), OnTop = true,
    };

    private readonly SceneObject[] answers = new SceneObject[QuorvelDialogues.MaxChoices];

    /// <summary>The pilot who is chosen, or whom the selected answer would choose.</summary>
    private int PilotInQuestion => PD.loadedDialogue?.ID == WhichFileLine ? Array.IndexOf(answers, Ui.Selected) + 1 : p_character;

    private SceneObject PilotFiles() => Window3D(FilesWindow, -1f, Window("PilotFiles", Txt.PilotFiles,
        PilotFile(1, "Player1_name", Portraits.Adam),
        PilotFile(2, "Player3_name", Portraits.Mira)).Wide(320f));

    private SceneObject PilotFile(int character, string label, Sprite portrait)
    {
        var group = new UiGroup();
        return Card($"File{character}",
                Picture("Portrait", portrait).High(156f),
                Label(label).Font(18f, bold: true).Tinted(Amber),
                Paragraph("Record", Txt.PilotRecordFirst + character - 1).Font(14f)).Spaced(4f)
            .With(group, new Follower(() =>
                group.Opacity = Maths.Approach(group.Opacity, PilotInQuestion == character ? 1f : 0.4f, 4f * Clock.Delta)));
    }

    private SceneObject Talk() => Window3D(WindowId.StoryStart, 1f, Panel("Talk",
        Row("Speaker", Icon("Portrait", Portraits.Iskra, 72f), Heading("Player2_name").Tinted(Cyan)).Spaced(2f * Gap),
        Divider(),
        Paragraph("Line", Live(() => PD?.loadedDialogueText ?? "")).Font(20f).High(120f),
        Column("Answers", Enumerable.Range(0, answers.Length).Select(Answer)).High(168f),
        Row("Foot",
            Note("Warning", Live(() => gamepos == 0 || PD is null ? "" : Lang.Text(Txt.ReplacesSavedStory))).Tinted(Amber),
            Button("LeaveTalk", Txt.Back, Leave).Wide(112f))).Spaced(2f * Gap).Wide(580f));

    private SceneObject Answer(int index)
    {
        SceneObject button = answers[index] = Button($"Answer{index + 1}", Live(() => PD?.choicesText[index] ?? ""))
            .Aligned(Anchor.Left).Font(17f).Fill(AnswerMarkSize + Gap, 0f, 0f, 0f);

        // The item that shows and hides the button has to outlast it, so it sits on the place that holds the button.
        var item = new OverMenu { num = OverMenu.FirstAnswer + index, Face = button };
        button.Get<UiButton>().Clicked = item.OnSubmit;
        return Area("AnswerPlace", AnswerMark(index), button).High(48f).With(item);
    }

    /// <summary>
    /// The chevron in the room before an answer, a thing of the scene that a pointer or a hand's beam can press as well
    /// as the answer. It is seen, and can be pressed, only while its answer is offered.
    /// </summary>
    private static SceneObject AnswerMark(int index)
    {
        var look = new MeshVisual { Mesh = AnswerMarkMesh, Material = AnswerMarkLook };

        // The window in front of the world takes the pointer first, so the mark catches it there for itself, while seen.
        var catcher = new UiImage { Color = Color.Clear };
        return Area($"AnswerMark{index + 1}").Pin(Anchor.Left, 0f, 0f, AnswerMarkSize, AnswerMarkSize).With(
            look, new BoxCollider(new Vector3(AnswerMarkSize, AnswerMarkSize, 2f)), catcher, new OverTalk { num = index },
            new Follower(() => catcher.Enabled = look.Enabled));
    }

    private void KeepAnAnswerSelected()
    {
        if (Ui.Selected is not { IsLive: true } && answers[0].IsLive) Ui.Select(answers[0]);
    }
}

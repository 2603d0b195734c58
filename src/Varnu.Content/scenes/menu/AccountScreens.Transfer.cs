/*
 * Builds the options page that moves a profile by PIN, and the dialogs laid over the option
 * windows. Exporting takes two steps: the page's button only opens the question, and its confirm
 * button asks the shared `transfers` sender for a PIN and opens the status dialog. Importing goes
 * to the same sender directly. `Dialogs` gathers the three dialogs and guards the windows they
 * cover, so it needs the managers of windows that are already built.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

// Moving the profile by a PIN, and the questions and answers that cover the options.
internal sealed partial class AccountScreens
{
    private readonly SceneObject status = Veil("Status").Hidden();
    private readonly SceneObject question = Veil("Question").Hidden();
    private readonly RegToServer transfers = new();

    public SceneObject TransferPage()
    {
        var pin = new RegToServer();
        // Import opens no dialog itself, so `errwin` is how the sender reaches the status dialog
        // that Export shows by hand.
        dialogs.Add(transfers).errwin = status;
        SceneObject field = TextField("Pin", Txt.Pin, maxLength: TransferPin.Length).With(pin)
            .Set<UiInputField>(input => input.Changed = _ => pin.SetPin());
        return Row("TransferPage",
            Card("Out",
                Paragraph("Profile").With(new GUI_names { isit_exportinfo = true }).Tinted(Cyan).High(64f),
                Paragraph("Text", Txt.ExportExplained).Font(SmallText).Tinted(Muted),
                Spacer(),
                Button("Export", Txt.Export, () => Show(question))).Grow(1f, 1f),
            Card("In",
                Paragraph("Text", Txt.ImportExplained).Font(SmallText).Tinted(Muted),
                Spacer(),
                field,
                Button("Import", Txt.Import, Import)
                    .UsableWhen(() => field.Get<UiInputField>().Text.Length == TransferPin.Length))
            .Grow(1f, 1f));

        void Import()
        {
            // Hands over the field's present text once more, so that the request does not rest on
            // an earlier change event.
            pin.SetPin();
            transfers.PinButton();
        }
    }

    /// <summary>The windows stay open under a dialog, which takes the cancel key; the form also while it waits.</summary>
    public SceneObject Dialogs(params WinManager[] covered)
    {
        errors.Holding(Dialog(Txt.AccountRefused, Paragraph("ErrText"), Dismiss(errors, Txt.Ok)));
        question.Holding(Dialog(Txt.Export,
            Paragraph("Text", Txt.ExportWarning),
            Row("Buttons", Dismiss(question, Txt.Cancel), DangerButton("Confirm", Txt.Export, Export))));

        status.Holding(Dialog(Txt.Transfer,
                Paragraph("Line").Keep(out UiText line),
                Title("Code").Tinted(Amber).Keep(out UiText code),
                Paragraph("Advice", Txt.WritePinDown).Font(SmallText).Tinted(Muted).Keep(out SceneObject advice),
                Dismiss(status, Txt.Close).Keep(out SceneObject close)))
            .With(new WaitToExportScript { text1 = line, textpin = code, text2 = advice, button1 = close },
                new Follower(() => code.Object.Active = advice.Active));

        // `stayopen` is written anew on each run, so a value set elsewhere does not last. With a
        // request under way and no dialog up, the options may close but the account form may not.
        return dialogs.Holding(errors, question, status).With(new Follower(() =>
        {
            bool isAsking = errors.Active || question.Active || status.Active;
            if (isAsking) dialogs.BringToFront();
            foreach (WinManager window in covered)
                window.stayopen = isAsking || (IsWaiting && window.panelNum == WindowId.Account);
        }));
    }

    private static SceneObject Dialog(Caption title, params SceneObject[] children) =>
        Window("Dialog", title, children).Spaced(2f * Gap).Pin(Anchor.Center);

    /// <summary>
    /// Only hides the dialog; a request under way goes on. It starts out selected, so in the export
    /// question a hasty confirm cancels.
    /// </summary>
    private static SceneObject Dismiss(SceneObject dialog, Caption caption) =>
        Button("Dismiss", caption, () => dialog.Active = false)
            .With(new ButtonManager { isSelected = true }, new ClickedByCancel());

    private static void Show(SceneObject dialog) => dialog.Active = true;

    private void Export()
    {
        question.Active = false;
        transfers.ExportButton();
        Show(status);
    }

    private sealed class ClickedByCancel : Behaviour
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Inputs.Cancel)) Get<UiButton>().OnSubmit();
        }
    }
}

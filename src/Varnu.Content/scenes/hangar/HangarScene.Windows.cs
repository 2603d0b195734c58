/*
 * Adds two groups of windows to the canvas: four that share one place on the right, and three that
 * come with a veil. Each builder returns a window and its manager, and AddWindows then gives them
 * all the same settings in one loop. Options, PrivateRoom and Exit also connect their parts to the
 * rooms and departures scripts, which do the work behind the buttons.
 */
using static Varnu.Content.Kit;
using static Varnu.Content.Theme;

namespace Varnu.Content;

// The windows that share the right side, and the questions that cover everything.
public sealed partial class HangarScene
{
    private void AddWindows(SceneObject canvas)
    {
        (SceneObject Window, WinManager Manager, string Opener)[] side =
        [
            (CrewWindow.Build(controller, out WinManager crew), crew, "CrewButton"),
            (EmblemsWindow.Build(lists, out WinManager emblems), emblems, "EmblemsButton"),
            (LootWindow.Build(controller, canvas, out WinManager loot), loot, "LootButton"),
            (AchievementsWindow.Build(lists, out WinManager achievements), achievements, "AchievementsButton"),
        ];
        (SceneObject Window, WinManager Manager, string Opener)[] covering =
        [
            (Options(canvas, out WinManager options), options, "OptionsButton"),
            (PrivateRoom(out WinManager room), room, "Private"),
            (Exit(out WinManager exit), exit, "ExitButton"),
        ];

        foreach (var each in side) each.Window.Pin(Anchor.TopRight, Margin, SideTop, SideWidth, SideHeight);
        // Every window here is marked unique, with the chat named as the window that this must not
        // close.
        foreach ((SceneObject window, WinManager manager, string opener) in side.Concat(covering))
        {
            (manager.unique, manager.no_close_unique) = (true, WindowId.HangarChat);
            // The opener is found by its object name, so the bars and the mission panel must
            // already be on the canvas. Renaming a button without changing its name here makes
            // First throw while the scene is built.
            manager.select_after_close = canvas.SelfAndBelow().First(found => found.Name == opener);
            canvas.Holding(window);
        }
    }

    private SceneObject Options(SceneObject canvas, out WinManager manager)
    {
        rooms.panelinfo = Column("Info",
            Label("t1").Bold().Keep(out rooms.t1), Label("t2").Tinted(Muted).Keep(out rooms.t2), Note("t3").Keep(out rooms.t3));
        SceneObject window = OptionsWindow.Build(out manager, (Txt.HangarConnection, Column("ConnectionPage", rooms.panelinfo)));
        // The other two covering windows lie inside their veils. This one is built whole by
        // OptionsWindow, so its veil is a separate object tied to the manager.
        canvas.Holding(Veil("Veil").Behind(manager));
        return window;
    }

    private SceneObject PrivateRoom(out WinManager manager)
    {
        var role = new PlayerName { its_playername = false, its_privateroom = true };
        // Made before its contents because the start button passes the veil on to departures.
        SceneObject veil = Veil("PrivateRoom");
        // Toggle and Managed must use the same window number, or the window's close button would
        // act on another window. The start button cannot be used while the name is empty.
        return veil.Holding(Window("PrivateWindow", Txt.HangarPrivate, GameWindows.Toggle(WindowId.PrivateRoom),
                Paragraph("Hint", Txt.HangarRoomHint).Tinted(Muted),
                TextField("PrivateRoomName", Txt.HangarRoomName, _ => role.ChangePrivateRoomName(), maxLength: 32).With(role)
                    .Keep(out UiInputField name),
                Spacer(Gap),
                MainButton("PrivateStartButton", Txt.HangarLaunch, () => departures.PrivateBatleButton(veil))
                    .UsableWhen(() => name.Text != ""))
            .Pin(Anchor.Center)).Managed(WindowId.PrivateRoom, out manager);
    }

    private SceneObject Exit(out WinManager manager)
    {
        // The veil, not the window inside it, is what rooms keeps and what the manager controls.
        rooms.exitpanel = Veil("ExitPanel", Window("ExitWindow", Txt.HangarLeave,
                Paragraph("Hint", Txt.HangarLeaveHint).Tinted(Muted),
                Spacer(Gap),
                Row("Buttons",
                    MainButton("Resume", Txt.HangarStay, GameWindows.Toggle(WindowId.Exit)),
                    DangerButton("Leave", Txt.HangarToMenu, rooms.RealExitMultak)))
            .Pin(Anchor.Center)).Managed(WindowId.Exit, out manager);
        manager.EscOpen = true;
        return rooms.exitpanel;
    }
}

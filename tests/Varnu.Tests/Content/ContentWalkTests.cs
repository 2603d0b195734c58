/*
 * Loads each registered scene and creates each template that can be found, failing on missing
 * texts, a missing view or an exception. Begin prepares a player and a language once per test, and
 * Enter then sets the static game state that a scene expects before loading it. That state
 * outlives a scene change, so Enter sets it anew each time.
 */
using System.Reflection;

namespace Varnu.Tests.Content;

/// <summary>Walks whatever the game registers, so that new scenes and templates are covered as they come.</summary>
public sealed class ContentWalkTests
{
    [Theory]
    [InlineData(Languages.English, false)]
    [InlineData(Languages.Slovak, false)]
    [InlineData(Languages.English, true)]
    public void Every_scene_builds_and_starts_with_all_its_texts(byte language, bool byTouch) => Fresh.Run(() =>
    {
        Begin(language);
        foreach (int scene in Stage.SceneIndices.Order().ToArray())
        {
            Enter(scene, byTouch ? Main_menu.TouchScreen : Main_menu.PointerAndKeys);
            Assert.True(Stage.Current == scene && Camera.Main is not null, $"Scene {scene} has no view");

            // A closed window looks its texts up only when it opens.
            foreach (WinManager window in Below<WinManager>().Where(window => window.IsRunning))
            {
                // The window has to stay open through the frames and the check, since its texts
                // are filled in on opening. It is closed before the next one is tried.
                if (!window.IsOpen) window.OpenWin();
                Fresh.Frames(2);
                AssertNoTextIsMissing();
                window.Clous();
            }

            AssertNoTextIsMissing();
        }
    });

    [Fact]
    public void Every_template_builds() => Fresh.Run(() =>
    {
        Begin(Languages.English);
        // The reflected fields add templates that Known does not list, and Union drops those found
        // in both.
        Template[] templates = [.. Template.Known.Union(typeof(GameContent).Assembly.GetTypes().SelectMany(TemplatesHeldBy))];
        Assert.NotEmpty(templates);
        Assert.All(templates, template => template.Create(made => made.Active = false));
    });

    /// <summary>
    /// Finds templates held singly or in collections, private fields included. A field that is null
    /// adds nothing.
    /// </summary>
    private static IEnumerable<Template> TemplatesHeldBy(Type type) => type
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(field => field.FieldType == typeof(Template) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>)))
        .Select(field => field.GetValue(null))
        .SelectMany(held => held is Template one ? [one] : held as IEnumerable<Template> ?? []);

    private static void Begin(byte language)
    {
        Boot.Player();
        // Points the game at the local machine, so that the test does not depend on a real server.
        Runtime.Settings = Runtime.Settings.WithServer("127.0.0.1", port: 1);
        Main_menu.Change_Language2(Main_menu.Setting_language = language);
    }

    private static void Enter(int scene, byte controls)
    {
        // Drops the connection and room that the scene before may have left, then goes offline so
        // that CreateRoom below needs no server.
        Network.Disconnect();
        Network.Offline = true;
        Main_menu.mselect = scene == SceneId.Story ? GameMode.Story : GameMode.Multiplayer;
        Main_menu.outpost = scene == SceneId.Outpost ? OutpostMode.Building : OutpostMode.None;
        Main_menu.game_state = scene == SceneId.Menu ? MatchPhase.MatchLeaving : MatchPhase.MatchIdle;
        // A battle map or outpost is entered from a room, so the menu is loaded and the room made
        // first. The phase changes to joining only after the frames in which the room is set up.
        if (scene is >= SceneId.FirstBattleMap and <= SceneId.Outpost)
        {
            Stage.Load(SceneId.Menu);
            Fresh.Frames(1);
            Network.CreateRoom(new RoomOptions());
            Fresh.Frames(3);
            Main_menu.game_state = MatchPhase.MatchJoining;
        }

        // The menu takes the control type from the options, and each scene in space builds its HUD for it.
        Main_menu.typ_ovladania = controls;
        Stage.Load(scene);
        Fresh.Seconds(1f);
    }

    private static T[] Below<T>() where T : class => [.. Stage.Roots.ToArray().SelectMany(root => root.GetAllBelow<T>())];

    private static void AssertNoTextIsMissing() =>
        Assert.Empty(Below<UiText>().Where(text => text.Text.Contains(QuorvelDialogues.Missing)).Select(text => $"{text}")
            .ToArray());
}

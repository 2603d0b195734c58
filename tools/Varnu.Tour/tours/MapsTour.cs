/*
 * Starts one visitor per entry of Views on a scene holding only that battle map's scenery and a
 * camera, then takes one photo under the entry's title. The same index picks the view and the map,
 * from the building of the scene to the photo.
 */
using static Varnu.Tour.Script;

namespace Varnu.Tour;

/// <summary>Each battle map from its best side, with nobody in it. These are the pictures of the map vote.</summary>
internal sealed class MapsTour : ITour
{
    /// <summary>
    /// The order has to follow BattleMaps.All, since entry 2 titles and frames BattleMaps.All[2].
    /// </summary>
    private static readonly (string Title, Vector3 From, Vector3 Toward)[] Views =
    [
        ("shatter-belt", new(0f, -25f, -330f), new(300f, 150f, 1250f)),
        ("meridian-station", new(520f, 260f, -720f), new(-20f, 110f, -40f)),
        ("wreck-yard", new(230f, 300f, -600f), new(-40f, 130f, 0f)),
        ("twin-forts", new(330f, 110f, 130f), new(-60f, 90f, 900f)),
    ];

    public void Play(Director director)
    {
        for (int i = 0; i < Views.Length; i++) Visit(director, i);
    }

    private static void Visit(Director director, int map) =>
        director.Start($"visitor{map}", new Launch { Scene = () => Build(map) }).Does(() =>
        {
            Frames(2);
            Photo(Views[map].Title);
        });

    private static void Build(int map)
    {
        BattleMaps.All[map].BuildScenery();
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.With(new Camera { FieldOfView = 50f, Near = 1f })
            .At(Views[map].From).Face(Views[map].Toward);
    }
}

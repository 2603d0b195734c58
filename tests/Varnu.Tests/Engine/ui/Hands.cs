/*
 * Turns mouse and keyboard actions into fed input followed by frames, since the interface answers
 * only when a frame runs. Click and Drag are built from MoveTo, and Click and Chord from Tap, so
 * the number of frames each takes is the sum of its parts.
 */
namespace Varnu.Tests;

/// <summary>Works the interface through input, as a player does.</summary>
internal static class Hands
{
    /// <summary>
    /// The world centre serves as a pixel only for elements on a screen canvas; a point on a world
    /// canvas has to go through the camera first.
    /// </summary>
    public static Vector2 MiddleOf(SceneObject element) => element.Get<UiRect>().WorldCenter.XY;

    public static void MoveTo(Vector2 pixel)
    {
        InputFeed.MoveMouseTo(pixel);
        Fresh.Frames(1);
    }

    public static void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            InputFeed.Tap(key);
            Fresh.Frames(2);
        }
    }

    public static void Chord(Key held, params Key[] keys)
    {
        InputFeed.Set(held, true);
        Tap(keys);
        // No frame follows the release, so it is seen in whichever frame runs next.
        InputFeed.Set(held, false);
    }

    public static void Type(string text)
    {
        InputFeed.Type(text);
        Fresh.Frames(1);
    }

    public static void Click(SceneObject element)
    {
        // Lets the layout settle first, as the middle is read from the element's current
        // rectangle.
        Fresh.Frames(1);
        MoveTo(MiddleOf(element));
        Tap(Key.MouseLeft);
    }

    public static void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        InputFeed.Set(Key.MouseLeft, true);
        Fresh.Frames(1);
        // The stop halfway gives the pointer two moves with the button down, so a drag can begin
        // before the target is reached.
        MoveTo(Vector2.Lerp(from, to, 0.5f));
        MoveTo(to);
        InputFeed.Set(Key.MouseLeft, false);
        Fresh.Frames(1);
    }
}

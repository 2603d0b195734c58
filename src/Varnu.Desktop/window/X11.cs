using System.Runtime.InteropServices;

namespace Varnu.Desktop;

/// <summary>
/// What the window library cannot tell us on Linux: whether there is a display, its context, and very short clicks.
/// </summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6", Glx = "libGL.so.1";
    private const int ButtonPress = 4;

    /// <summary>Why no window can be opened, or null if one can.</summary>
    public static string? FindProblem()
    {
        if (!NativeLibrary.TryLoad(Xlib, out _) || !NativeLibrary.TryLoad(Glx, out _))
            return $"Varnu cannot open its window: there is no display without {Xlib} and {Glx}.";

        nint display = XOpenDisplay(0);
        if (display == 0) return "Varnu cannot open its window: there is no display (is DISPLAY set?).";

        // The connection stays open: a server whose last client leaves starts anew, and would turn the window away meanwhile.
        return glXQueryExtension(display, null, null) != 0 ? null : "Varnu cannot open its window: the display has no OpenGL.";
    }

    /// <summary>
    /// The mouse buttons pressed in the events that are waiting, as bits by X's numbers. The window library only keeps each
    /// button's last state, and so loses a touchpad's tap that is over within one frame.
    /// </summary>
    public static int PeekPressedButtons()
    {
        int pressed = 0;
        ButtonEvent unused;
        nint display = glXGetCurrentDisplay();
        if (display != 0) XCheckIfEvent(display, &unused, &NotePress, &pressed);
        return pressed;
    }

    /// <summary>The window's OpenGL context, as a headset's runtime wants it described.</summary>
    public static (nint Display, nint Drawable, nint Context, nint Config, uint Visual) CurrentContext()
    {
        const int configId = 0x8013, visualId = 0x800B;
        (nint display, nint context) = (glXGetCurrentDisplay(), glXGetCurrentContext());
        int* wanted = stackalloc int[] { configId, 0, 0 };
        int count, visual;
        glXQueryContext(display, context, configId, &wanted[1]);
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, &count);
        nint config = configs[0];
        XFree(configs);
        glXGetFBConfigAttrib(display, config, visualId, &visual);
        return (display, glXGetCurrentDrawable(), context, config, (uint)visual);
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, int* pressed)
    {
        if (waiting->Type == ButtonPress) *pressed |= 1 << waiting->Button;
        return 0; // No match, so the event stays in the queue.
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial void XCheckIfEvent(
        nint display, ButtonEvent* match, delegate* unmanaged<nint, ButtonEvent*, int*, int> test, int* argument);

    [LibraryImport(Glx)]
    private static partial int glXQueryExtension(nint display, int* firstError, int* firstEvent);

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(Glx)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Glx)]
    private static partial void glXQueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport(Glx)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(Glx)]
    private static partial void glXGetFBConfigAttrib(nint display, nint config, int attribute, int* value);

    [LibraryImport(Xlib)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib)]
    private static partial void XFree(void* data);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}

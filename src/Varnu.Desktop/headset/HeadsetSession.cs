/*
 * Opens an OpenXR instance and session and follows the session through its states. Open must run
 * first and on the thread where the OpenGL context is current, because the session is bound to
 * that context. After that the owner calls PollEvents every frame; it empties the runtime's queue
 * and passes state changes to Enter, which begins and ends the session and so decides IsRunning.
 * Failures surface as HeadsetException, and Dispose destroys the instance.
 */
using System.Runtime.InteropServices;
using Evergine.Bindings.OpenXR;
using static Evergine.Bindings.OpenXR.OpenXRNative;
using static Evergine.Bindings.OpenXR.XrSessionState;
using static Evergine.Bindings.OpenXR.XrStructureType;
using static Varnu.Desktop.Xr;

namespace Varnu.Desktop;

/// <summary>The connection to the player's OpenXR runtime, on the window's OpenGL context, and the state that it is in.</summary>
internal sealed unsafe partial class HeadsetSession : IDisposable
{
    /// <summary>
    /// OpenXR keeps the major version in the top 16 bits, so this asks for 1.0.0.
    /// </summary>
    private const ulong ApiVersion = 1UL << 48;

    private XrInstance instance;
    private XrSession session;
    private XrSessionState state;

    public XrInstance Instance => instance;
    public XrSession Handle => session;
    public XrSystemId SystemId { get; private set; }

    /// <summary>The runtime wants frames.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The player sees the game and the controllers are the game's.</summary>
    public bool HasFocus => state == XR_SESSION_STATE_FOCUSED;

    /// <summary>The runtime has moved its own origin to the player.</summary>
    public event Action? OriginMoved;

    public void Open()
    {
        CreateInstance();

        var wanted = new XrSystemGetInfo
        {
            type = XR_TYPE_SYSTEM_GET_INFO, formFactor = XrFormFactor.XR_FORM_FACTOR_HEAD_MOUNTED_DISPLAY,
        };
        XrSystemId system;
        // Tested by hand and not with Check, so that the player reads a plain reason and not the
        // name of a call.
        if (xrGetSystem(instance, &wanted, &system) < 0) throw new HeadsetException("no headset is connected");
        // CreateSession reads this property, so it is set before that call.
        SystemId = system;

        // A runtime refuses the session of a program that has not asked.
        var requirements = new XrGraphicsRequirementsOpenGLKHR { type = XR_TYPE_GRAPHICS_REQUIREMENTS_OPENGL_KHR };
        Check(xrGetOpenGLGraphicsRequirementsKHR(instance, system, &requirements));
        CreateSession();
    }

    public XrSpace CreateSpace(XrReferenceSpaceType kind)
    {
        var info = new XrReferenceSpaceCreateInfo
        {
            type = XR_TYPE_REFERENCE_SPACE_CREATE_INFO,
            referenceSpaceType = kind,
            poseInReferenceSpace = Origin,
        };
        XrSpace space;
        Check(xrCreateReferenceSpace(session, &info, &space));
        return space;
    }

    /// <summary>
    /// Paths are numbers that hold only within this instance, so Open must have run. The runtime
    /// expects text that ends in a zero.
    /// </summary>
    public XrPath PathOf(string name)
    {
        XrPath path;
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) Check(xrStringToPath(instance, text, &path));
        return path;
    }

    /// <summary>
    /// Has to run even while IsRunning is false, since the event that starts the session arrives
    /// here too.
    /// </summary>
    public void PollEvents()
    {
        while (true)
        {
            // A fresh buffer each turn, because the runtime overwrites type with the kind of event
            // and expects the buffer's own type on the next call.
            var news = new XrEventDataBuffer { type = XR_TYPE_EVENT_DATA_BUFFER };
            XrResult result = xrPollEvent(instance, &news);
            if (result == XrResult.XR_EVENT_UNAVAILABLE) return;
            if (result < 0 || news.type == XR_TYPE_EVENT_DATA_INSTANCE_LOSS_PENDING)
                throw new HeadsetException("its runtime has ended");

            // All events begin with the same fields, and type tells which structure the buffer
            // really holds, so the cast is valid only after this test.
            if (news.type == XR_TYPE_EVENT_DATA_SESSION_STATE_CHANGED) Enter(((XrEventDataSessionStateChanged*)&news)->state);
            else if (news.type == XR_TYPE_EVENT_DATA_REFERENCE_SPACE_CHANGE_PENDING) OriginMoved?.Invoke();
        }
    }

    /// <summary>Everything else that was made belongs to the instance and goes with it.</summary>
    public void Dispose()
    {
        // The handle is 0 when no instance was made, as after a failed Open; clearing it below
        // makes a second call do nothing.
        if (instance.Handle != 0) xrDestroyInstance(instance);
        instance = default;
    }

    private void Enter(XrSessionState next)
    {
        // Looks at the old state, so it has to come before the assignment.
        if (HasFocus) Log.Line("The headset lost the focus");
        state = next;
        switch (next)
        {
            // The runtime accepts a begin only in this state. It can return here after a stop, and
            // the same session is then begun again.
            case XR_SESSION_STATE_READY:
                var begin = new XrSessionBeginInfo { type = XR_TYPE_SESSION_BEGIN_INFO, primaryViewConfigurationType = Stereo };
                Check(xrBeginSession(session, &begin));
                IsRunning = true;
                break;
            case XR_SESSION_STATE_FOCUSED:
                Log.Line("The headset has the focus");
                break;
            case XR_SESSION_STATE_STOPPING:
                // Cleared before the end call, so no frame is asked for even if that call throws.
                IsRunning = false;
                Check(xrEndSession(session));
                break;
            case XR_SESSION_STATE_EXITING:
                Runtime.Quit();
                break;
            case XR_SESSION_STATE_LOSS_PENDING:
                throw new HeadsetException("it was disconnected");
        }
    }

    private void CreateInstance()
    {
        // The loader would otherwise explain a missing runtime in a dozen lines of its own.
        if (OperatingSystem.IsLinux()) setenv("XR_LOADER_DEBUG", "none", overwrite: 0);

        // A u8 literal is followed by a zero in memory, which the runtime needs to find the end of
        // the name.
        fixed (byte* openGl = "XR_KHR_opengl_enable"u8)
        {
            // The runtime wants an array of names; the address of this one pointer serves as an
            // array of length 1.
            byte* extension = openGl;
            var info = new XrInstanceCreateInfo
            {
                type = XR_TYPE_INSTANCE_CREATE_INFO,
                applicationInfo = { apiVersion = ApiVersion },
                enabledExtensionCount = 1,
                enabledExtensionNames = &extension,
            };
            Write(info.applicationInfo.applicationName, "Varnu");
            XrInstance made;
            if (xrCreateInstance(&info, &made) < 0) throw new HeadsetException("no OpenXR runtime with OpenGL is running");
            // Stored before anything else can throw, so that Dispose can destroy it.
            instance = made;
        }

        // Functions of an extension are looked up per instance, so this precedes the OpenGL calls
        // in Open.
        LoadFunctionPointers(instance);
    }

    private void CreateSession()
    {
        // Only the structure for the current system is filled and chained through next. Both live
        // on the stack, which lasts for the call that reads them.
        var windows = new XrGraphicsBindingOpenGLWin32KHR { type = XR_TYPE_GRAPHICS_BINDING_OPENGL_WIN32_KHR };
        var linux = new XrGraphicsBindingOpenGLXlibKHR { type = XR_TYPE_GRAPHICS_BINDING_OPENGL_XLIB_KHR };
        bool onWindows = OperatingSystem.IsWindows();
        if (onWindows) (windows.hDC, windows.hGLRC) = (wglGetCurrentDC(), wglGetCurrentContext());
        else (linux.xDisplay, linux.glxDrawable, linux.glxContext, linux.glxFBConfig, linux.visualid) = X11.CurrentContext();

        var info = new XrSessionCreateInfo
        {
            type = XR_TYPE_SESSION_CREATE_INFO, systemId = SystemId, next = onWindows ? &windows : &linux,
        };
        XrSession made;
        Check(xrCreateSession(instance, &info, &made));
        session = made;
    }

    /// <summary>
    /// Native libraries are sought on the first call, so Linux never looks for this one.
    /// </summary>
    [LibraryImport("opengl32.dll")]
    private static partial nint wglGetCurrentDC();

    [LibraryImport("opengl32.dll")]
    private static partial nint wglGetCurrentContext();

    /// <summary>
    /// Called directly because .NET on Unix keeps its own copy of the environment, which native
    /// code such as the loader does not see. An overwrite of 0 keeps a value that is already set.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void setenv(string name, string value, int overwrite);
}

/*
 * Runs the game's frames on an OpenXR headset, with poses given relative to a place of rest.
 * TryOpen builds the session, spaces, controllers and eye images, or gives a reason for failing.
 * Each BeginFrame that returns true opens a frame with the runtime, stores its timing and updates
 * the poses; Draw must then follow once to close it. All poses are kept in the runtime's room and
 * are turned relative to rest only when they are read.
 */
using Evergine.Bindings.OpenXR;
using static Evergine.Bindings.OpenXR.OpenXRNative;
using static Evergine.Bindings.OpenXR.XrStructureType;
using static Varnu.Desktop.Xr;

namespace Varnu.Desktop;

/// <summary>A real headset. It sets the pace: <see cref="BeginFrame"/>, then the game's step, then <see cref="Draw"/>.</summary>
internal sealed unsafe class OpenXrHeadset : IHeadset, IDisposable
{
    private const int EyeCount = 2;

    private readonly HeadsetSession session;
    private readonly HandControllers controllers;
    private readonly EyeImages[] eyes;
    private readonly XrSpace room, headSpace;

    // Poses in the runtime's room. One that is not tracked for a moment stays where it was.
    private readonly Pose[] hands = [Pose.Origin, Pose.Origin];
    /// <summary>
    /// The place of rest is a head pose taken when recentring; Head and PoseOf measure from it.
    /// </summary>
    private Pose head = Pose.Origin, rest = Pose.Origin;
    private bool recentresWhenTracked = true;
    /// <summary>
    /// Carries the predicted display time from BeginFrame to Draw, so that poses, eyes and the
    /// finished frame all refer to the same moment.
    /// </summary>
    private XrFrameState frame;

    private OpenXrHeadset(HeadsetSession session)
    {
        this.session = session;
        // Everything below needs the instance and session that this call makes.
        session.Open();
        room = session.CreateSpace(XrReferenceSpaceType.XR_REFERENCE_SPACE_TYPE_LOCAL);
        headSpace = session.CreateSpace(XrReferenceSpaceType.XR_REFERENCE_SPACE_TYPE_VIEW);
        controllers = new HandControllers(session);
        eyes = CreateEyes();
        // The runtime's origin is now at the player, so an offset measured from the old one would
        // shift the view twice.
        session.OriginMoved += () => rest = Pose.Origin;
    }

    public Pose Head => head.RelativeTo(rest);

    /// <summary>OpenXR knows nothing of users.</summary>
    public string? UserId => null;

    /// <summary>The headset, or null and the reason why there is none.</summary>
    public static OpenXrHeadset? TryOpen(out string? problem)
    {
        // Made out here and not in the constructor, so that it can still be disposed when the
        // constructor throws.
        var session = new HeadsetSession();
        try
        {
            problem = null;
            return new OpenXrHeadset(session);
        }
        catch (Exception error) when (error is HeadsetException or TypeInitializationException or DllNotFoundException)
        {
            session.Dispose();
            problem = error is HeadsetException ? error.Message : "no OpenXR loader is installed";
            return null;
        }
    }

    public Pose PoseOf(Hand hand) => hands[(int)hand].RelativeTo(rest);

    public void Pulse(Hand hand, float amplitude, float seconds) => controllers.Pulse(hand, amplitude, seconds);

    /// <summary>
    /// Only leaves a request. Track fulfils it in the first frame that has both a tracked head and
    /// the focus.
    /// </summary>
    public void Recentre() => recentresWhenTracked = true;

    /// <summary>
    /// Waits for the headset's next frame and reads poses and controls. False while it rests and takes no frames.
    /// </summary>
    public bool BeginFrame()
    {
        session.PollEvents();
        // Returns without waiting, so while the headset rests the caller gets no pacing from here.
        if (!session.IsRunning) return false;

        var state = new XrFrameState { type = XR_TYPE_FRAME_STATE };
        // Blocks until the runtime wants the next frame, which is what sets the game's pace.
        Check(xrWaitFrame(session.Handle, null, &state));
        Check(xrBeginFrame(session.Handle, null));
        // Stored before Track, which reads the display time from it.
        frame = state;
        controllers.Poll();
        Track();
        return true;
    }

    /// <summary>Draws both eyes, mirrors the left one in the window, and hands the frame over.</summary>
    public void Draw(Renderer renderer, Surface mirror)
    {
        XrView* views = stackalloc XrView[EyeCount];
        XrCompositionLayerProjectionView* pictures = stackalloc XrCompositionLayerProjectionView[EyeCount];
        // When the runtime wants no picture, or the eyes' direction is unknown, nothing is drawn
        // and the mirror is left alone. The frame still ends below, with 0 layers, because each
        // begun frame has to be ended.
        bool isSeen = frame.shouldRender.Value != 0 && LocateEyes(views);
        for (int i = 0; isSeen && i < EyeCount; i++) pictures[i] = DrawEye(renderer, views[i], eyes[i], i == 0 ? mirror : null);

        var layer = new XrCompositionLayerProjection
        {
            type = XR_TYPE_COMPOSITION_LAYER_PROJECTION, space = room, viewCount = EyeCount, views = pictures,
        };
        var header = (XrCompositionLayerBaseHeader*)&layer;
        var end = new XrFrameEndInfo
        {
            type = XR_TYPE_FRAME_END_INFO,
            displayTime = frame.predictedDisplayTime,
            environmentBlendMode = XrEnvironmentBlendMode.XR_ENVIRONMENT_BLEND_MODE_OPAQUE,
            layerCount = isSeen ? 1u : 0u,
            layers = &header,
        };
        Check(xrEndFrame(session.Handle, &end));
    }

    public void Dispose() => session.Dispose();

    private XrCompositionLayerProjectionView DrawEye(Renderer renderer, in XrView view, EyeImages images, Surface? mirror)
    {
        XrFovf fov = view.fov;
        // The runtime gives signed angles from the line of sight, and the lens takes their
        // tangents: 45 degrees to the left is -1, 45 to the right is 1.
        var lens = new Lens(MathF.Tan(fov.angleLeft), MathF.Tan(fov.angleRight), MathF.Tan(fov.angleDown),
            MathF.Tan(fov.angleUp));
        Surface surface = images.Acquire();
        // Both poses lie in the room, so this leaves the eye's offset from the head, free of where
        // the player stands.
        renderer.DrawEye(surface, new Eye(ToPose(view.pose).RelativeTo(head), lens));
        // The image is ours only until Release, so the copy has to come before it.
        if (mirror is { } window) surface.CopyMiddleTo(window);
        images.Release();
        // The pose goes back as it came, in OpenXR's own axes and in the room, which the layer
        // names as its space. The runtime uses it to correct for head movement since.
        return new() { type = XR_TYPE_COMPOSITION_LAYER_PROJECTION_VIEW, pose = view.pose, fov = fov, subImage = images.Whole };
    }

    private bool LocateEyes(XrView* views)
    {
        // Only the direction is required; a headset that loses its place for a moment still gets a
        // picture.
        const ulong turnIsValid = 1;
        new Span<XrView>(views, EyeCount).Fill(new XrView { type = XR_TYPE_VIEW });
        var state = new XrViewState { type = XR_TYPE_VIEW_STATE };
        var info = new XrViewLocateInfo
        {
            type = XR_TYPE_VIEW_LOCATE_INFO,
            viewConfigurationType = Stereo,
            displayTime = frame.predictedDisplayTime,
            space = room,
        };
        uint count;
        Check(xrLocateViews(session.Handle, &info, &state, EyeCount, &count, views));
        return (state.viewStateFlags & turnIsValid) != 0;
    }

    private void Track()
    {
        long time = frame.predictedDisplayTime;
        for (int i = 0; i < hands.Length; i++) hands[i] = Locate(controllers.SpaceOf((Hand)i), room, time) ?? hands[i];
        // Leaves the last head pose, and any request to recentre, standing until tracking returns.
        if (Locate(headSpace, room, time) is not { } tracked) return;

        // A headset that lies on the desk at the start must not fix the place of rest there.
        head = tracked;
        // The request is cleared only here, so it outlasts frames without the focus.
        if (recentresWhenTracked && session.HasFocus) (rest, recentresWhenTracked) = (head.Levelled, false);
    }

    private EyeImages[] CreateEyes()
    {
        var sizes = new XrViewConfigurationView[EyeCount];
        Array.Fill(sizes, new XrViewConfigurationView { type = XR_TYPE_VIEW_CONFIGURATION_VIEW });
        uint count;
        fixed (XrViewConfigurationView* first = sizes)
            Check(xrEnumerateViewConfigurationViews(session.Instance, session.SystemId, Stereo, EyeCount, &count, first));
        // The order of the views is kept, so index 0 is the left eye here as in Draw, and each eye
        // gets the size recommended for it.
        return [.. sizes.Select(size =>
            new EyeImages(session.Handle, size.recommendedImageRectWidth, size.recommendedImageRectHeight))];
    }
}

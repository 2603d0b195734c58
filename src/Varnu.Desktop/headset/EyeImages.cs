/*
 * Creates an OpenXR swapchain for one eye and lends out its images as framebuffers to draw into.
 * The constructor wraps each image once, in the runtime's order, so the index that the runtime
 * hands out also picks the surface. For a frame the caller runs Acquire, draws, then runs Release,
 * and names the picture to the runtime through Whole.
 */
using Evergine.Bindings.OpenXR;
using static Evergine.Bindings.OpenXR.OpenXRNative;
using static Evergine.Bindings.OpenXR.XrStructureType;
using static Varnu.Desktop.Xr;

namespace Varnu.Desktop;

/// <summary>The runtime's ring of pictures for one eye, each behind a framebuffer of ours.</summary>
internal sealed unsafe class EyeImages
{
    /// <summary>Our colours are already encoded for display, and this format tells the runtime so.</summary>
    private const long Srgb8Alpha8 = 0x8C43;

    private const ulong DrawnToAndSampled = 0x1 | 0x20;

    private readonly XrSwapchain swapchain;
    private readonly Surface[] surfaces;

    public EyeImages(XrSession session, uint width, uint height)
    {
        var info = new XrSwapchainCreateInfo
        {
            type = XR_TYPE_SWAPCHAIN_CREATE_INFO,
            usageFlags = DrawnToAndSampled,
            format = Srgb8Alpha8,
            width = width,
            height = height,
            sampleCount = 1,
            faceCount = 1,
            arraySize = 1,
            mipCount = 1,
        };
        XrSwapchain made;
        Check(xrCreateSwapchain(session, &info, &made));
        swapchain = made;

        uint count;
        // Asked with no room, the runtime only tells the count; the second call fills an array of
        // that length.
        Check(xrEnumerateSwapchainImages(made, 0, &count, null));
        var images = new XrSwapchainImageOpenGLKHR[count];
        // The runtime expects type to be set in each element before it writes there.
        Array.Fill(images, new XrSwapchainImageOpenGLKHR { type = XR_TYPE_SWAPCHAIN_IMAGE_OPENGL_KHR });
        fixed (void* first = images) Check(xrEnumerateSwapchainImages(made, count, &count, (XrSwapchainImageBaseHeader*)first));
        surfaces = [.. images.Select(image => Attach(image.image, (int)width, (int)height))];
    }

    public XrSwapchainSubImage Whole => new()
    {
        swapchain = swapchain,
        imageRect = { extent = { width = surfaces[0].Width, height = surfaces[0].Height } },
    };

    public Surface Acquire()
    {
        uint index;
        // The longest timeout means no limit. Acquiring only yields an index; the runtime may
        // still be reading that image until the wait returns.
        var wait = new XrSwapchainImageWaitInfo { type = XR_TYPE_SWAPCHAIN_IMAGE_WAIT_INFO, timeout = long.MaxValue };
        Check(xrAcquireSwapchainImage(swapchain, null, &index));
        Check(xrWaitSwapchainImage(swapchain, &wait));
        return surfaces[index];
    }

    public void Release() => Check(xrReleaseSwapchainImage(swapchain, null));

    private static Surface Attach(uint texture, int width, int height)
    {
        var surface = new Surface(Gl.Create(Gl.GenFramebuffers), width, height);
        // The texture goes to whichever framebuffer is bound, so binding comes first.
        surface.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorSlot, Gl.Texture2D, texture, 0);
        return surface;
    }
}

namespace Varnu.Engine;

/// <summary>The sky and the light that has no source in the scene. Every scene starts from the same plain setting.</summary>
public static class Lighting
{
    private static readonly Sky Starry = new();

    static Lighting()
    {
        Reset();
        Stage.Cleared += Reset;
    }

    public static Sky Sky { get; set; } = Starry;

    /// <summary>Falls on every surface alike.</summary>
    public static Color Ambient { get; set; }

    /// <summary>Comes from the side away from the sun, so that shapes still read in their own shadow.</summary>
    public static Color Fill { get; set; }

    /// <summary>Catches the outline of lit things and lifts them off the sky.</summary>
    public static Color Rim { get; set; }

    /// <summary>The first sun that shines, if any.</summary>
    public static Light? Sun
    {
        get
        {
            foreach (Light light in Light.Shining)
                if (light.Kind == LightKind.Sun) return light;
            return null;
        }
    }

    private static void Reset() =>
        (Sky, Ambient, Fill, Rim) = (Starry, Color.Hex(0x2A3040), Color.Hex(0x4A6490), Color.Hex(0x5C88B8));
}

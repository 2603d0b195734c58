namespace Varnu.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float SmallText = 13f;
    public const float BodyText = 16f;
    public const float HeadingText = 21f;
    public const float TitleText = 36f;

    /// <summary>The step of the grid, and the room between neighbours.</summary>
    public const float Gap = 8f;

    public const float ControlHeight = 40f;

    public static readonly Color Bright = Color.Hex(0xEAF6FF);
    public static readonly Color Muted = Color.Hex(0x93AFC7);
    public static readonly Color Cyan = Color.Hex(0x5FD8FF);

    /// <summary>For the main action and for money.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB83D);

    public static readonly Color Danger = Color.Hex(0xFF5A55);
    public static readonly Color Good = Color.Hex(0x63E89B);
    public static readonly Color TeamBlue = new(0f, 0.5f, 1f);
    public static readonly Color TeamRed = new(1f, 0.1f, 0.1f);

    /// <summary>The darkest blue: grounds, rims and the text on amber.</summary>
    public static readonly Color Night = Color.Hex(0x040A16);
}

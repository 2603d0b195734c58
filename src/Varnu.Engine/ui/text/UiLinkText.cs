using System.Text.RegularExpressions;

namespace Varnu.Engine;

/// <summary>One occurrence of a link: where its words lie in <see cref="UiText.Text"/>, right after their colour tag.</summary>
public readonly record struct UiLink(string Name, int First, int Length);

/// <summary>A text in which <c>&lt;a href=name&gt;words&lt;/a&gt;</c> shows as coloured words that can be pointed at.</summary>
public sealed partial class UiLinkText : UiText
{
    private const string Opening = "<color=#5FD8FFFF>";

    /// <summary>The text with its links. Setting <see cref="UiText.Text"/> instead keeps the links where they are.</summary>
    public string Source
    {
        get;
        set
        {
            field = value;
            Links.Clear();
            int growth = 0;
            Text = LinkPattern().Replace(value, link =>
            {
                string shown = $"{Opening}{link.Groups[2].Value}</color>";
                Links.Add(new UiLink(link.Groups[1].Value, link.Index + growth + Opening.Length, link.Groups[2].Length));
                growth += shown.Length - link.Length;
                return shown;
            });
        }
    } = "";

    public List<UiLink> Links { get; } = [];

    [GeneratedRegex(@"<a href=([^>\n\s]+)>(.*?)(</a>)")]
    private static partial Regex LinkPattern();
}

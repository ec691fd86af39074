/*
 * Builds the SVG text of a partner's pictures and the file names that go with them, without
 * touching the disk. Card, Figure2, Phone and Badge each derive the look from the person, place a
 * drawn figure in a scene of their own size, and pass that body to Svg, which adds the root
 * element and a notice. Names come from the person's Id alone, so the caller has to pair each
 * picture with its matching name method and folder.
 */
using System.Globalization;

namespace Riddlebox.Portraits;

/// <summary>
/// The four kinds of picture that show a partner. All of them draw the same <see cref="Look"/>, so a person looks
/// alike on the select screen, in a chat on the phone and on the date itself.
/// </summary>
internal static class PortraitFiles
{
    /// <summary>
    /// The path is relative to the finished SVG, not to this tool: from illust/character or
    /// illust/phone it leads to illust/parts. A picture stored at another depth would lose its
    /// hearts and sparkles.
    /// </summary>
    private const string Props = "../parts/props.svg#";
    private const string Paper = "#fff7e8";
    private const string Ink = "#1d2140";
    private const string Coral = "#ff6b5e";

    /// <summary>illust/character/chara_NNN: the card and play-screen portrait of the four-answer build, 600 x 600.</summary>
    public static string Card(Person person)
    {
        var look = Look.Of(person);
        // Later elements cover earlier ones, so the backdrop comes first and the figure last. The
        // figure's origin is at y = 850, 250 units below the bottom edge, and the view box cuts
        // off what hangs over.
        return Svg(person, 600, 600, "the four-answer build's cards", $"""
              <rect width="600" height="600" fill="{look.Backdrop}"/>
              <circle cx="300" cy="290" r="240" fill="{Paper}" opacity=".6"/>
              <use href="{Props}heart" fill="{Coral}" opacity=".35" transform="translate(84 96) rotate(-14) scale(1.8)"/>
              <use href="{Props}sparkle" fill="#fff" transform="translate(516 108) scale(1.4)"/>
              <use href="{Props}sparkle" fill="#fff" transform="translate(70 440) scale(.9)"/>
              <g transform="translate(300 850) scale(1.9)">{Figure.Person(look, Figure.Pose.Bust, "face-smile")}</g>
            """);
    }

    /// <summary>illust/character/2km_NNN: the whole figure, waving, on a clear ground, 400 x 480.</summary>
    public static string Figure2(Person person)
    {
        var look = Look.Of(person);
        // No backdrop is drawn, which keeps the ground transparent. The origin at y = 450 leaves
        // 30 units below it inside the picture.
        return Svg(person, 400, 480, "the two-answer build's dates and answers", $"""
              <g id="figure" transform="translate(200 450)">{Figure.Person(look, Figure.Pose.Wave, "face-happy")}</g>
            """);
    }

    /// <summary>illust/phone/phone_N: the person on a phone's screen, typing a message, 360 x 640.</summary>
    public static string Phone(Person person)
    {
        var look = Look.Of(person);
        // The clip keeps backdrop and figure inside the rounded screen, since the figure's origin
        // at y = 820 is far below the phone's edge. The bar at the top and the message bubble
        // follow the clipped group, so they lie over the figure. The bubble's three dots are
        // strokes only 0.1 long, which their round caps turn into discs 14 wide.
        return Svg(person, 360, 640, "the two-answer build's chats", $"""
              <defs>
                <clipPath id="screen"><rect x="22" y="22" width="316" height="596" rx="36"/></clipPath>
              </defs>
              <rect x="6" y="6" width="348" height="628" rx="50" fill="{Ink}"/>
              <g clip-path="url(#screen)">
                <rect width="360" height="640" fill="{look.Backdrop}"/>
                <circle cx="180" cy="330" r="150" fill="{Paper}" opacity=".6"/>
                <g transform="translate(180 820) scale(1.55)">{Figure.Person(look, Figure.Pose.Bust, "face-happy")}</g>
              </g>
              <rect x="140" y="36" width="80" height="16" rx="8" fill="{Ink}"/>
              <rect x="200" y="78" width="112" height="52" rx="26" fill="#fff"/>
              <path d="M222 104h.1M256 104h.1M290 104h.1" stroke="#8b90b8" stroke-width="14" stroke-linecap="round"/>
              <use href="{Props}heart" fill="{Coral}" transform="translate(60 100) scale(1.1)"/>
            """);
    }

    /// <summary>illust/character/base_chara_NN: a round badge of head and shoulders, 240 x 240.</summary>
    public static string Badge(Person person)
    {
        var look = Look.Of(person);
        // The paper disc has radius 119 and the clip radius 110, so a pale ring 9 units wide stays
        // visible around the head and shoulders.
        return Svg(person, 240, 240, "the two-answer build's select screen", $"""
              <defs>
                <clipPath id="round"><circle cx="120" cy="120" r="110"/></clipPath>
              </defs>
              <circle cx="120" cy="120" r="119" fill="{Paper}"/>
              <g clip-path="url(#round)">
                <rect width="240" height="240" fill="{look.Backdrop}"/>
                <g transform="translate(120 432)">{Figure.Person(look, Figure.Pose.Bust, "face-smile")}</g>
              </g>
            """);
    }

    /// <summary>
    /// Zeros pad the number to three digits, so Id 7 gives chara_007. The preview's sample names
    /// rely on these formats.
    /// </summary>
    public static string CardName(Person person) => string.Create(CultureInfo.InvariantCulture, $"chara_{person.Id:000}");

    public static string FigureName(Person person) => string.Create(CultureInfo.InvariantCulture, $"2km_{person.Id:000}");

    /// <summary>
    /// Unlike the other names this one is not padded: Id 7 gives phone_7.
    /// </summary>
    public static string PhoneName(Person person) => string.Create(CultureInfo.InvariantCulture, $"phone_{person.Id}");

    /// <summary>
    /// Padded to two digits only, so Id 7 gives base_chara_07.
    /// </summary>
    public static string BadgeName(Person person) => string.Create(CultureInfo.InvariantCulture, $"base_chara_{person.Id:00}");

    /// <summary>
    /// The replacement puts a line break between a tag and a use element that directly follows it,
    /// which keeps long figures readable; uses already on their own line don't match. The empty
    /// line before the closing quotes ends the file with a line break.
    /// </summary>
    private static string Svg(Person person, int width, int height, string use, string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
          <!-- {person.Name}, for {use}. Made by tools/portraits: change the cast there, not here. -->
        {body.Replace("><use", ">\n    <use", StringComparison.Ordinal).TrimEnd()}
        </svg>

        """;
}

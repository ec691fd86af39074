/*
 * Builds SVG text for a person out of references to shapes in the people kit. Person draws the
 * body from the shadow up and sets Head, moved up to the neck, on top; Head can also be used
 * alone. SVG paints later elements over earlier ones, so the order of the Use calls is the
 * layering and must be kept. The Look supplies the colours and the shape ids, and the face id
 * comes from the caller.
 */
using System.Globalization;
using System.Text;

namespace Riddlebox.Portraits;

/// <summary>Draws a person with the people kit, as SVG elements for a picture one folder below content/illust.</summary>
internal static class Figure
{
    public const string Kit = "../parts/people.svg#";

    /// <summary>Where the middle of the face sits above the feet.</summary>
    public const int FaceHeight = 316;

    private const string Shirt = "#fffaf0";
    private const string GlassesRim = "#2f3359";

    /// <summary>The arms of a picture: down at the sides for a bust, a wave for a whole figure.</summary>
    public enum Pose
    {
        /// <summary>
        /// Only leaves out the shadow and lowers the arms: legs and shoes are still drawn, so
        /// cropping to a bust is left to the picture around it.
        /// </summary>
        Bust,
        Wave,
    }

    /// <summary>The body, standing on (0, 0), with the head on it. The colour attribute carries the skin.</summary>
    public static string Person(Look look, Pose pose, string face)
    {
        var svg = new StringBuilder();
        if (pose == Pose.Wave)
        {
            Use(svg, "shadow");
        }

        // A garment with a skirt draws its own legs, so a pair here would double them.
        if (!look.HasSkirt)
        {
            Use(svg, "legs", $"fill=\"{look.Legs}\"");
        }

        Use(svg, "shoes", $"fill=\"{look.Shoes}\"");
        Garment(svg, look);
        var sleeve = $"stroke=\"{Sleeve(look)}\"";
        if (pose == Pose.Wave)
        {
            Use(svg, "arm-up", sleeve);
            // The kit has each arm for one side only; scale(-1 1) mirrors it about the middle of
            // the body, x = 0.
            Use(svg, "arm-hip", sleeve, "transform=\"scale(-1 1)\"");
        }
        else
        {
            Use(svg, "arm-down", sleeve);
            Use(svg, "arm-down", sleeve, "transform=\"scale(-1 1)\"");
        }

        // SVG's y axis points down, so the minus lifts the head from the feet at 0 to y = -316.
        svg.Append(CultureInfo.InvariantCulture, $"<g transform=\"translate(0 -{FaceHeight})\">");
        svg.Append(Head(look, face));
        svg.Append("</g>");
        return Wrap(look, svg.ToString());
    }

    /// <summary>The head alone, with its origin in the middle of the face.</summary>
    public static string Head(Look look, string face)
    {
        var svg = new StringBuilder();
        // Sets the skin colour itself, because a head used alone has no Wrap around it. The tilt
        // turns it about the middle of the face.
        svg.Append(CultureInfo.InvariantCulture, $"<g transform=\"rotate({look.Tilt})\" color=\"{look.Skin}\">");
        // Back hair comes first so that the head covers it; the front hair and glasses come last
        // and lie over the face.
        if (look.HairBack is { } back)
        {
            Use(svg, back, $"fill=\"{look.Hair}\"");
        }

        Use(svg, "head");
        if (look.Freckles)
        {
            Use(svg, "freckles");
        }

        // The beard goes under the face's features and the moustache, below, over them.
        if (look.FacialHair == "beard")
        {
            Use(svg, "beard", $"fill=\"{look.Hair}\"");
        }

        Use(svg, face);
        if (look.FacialHair == "moustache")
        {
            Use(svg, "moustache", $"fill=\"{look.Hair}\"", "y=\"-3\"");
        }

        Use(svg, look.HairFront, $"fill=\"{look.Hair}\"");
        if (look.Glasses)
        {
            Use(svg, "glasses", $"stroke=\"{GlassesRim}\"");
        }

        svg.Append("</g>");
        return svg.ToString();
    }

    private static void Garment(StringBuilder svg, Look look)
    {
        var colour = $"fill=\"{look.Colour}\"";
        switch (look.Garment)
        {
            // The waistcoat needs a shirt beneath it, so a top in the shirt colour is drawn first.
            case "waistcoat":
                Use(svg, "top", $"fill=\"{Shirt}\"");
                Use(svg, "waistcoat", colour);
                break;
            default:
                Use(svg, look.Garment, colour);
                break;
        }

        switch (look.Extra)
        {
            case "collar":
                Use(svg, "collar", $"fill=\"{Shirt}\"");
                break;
            case "stripes":
                Use(svg, "stripes", $"fill=\"{Shirt}\"", "opacity=\".6\"");
                break;
            case "pearls":
                Use(svg, "pearls");
                break;
            // Matches any other extra that is not null and uses its name as the shape id. With no
            // extra, no case applies and nothing is drawn.
            case { } extra:
                Use(svg, extra, $"fill=\"{look.ExtraColour}\"");
                break;
        }
    }

    /// <summary>
    /// Under a waistcoat the sleeves belong to the shirt, so they take a fixed pale shade instead
    /// of the darkened garment colour.
    /// </summary>
    private static string Sleeve(Look look) => look.Garment == "waistcoat" ? "#e4e0f0" : look.Sleeve;

    private static string Wrap(Look look, string inner) => $"<g color=\"{look.Skin}\">{inner}</g>";

    /// <summary>
    /// Attributes are written as given, so callers pass complete name="value" pairs.
    /// </summary>
    private static void Use(StringBuilder svg, string id, params string[] attributes)
    {
        svg.Append(CultureInfo.InvariantCulture, $"<use href=\"{Kit}{id}\"");
        foreach (var attribute in attributes)
        {
            svg.Append(' ').Append(attribute);
        }

        svg.Append("/>");
    }
}

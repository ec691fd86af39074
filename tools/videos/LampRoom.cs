namespace Riddlebox.Videos;

/// <summary>The empty socket of the lighthouse lamp glows and steams, the stars twinkle, and a gull flies by.</summary>
internal static class LampRoom
{
    private const string Set = "illust/stage/lamp-room.svg";

    public static Film Film => new("lamp-room", Seconds: 5, Draw);

    private static string Draw(float time)
    {
        var glow = 0.75f + (0.25f * MathF.Sin(time * 5));
        var gullX = Motion.At(time, (0.5f, -80), (4.5f, 780));
        var gullY = 120 + (10 * MathF.Sin(time * 3));
        var flap = MathF.Sin(time * 14) > 0 ? "M-30 0q15-18 30 0 15-18 30 0" : "M-30-6q15 10 30 6 15 4 30-6";
        return $"""
            <use href="{Set}#sky"/>
            <circle cx="600" cy="60" r="{3 + (2 * MathF.Abs(MathF.Sin(time * 2)))}" fill="#fff7e8"/>
            <path d="{flap}" transform="translate({gullX} {gullY})" fill="none" stroke="#fff7e8" stroke-width="6"
                  stroke-linecap="round"/>
            <use href="{Set}#room"/>
            <g opacity="{glow}"><use href="{Set}#glow"/></g>
            {Steam(time, 330, 0)}
            {Steam(time, 352, 0.7f)}
            {Steam(time, 372, 1.4f)}
            """;
    }

    /// <summary>A wisp that rises from the socket and fades, again and again.</summary>
    private static string Steam(float time, float x, float delay)
    {
        var age = (time + delay) % 2 / 2;
        return $"""<use href="{Set}#steam" x="{x + (6 * MathF.Sin(time * 4))}" y="{226 - (60 * age)}" opacity="{0.8f * (1 - age)}"/>""";
    }
}

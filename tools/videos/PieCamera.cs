/*
 * Builds each frame as SVG from the time alone, so nothing carries over from one frame to the
 * next. Draw stacks the layers from back to front, and its helpers turn the time into positions
 * through Motion.At. Grab, Lifted and Wake tie them together: the arm and the pie share the height
 * from PieY, and the pie changes layer at Lifted.
 */
namespace Riddlebox.Videos;

/// <summary>A bobble hat creeps past the window, a striped arm takes the pie, and the cat wakes late.</summary>
internal static class PieCamera
{
    private const string Set = "illust/line/pie-camera.svg";
    private const string People = "illust/parts/people.svg";

    /// <summary>When the hand closes on the pie, when the pie has cleared the sill, and when the cat wakes.</summary>
    private const float Grab = 3.9f, Lifted = 4.5f, Wake = 5.7f;

    public static Film Film => new("pie-camera", Seconds: 7.5f, Draw);

    private static string Draw(float time)
    {
        // Later elements cover earlier ones, so the pie is in front of the kitchen up to 4.5 s and
        // behind it afterwards, where the kitchen can cover its drop.
        var isOutside = time > Lifted;
        var cloudX = 230 + (time * 14);
        return $"""
            <use href="{Set}#outside"/>
            <use href="illust/parts/props.svg#cloud" fill="#7f8ad0" transform="translate({cloudX} 110) scale(1.3)"/>
            {Hat(time)}
            {Arm(time)}
            {(isOutside ? Pie(time) : "")}
            <use href="{Set}#kitchen"/>
            {(isOutside ? "" : Pie(time))}
            {Cat(time)}
            <use href="{Set}#viewfinder"/>
            <use href="{Set}#recording" opacity="{(time % 1 < 0.6f ? 1 : 0)}"/>
            """;
    }

    private static string Hat(float time)
    {
        var x = Motion.At(time, (0.2f, 40), (2.5f, 470));
        var step = time < 2.5f ? MathF.Sin(time * 9) : 0;
        var y = Motion.At(time, (2.7f, 352), (3.1f, 480)) - (MathF.Abs(step) * 12);
        return $"""<use href="{Set}#hat" transform="translate({x} {y}) rotate({step * 4}) scale(1.25)"/>""";
    }

    private static string Arm(float time)
    {
        var x = Motion.At(time, (3.4f, 450), (Grab, 416));
        // Both branches give 300 at Grab, since PieY is 330 there, so the hand meets the pie
        // without a jump and then moves with it.
        var y = time < Grab ? Motion.At(time, (2.9f, 420), (3.4f, 220), (Grab, 300)) : PieY(time) - 30;
        return $"""<use href="{Set}#arm" x="{x}" y="{y}"/>""";
    }

    private static string Pie(float time) =>
        $"""<use href="illust/parts/chat.svg#pie" transform="translate(345 {PieY(time)}) scale(1.2)"/>""";

    /// <summary>
    /// The pie rests at 230 from 4.5 to 4.9 s, so it is still while it changes layer.
    /// </summary>
    private static float PieY(float time) => Motion.At(time, (Grab, 330), (Lifted, 230), (4.9f, 230), (5.5f, 440));

    private static string Cat(float time)
    {
        if (time < Wake)
        {
            var breath = 0.9f + (0.025f * MathF.Sin(time * 3));
            return $"""<use href="{People}#biscuit-asleep" transform="translate(160 334) scale(.9 {breath})"/>""";
        }

        var y = Motion.At(time, (Wake, 334), (Wake + 0.15f, 306), (Wake + 0.35f, 334));
        var puzzlement = Motion.At(time, (Wake + 0.4f, 0.01f), (Wake + 0.7f, 1.1f));
        return $"""
            <use href="{People}#biscuit" transform="translate(166 {y})"/>
            <use href="illust/parts/props.svg#question-mark" stroke="#ffb838"
                 transform="translate(236 180) rotate(14) scale({puzzlement})"/>
            """;
    }
}

using Riddlebox.Modes.Classic;

namespace Riddlebox.Modes.Item;

/// <summary>The older item riddles' play screen.</summary>
public static class ItemPlayLayouts
{
    private const float DotStep = 140;

    /// <summary>
    /// The drop screen with a toolbar, a hint without a badge, and the advice, which waits hidden until the question
    /// has been read.
    /// </summary>
    public static Node Play()
    {
        var page = DropPlayLayouts.Play((DotStep, DotStep / 2), () => new Tool());
        page["btn_hint"].Get<HintBadge>().IsWanted = false;
        return page.Holding(PlayLayouts.Toolbar()).Holding(ClassicLayouts.FirstSteps(
            "Read the question, then drag the one item that answers it onto the picture. "
            + "Say yes to keep it there, or no to choose again.").Hidden());
    }

    /// <summary>
    /// The clear screen, which leads to the cushion: the reasons come with the case's answer and its solution, so the
    /// way on promises no reason here.
    /// </summary>
    public static Node Clear()
    {
        var page = VerdictLayouts.Clear();
        page["btn_next"].Text = "Next";
        return page;
    }
}

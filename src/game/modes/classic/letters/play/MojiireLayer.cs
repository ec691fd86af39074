/*
 * Fits the shared riddle screen to the word riddles by laying MojiManager's switches over the base
 * options. It also manages the letter pool, which is hidden while the word is full and shown again
 * when a letter is taken back or a riddle begins.
 */
namespace Riddlebox.Modes.Letters;

/// <summary>The play screen of the word riddles.</summary>
public sealed class MojiireLayer() : RiddleScreenBase(MojiManager.Mode)
{
    public override RiddleOptions Options => base.Options with
    {
        IsMojiire = true,
        IsShake = Switches.useShake,
    };

    public override TitleOptions Titles => base.Titles with
    {
        IsEffect = Switches.useEffect,
        IsTitle = Switches.useTitle,
    };

    private static MojiManager Switches => MojiManager.Instance;

    public override void Create()
    {
        base.Create();
        Node["btn_hint"].Get<HintBadge>().IsWanted = Switches.useBadge;
        Letters.Filled += () => Letters.Pool.IsActive = false;
    }

    public override void MojiCancel()
    {
        Letters.Pool.IsActive = true;
        base.MojiCancel();
    }

    protected override void Present(PlayEntry entry)
    {
        // The last riddle may have ended with a full word and so a hidden pool.
        Letters.Pool.IsActive = true;
        Node.Find(TutorialPanel)?.IsActive = !Game.IsTutorialPlayed();
        base.Present(entry);
    }

    protected override void DoShowQuestion()
    {
        if (Switches.useQuestion)
        {
            base.DoShowQuestion();
        }
        else
        {
            // Without the question dialog, play has to be opened here.
            OpenPlay();
        }
    }
}

namespace Riddlebox.Modes.Novel;

/// <summary>A page whose question is typed out, after which its choices pop up.</summary>
public sealed class NovelQuizLayer() : TypedQuizScreenBase(NovelMode.Instance)
{
    protected override void Present(PlayEntry entry)
    {
        Node["summary"].Picture = Illustrations.Load(Illustrations.QuestionFolder, Game.Section.QuestionImage);
        LayQuestion();
        if (NovelTopDialog.IsDue)
        {
            NovelTopDialog.ShowTopNovel(then: ShowQuestion);
        }
        else
        {
            ShowQuestion();
        }
    }
}

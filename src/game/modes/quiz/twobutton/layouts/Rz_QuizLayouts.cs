namespace Riddlebox.Modes.Quiz;

/// <summary>The two-button quiz's own screens: the scene that is scrolled through, and its list.</summary>
public static class Rz_QuizLayouts
{
    /// <summary>The middle of the scene's view, from the top.</summary>
    private const float ViewLine = 545;

    /// <summary>The scenes are taller than this, and scroll.</summary>
    private const float ViewHeight = 650;

    /// <summary>
    /// The sign to scroll has its own strip between the view and the answers, so that it never hides a part of the
    /// scene that a question asks about.
    /// </summary>
    private const float PromptLine = 912;

    private const float PromptSize = 64;

    private const float AnswerLine = 1030;
    private const float ButtonLine = 1176;
    private const float HalfButton = 330;
    private const float DotStep = 100;

    /// <summary>
    /// The scene in its scrolling view, the answer button that turns into the two answers, and the question and hint
    /// under them.
    /// </summary>
    public static Node Play() => Page(
        PlayLayouts.Dots(DotStep),
        PlayLayouts.CounterPill(width: 112, new ClearCounter()),
        SceneView(),
        Disc("scroll_prompt", Theme.Panel, PromptSize).FromTop(PromptLine)
            .With(new ScrollPrompt()).Hidden().Holding(Symbol("arrow", Icons.Down, Theme.Amber, 38)),
        Button("AnswerButton", "That's it!", Theme.Teal, 300).FromTop(ViewLine).With(new PopIn()).Hidden(),
        PrimaryButton("btn_answer", "Answer", 480).FromTop(AnswerLine),
        TwoAnswerLayout.Pick(pictures: false, confirms: false, AnswerLine).Hidden(),
        SecondaryButton("btn_question", "Question", HalfButton).FromTop(ButtonLine, -180),
        PlayLayouts.HintButton(width: HalfButton).FromTop(ButtonLine, 180))
        .Holding(PlayLayouts.Toolbar());

    /// <summary>The rows of the stages, each with its scene.</summary>
    public static Node List() =>
        MenuLayouts.List(
            "Scenes",
            MenuLayouts.StageList(new StageRows(() => MenuLayouts.StageRow("SCENE"))),
            MenuLayouts.SectionCounter("answered"))
            .Holding(MenuLayouts.Toolbar(help: Icons.Question));

    /// <summary>The searched picture inside the view's content, where it scrolls. The play screen sizes it.</summary>
    private static Node SceneView()
    {
        var view = ScrollList(Rz_QuizPlayLayer.SceneViewName, new Column(0))
            .Sized(Theme.ContentWidth, ViewHeight).FromTop(ViewLine);
        view["Viewport/Content"].Holding(PlayLayouts.Frame().Sized(Theme.ContentWidth, ViewHeight));
        return view;
    }
}

namespace Riddlebox.Framework;

/// <summary>A screen that asks a question, as the start notice and the dialogs over it need to know it.</summary>
public interface IPlayScreen
{
    /// <summary>The section whose question is on the current screen, or else the current section.</summary>
    static Section OnScreen => LayerManager.Instance.Current is IPlayScreen screen
        ? screen.Asked
        : GameManager.Instance.Section;

    /// <summary>The section whose question the screen puts: the current one, unless a mode keeps its own list.</summary>
    Section Asked => GameManager.Instance.Section;

    void ShowQuestion();
}

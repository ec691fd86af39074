namespace Riddlebox.Framework;

/// <summary>A screen that asks a question, as the start notice needs to know it.</summary>
public interface IPlayScreen
{
    void ShowQuestion();
}

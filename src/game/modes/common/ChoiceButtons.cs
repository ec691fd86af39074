namespace Riddlebox.Modes.Common;

/// <summary>A column of answers to choose from. Its node's children are the buttons, numbered from 1.</summary>
public sealed class ChoiceButtons : Component
{
    private const float Spacing = 18;

    public IReadOnlyList<Node> Buttons => Node.Children;

    /// <summary>The buttons, named by the prefix and their number, in a node as high as those that show.</summary>
    public static Node Layout(
        string name, string buttonPrefix, int count, Color color, float width = Theme.ContentWidth) =>
        new Node(name).With(new ChoiceButtons()).With(new Column(Spacing)).Holding(
            Enumerable.Range(1, count).Select(number => Button($"{buttonPrefix}{number}", "", color, width)));

    public void Bind(Action<int> choose)
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.OnClick(() => choose(index + 1));
        }
    }

    /// <summary>Labels the buttons in order, and hides those that get no text.</summary>
    public void Show(params IEnumerable<string?> labels)
    {
        foreach (var index in Enumerable.Range(0, Buttons.Count))
        {
            SetQuestionText(labels.ElementAtOrDefault(index), index);
        }
    }

    private void SetQuestionText(string? text, int index)
    {
        var button = Buttons[index];
        button.Text = text;
        button.IsActive = button.Text != "";
    }
}

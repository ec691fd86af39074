namespace Riddlebox.Modes.Common;

public static class AnswerArea
{
    /// <summary>
    /// The part of a section's picture that answers its question, in pixels from the top left. The document gives its
    /// centre and its size; halves are whole numbers, and the edges belong to it.
    /// </summary>
    public static Box Of(Section section)
    {
        var half = new Vector2(section.AnswerW / 2, section.AnswerH / 2);
        return new Box(new Vector2(section.AnswerX, section.AnswerY) - half, 2 * half);
    }
}

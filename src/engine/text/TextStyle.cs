namespace Riddlebox.Engine;

/// <param name="Color">The colour that a tag asked for; null for the label's own.</param>
internal readonly record struct TextStyle(float Size, bool IsBold, Color? Color)
{
    public Typeface Typeface => IsBold ? Typeface.Bold : Typeface.Medium;
}

namespace Riddlebox.Modes.Common;

/// <summary>What a verdict screen says and shows: its stamp, Wren's face and a remark.</summary>
public sealed record JudgementLook(string? Word, Color Color, Picture? Portrait, string? Remark)
{
    /// <summary>The look that the screen's layout gave it, if the layout has a stamp.</summary>
    public static JudgementLook? Of(Node screen) => screen.Find("stamp/Text") is null ? null : new(
        screen["stamp/Text"].Text,
        screen["stamp"].Get<Panel>().Color,
        screen["portrait/wren"].Picture,
        screen["remark"].Text);

    public void Apply(Node screen)
    {
        (screen["stamp/Text"].Text, screen["stamp"].Get<Panel>().Color) = (Word, Color);
        (screen["portrait/wren"].Picture, screen["remark"].Text) = (Portrait, Remark);
    }
}

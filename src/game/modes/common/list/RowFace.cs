namespace Riddlebox.Modes.Common;

/// <summary>What a list row shows of its stage.</summary>
/// <param name="Number">The stage's number, which a row without a picture may format.</param>
public readonly record struct RowFace(int Number, string? Title, Picture Picture);

namespace Riddlebox.Videos;

/// <summary>A video of 690 x 460.</summary>
/// <param name="Draw">The SVG elements of the frame at a time. They name files by their path in the content.</param>
internal sealed record Film(string Name, float Seconds, Func<float, string> Draw);

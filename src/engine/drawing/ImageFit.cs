namespace Riddlebox.Engine;

/// <summary>How a picture is placed in a node of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of the picture shows, as large as it fits.</summary>
    Contain,

    /// <summary>The picture fills the node, and what sticks out is cut off.</summary>
    Cover,

    /// <summary>The picture takes the node's shape.</summary>
    Stretch,
}

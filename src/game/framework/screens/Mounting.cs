namespace Riddlebox.Framework;

public static class Mounting
{
    /// <summary>
    /// Gives a screen or dialog its layout. The node takes the name of the class, by which it is found.
    /// </summary>
    public static Node In<T>(this T behaviour, Node layout)
        where T : Component => layout.Named(typeof(T).Name).With(behaviour);
}

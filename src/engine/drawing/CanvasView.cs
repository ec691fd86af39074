namespace Riddlebox.Engine;

/// <summary>How the canvas lies in a surface of some size: as large as fits, and centred.</summary>
public readonly record struct CanvasView(float Width, float Height)
{
    /// <summary>Surface units per canvas unit.</summary>
    public float Scale => Math.Min(Width / Scene.CanvasSize.X, Height / Scene.CanvasSize.Y);

    /// <summary>The canvas point under a surface point that is counted from the top left.</summary>
    public Vector2 ToCanvas(float x, float y) => new Vector2(x - (Width / 2), (Height / 2) - y) / Scale;
}

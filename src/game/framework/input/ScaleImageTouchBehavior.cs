namespace Riddlebox.Framework;

/// <summary>
/// Lets the player pinch a picture larger and drag it. It springs back to its place in the layout afterwards.
/// </summary>
public sealed class ScaleImageTouchBehavior : Component, IPinchHandler, IDragHandler
{
    private const float SpringBackTime = 0.8f;
    private const float DragShare = 0.25f;
    private const char ResetKey = 'r';

    private Vector2 _restPosition;
    private TweenSequence? _springBack;

    public float maxZoom { get; init; } = 3;

    /// <summary>Only an enlarged picture is dragged; at rest, a drag over it does nothing.</summary>
    public bool CanDrag { get; private set; }

    public void OnPinch(Vector2 centre, float factor)
    {
        var scale = Node.Scale.X * factor;
        if (scale < 1 - 1e-3f || scale > maxZoom)
        {
            return;
        }

        _springBack?.Kill();
        CanDrag = true;

        // Shifting against the growth keeps the point under the fingers where it is.
        var shift = Node.FromCanvas(centre) * (Node.Scale.X - scale);
        Node.Scale = new Vector2(scale);
        MoveBy(shift);
    }

    public void OnPinchEnd()
    {
        if (CanDrag)
        {
            CanDrag = false;
            _springBack = Sequence()
                .Then(Node.MoveTo(_restPosition, SpringBackTime))
                .With(Node.ScaleTo(1, SpringBackTime));
        }
    }

    public void OnDrag(Vector2 movement) => MoveBy(movement * DragShare);

    public void OnDragEnd()
    {
    }

    protected override void OnCreated() => _restPosition = Node.Position;

    protected override void OnUpdate()
    {
        if (Scene.Input.WasKeyPressed(ResetKey))
        {
            Reset();
        }
    }

    protected override void OnDisabled() => Reset();

    /// <summary>Moves the picture, but never so far that its frame shows a gap.</summary>
    private void MoveBy(Vector2 shift)
    {
        var slack = Vector2.Max(Node.Bounds.Size * (Node.Scale - Vector2.One) / 2, Vector2.Zero);
        Node.Position = Vector2.Clamp(Node.Position + shift, _restPosition - slack, _restPosition + slack);
    }

    private void Reset()
    {
        _springBack?.Kill();
        CanDrag = false;
        (Node.Position, Node.Scale) = (_restPosition, Vector2.One);
    }
}

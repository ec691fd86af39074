namespace Riddlebox.Engine;

/// <summary>
/// Turns the pointer's movements into the enter, down, up, click, exit and drag events of its targets.
/// </summary>
internal sealed class PointerRouter(Node root)
{
    private Vector2 _position;

    /// <summary>Where the press began, while it is still within a slip of that point.</summary>
    private Vector2? _pressPosition;

    private IPointerHandler? _hovered;
    private IPointerHandler? _pressed;
    private IDragHandler? _draggable;
    private bool _isDragging;

    public bool IsOverTarget => _hovered is Component { IsRunning: true };

    public void MoveTo(Vector2 point)
    {
        var movement = point - _position;
        _position = point;
        if (_pressPosition is { } start && Vector2.Distance(point, start) > Input.SlipDistance)
        {
            // Whatever the press was on, it is no tap now: a button lets go, a picture gives no answer.
            _pressPosition = null;
            CancelClick();
            _isDragging = _draggable is { CanDrag: true };
            movement = point - start;
        }

        if (_isDragging)
        {
            _draggable!.OnDrag(movement);
        }
        else
        {
            Hover(root.NodeAt(point)?.GetRunningAbove<IPointerHandler>());
        }
    }

    public void Press()
    {
        _pressPosition = _position;
        _draggable = root.NodeAt(_position)?.GetRunningAbove<IDragHandler>();
        _pressed = _hovered;
        _pressed?.OnPointerDown();
    }

    public void Release()
    {
        var target = _pressed;
        _pressed = null;
        _pressPosition = null;
        EndDrag();
        target?.OnPointerUp();
        if (target == _hovered && target is Component { IsRunning: true })
        {
            target.OnPointerClick();
        }
    }

    public void Cancel()
    {
        _pressPosition = null;
        CancelClick();
        EndDrag();
    }

    /// <summary>Lets go of targets that have been hidden while they were held.</summary>
    public void Step()
    {
        if (_pressed is Component { IsRunning: false })
        {
            CancelClick();
        }

        if (_draggable is Component { IsRunning: false })
        {
            EndDrag();
        }
    }

    private void Hover(IPointerHandler? target)
    {
        if (target != _hovered)
        {
            var left = IsOverTarget ? _hovered : null;
            _hovered = target;
            left?.OnPointerExit();
            target?.OnPointerEnter();
        }
    }

    private void CancelClick()
    {
        var target = _pressed;
        _pressed = null;
        target?.OnPointerCancel();
    }

    private void EndDrag()
    {
        var dragged = _isDragging ? _draggable : null;
        (_draggable, _isDragging) = (null, false);
        dragged?.OnDragEnd();
    }
}

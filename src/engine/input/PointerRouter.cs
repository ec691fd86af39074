namespace Riddlebox.Engine;

/// <summary>
/// Turns the pointer's movements into the enter, down, up, click, exit and drag events of its targets.
/// </summary>
internal sealed class PointerRouter(Node root)
{
    /// <summary>A hand wobbles while it clicks; only a press that moves farther than this is a drag.</summary>
    private const float DragThreshold = 16;

    private Vector2 position;
    private Vector2 pressPosition;
    private IPointerHandler? hovered;
    private IPointerHandler? pressed;
    private IDragHandler? draggable;
    private bool isDragging;

    public bool IsOverTarget => hovered is Component { IsRunning: true };

    public void MoveTo(Vector2 point)
    {
        var movement = point - position;
        position = point;
        if (!isDragging && draggable is { CanDrag: true } && Vector2.Distance(point, pressPosition) > DragThreshold)
        {
            CancelClick();
            isDragging = true;
            movement = point - pressPosition;
        }

        if (isDragging)
        {
            draggable!.OnDrag(movement);
        }
        else
        {
            Hover(root.NodeAt(point)?.GetRunningAbove<IPointerHandler>());
        }
    }

    public void Press()
    {
        pressPosition = position;
        draggable = root.NodeAt(position)?.GetRunningAbove<IDragHandler>();
        pressed = hovered;
        pressed?.OnPointerDown();
    }

    public void Release()
    {
        var target = pressed;
        pressed = null;
        EndDrag();
        target?.OnPointerUp();
        if (target == hovered && target is Component { IsRunning: true })
        {
            target.OnPointerClick();
        }
    }

    public void Cancel()
    {
        CancelClick();
        EndDrag();
    }

    /// <summary>Lets go of targets that have been hidden while they were held.</summary>
    public void Step()
    {
        if (pressed is Component { IsRunning: false })
        {
            CancelClick();
        }

        if (draggable is Component { IsRunning: false })
        {
            EndDrag();
        }
    }

    private void Hover(IPointerHandler? target)
    {
        if (target != hovered)
        {
            var left = IsOverTarget ? hovered : null;
            hovered = target;
            left?.OnPointerExit();
            target?.OnPointerEnter();
        }
    }

    private void CancelClick()
    {
        var target = pressed;
        pressed = null;
        target?.OnPointerCancel();
    }

    private void EndDrag()
    {
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        dragged?.OnDragEnd();
    }
}

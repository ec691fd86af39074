namespace Riddlebox.Modes.PictureRiddles;

/// <summary>The capsule, with its halves "Top" and "Under", on its way from within the machine to the player.</summary>
public sealed class Capsule : Component
{
    private const int WithinMachine = 1;
    private const int BeforeMachine = 3;
    private const float StartScale = 1.5f;
    private const float CloseUpScale = 5;
    private const float SquashedScale = 4;
    private const float SquashTime = 0.2f;
    private const float FloorY = -800;
    private const float RolledX = -400;
    private const float ClosedTopY = 17.3f;
    private const float ClosedUnderY = -22.3f;
    private const float OpenY = 400;
    private const float OpeningTime = 0.6f;

    private static readonly Vector2 Start = new(-120, -600);

    private Node Top => Node[nameof(Top)];

    private Node Under => Node[nameof(Under)];

    /// <summary>Puts the capsule back into the machine, closed.</summary>
    public void Load(CapsuelImage? image)
    {
        Node.SiblingIndex = WithinMachine;
        (Node.Position, Node.Scale, Node.Rotation) = (Start, new Vector2(StartScale), 0);
        (Top.Y, Top.Picture) = (ClosedTopY, image?.Top);
        (Under.Y, Under.Picture) = (ClosedUnderY, image?.Under);
    }

    /// <summary>Drops, rolls, flies up and wobbles. The sequence ends as the halves begin to part.</summary>
    public TweenSequence Release() => Sequence()
        .Then(Node.MoveY(FloorY, over: 0.1f).Eased(Ease.InQuad))
        .Call(() => Node.SiblingIndex = BeforeMachine)
        .Then(Node.MoveX(RolledX, over: 1)).With(Node.RotateTo(360, over: 1))
        .Then(Node.MoveTo(Vector2.Zero, over: 0.5f)).With(Node.ScaleTo(CloseUpScale, over: 0.5f))
        .Then(Node.ScaleY(SquashedScale, SquashTime)).Then(Node.ScaleY(CloseUpScale, SquashTime))
        .Then(Node.ScaleY(SquashedScale, SquashTime)).Then(Node.ScaleY(CloseUpScale, SquashTime))
        .Call(Open);

    private void Open()
    {
        Top.MoveY(OpenY, OpeningTime);
        Under.MoveY(-OpenY, OpeningTime);
    }
}

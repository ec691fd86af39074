namespace Riddlebox.Modes.PictureRiddles;

/// <summary>
/// An overlay that plays the document's prologue rows under review. Prologues are withdrawn: one that a layout still
/// holds removes itself as soon as it is created.
/// </summary>
public abstract class PrologueBase : Component
{
    private const float TypingDelay = 0.35f;

    /// <summary>The position of the row that is playing.</summary>
    protected int Row { get; private set; }

    /// <summary>The node that holds the overlay's parts.</summary>
    protected virtual Node Parts => Node;

    /// <summary>The sign that a row stands whole and a tap leads on.</summary>
    protected abstract Node Arrow { get; }

    /// <summary>The node in which the rows are typed.</summary>
    protected abstract TypedText Text { get; }

    protected override void OnCreated() => Node.Destroy();

    protected override void OnStarted()
    {
        Parts["Loading"].IsActive = true;
        Arrow.IsActive = false;
        StartRoutine(OpenWhenLoaded());
    }

    protected virtual void Open() => PlayRow(0);

    protected abstract void Play(Prologue row);

    protected virtual void End() => Node.Destroy();

    /// <summary>Any position outside the rows ends the prologue.</summary>
    protected void PlayRow(int position)
    {
        (Row, Arrow.IsActive) = (position, false);
        if (RemoteDataManager.Instance.GetRemoteData().Prologue.ElementAtOrDefault(position) is { } row)
        {
            Play(row);
        }
        else
        {
            End();
        }
    }

    protected void Type(string? text) => Text.Type(text, () => Arrow.IsActive = true, TypingDelay);

    private IEnumerable<Wait> OpenWhenLoaded()
    {
        yield return Wait.Until(() => GameManager.Instance.LoadDone);
        if (RemoteDataManager.Instance.GetStatus().IsReview == 0)
        {
            Node.Destroy();
            yield break;
        }

        Parts["Loading"].IsActive = false;
        Open();
    }
}

namespace Riddlebox.Framework;

/// <summary>A flip-book that cycles through its pictures for as long as its node is shown.</summary>
public sealed class ParaparaAnimation(IReadOnlyList<Picture> spriteTextures, float animationFrameSeconds) : Component
{
    protected override void OnEnabled() => StartRoutine(Flip());

    private IEnumerable<Wait> Flip()
    {
        for (var page = 0; spriteTextures.Count > 0; page = (page + 1) % spriteTextures.Count)
        {
            Node.Picture = spriteTextures[page];
            yield return Wait.Seconds(animationFrameSeconds);
        }
    }
}

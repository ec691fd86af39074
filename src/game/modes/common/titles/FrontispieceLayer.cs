namespace Riddlebox.Modes.Common;

/// <summary>A picture that opens chosen stages.</summary>
/// <param name="frontispieceSprite">The resource paths of the pictures.</param>
public class FrontispieceLayer(params IReadOnlyList<string> frontispieceSprite) : IntroCard
{
    public void SetImage(int n) => Node["picture"].Picture = Scene.Resources.Picture(frontispieceSprite[n]);
}

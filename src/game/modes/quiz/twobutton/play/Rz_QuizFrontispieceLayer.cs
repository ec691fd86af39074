namespace Riddlebox.Modes.Quiz;

/// <summary>The picture that opens chosen stages of the two-button quiz; its close puts the question.</summary>
public sealed class Rz_QuizFrontispieceLayer(params IReadOnlyList<string> frontispieceSprite)
    : FrontispieceLayer(frontispieceSprite);

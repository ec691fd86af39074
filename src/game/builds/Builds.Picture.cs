/*
 * Builds the picture game from PictureGame's defaults, with no add-on mode.
 */
namespace Riddlebox;

public static partial class Builds
{
    public static Build Picture =>
        new PictureGame().Assemble("picture", "Find the clue in each picture: six little mysteries.");
}

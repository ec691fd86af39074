namespace Riddlebox;

public static partial class Builds
{
    public static Build Picture => new("picture", "Find the clue in each picture: six little mysteries.")
    {
        Screens = () => [new SplashLayer { SendLayerName = nameof(SplashLayer) }.In(GeneralLayouts.Splash())],
    };
}

/*
 * Opens the series screen if the mode has series, otherwise the stage list.
 */
namespace Riddlebox.Modes.Novel;

public sealed class NovelTopLayer() : TopScreenBase(NovelMode.Instance)
{
    protected override void OnPointerBtnList() =>
        ShowAtOnce(NovelMode.HasSeries ? nameof(NovelSeriesLayer) : Mode.List);
}

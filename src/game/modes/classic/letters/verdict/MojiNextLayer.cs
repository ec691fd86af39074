namespace Riddlebox.Modes.Letters;

/// <summary>The answer screen of the word riddles. Where the document names no picture, it shows the word.</summary>
public sealed class MojiNextLayer() : AnswerScreenBase(MojiManager.Mode)
{
    private const string NoPicture = "none";

    public UseIllust UseIllust { get; init; }

    /// <summary>The picture is shown at its own size.</summary>
    public bool SetNativeSizeIllust { get; init; }

    protected override void SetAnswerData()
    {
        var (folder, name) = UseIllust switch
        {
            UseIllust.AnswerIllust => (Illustrations.AnswerFolder, Game.Section.AnswerImage),
            UseIllust.StageIllust => (Illustrations.StageFolder, Game.Stage.Illust),
            _ => ("", null),
        };
        var hasPicture = Illustrations.BareName(name ?? "") is not ("" or NoPicture);
        Explain(hasPicture ? Illustrations.Load(folder, name) : Picture.Empty, Game.Section.Answer);
        ShowWord(hasPicture || UseIllust == UseIllust.None ? null : Game.Section.Correct);
        if (hasPicture && SetNativeSizeIllust)
        {
            Node["answerImage"].Image.SetNativeSize();
        }
    }
}

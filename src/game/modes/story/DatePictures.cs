namespace Riddlebox.Modes.Story;

/// <summary>The pictures of a dating partner and of the places of the date.</summary>
public static class DatePictures
{
    /// <summary>The two-choice mode's pictures of a partner standing, whole.</summary>
    public const string FigurePrefix = "2km_";

    /// <summary>The partner's portrait, by its number written with at least three digits.</summary>
    public static Picture Portrait(StageData stage, string prefix = "chara_") =>
        Scene.Current.Resources.Picture($"illust/character/{prefix}{stage.CharacterId:000}");

    /// <summary>The background of a question, from the stage pictures.</summary>
    public static Picture Background(DateSection question) =>
        Illustrations.Load(Illustrations.StageFolder, question.Illust);

    /// <summary>"年齢", "職業" and "性格", each with its English caption and the partner's own, on three lines.</summary>
    public static string Details(StageData stage) =>
        string.Join('\n', Detail("年齢", $"{stage.Age}"), Detail("職業", stage.Job), Detail("性格", stage.Personality));

    private static string Detail(string label, string? value) => $"{label} {Captions.For(label)}\u3000{value}";
}

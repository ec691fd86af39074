namespace Riddlebox.Framework;

/// <summary>Finds the pictures that documents name.</summary>
public static class Illustrations
{
    public const string StageFolder = "illust/stage/";
    public const string QuestionFolder = "illust/question_image/";
    public const string AnswerFolder = "illust/answer/";
    public const string ResultFolder = "illust/result/";
    public const string HintFolder = "illust/hint/";

    /// <summary>The picture of that file name in a folder of the content; empty if the document names none.</summary>
    public static Picture Load(string folder, string? fileName) =>
        string.IsNullOrEmpty(fileName) ? Picture.Empty : Scene.Current.Resources.Picture(folder + BareName(fileName));

    public static string BareName(string fileName) => fileName.Replace(".png", "").Replace(".jpg", "");
}

/*
 * Writes the dating partners' pictures and documents into a content folder, or renders pictures
 * from such a folder to PNG for a look. The arguments choose the path: a lone folder runs
 * WritePictures and then DatingDocuments, while "preview" only reads the content, so the pictures
 * must have been written before. Other arguments print the usage and return 2.
 */
using Riddlebox.Engine;
using Riddlebox.Portraits;

switch (args)
{
    case [var content]:
        WritePictures(content);
        DatingDocuments.Write(content);
        return 0;

    case ["preview", var content, var folder, .. var names]:
        Preview(content, folder, names);
        return 0;

    default:
        Console.Error.WriteLine("""
            Usage: dotnet run --project tools/portraits -- content
                   dotnet run --project tools/portraits -- preview content artifacts/portraits [PICTURE...]
            """);
        return 2;
}

// Everyone in the cast gets a card, but only the people in Cast.Duo get the figure, badge and
// phone picture of the two-answer build.
static void WritePictures(string content)
{
    var characters = Path.Combine(content, "illust", "character");
    var phones = Path.Combine(content, "illust", "phone");
    Directory.CreateDirectory(characters);
    Directory.CreateDirectory(phones);
    foreach (var person in Cast.Everyone)
    {
        Write(characters, PortraitFiles.CardName(person), PortraitFiles.Card(person));
    }

    foreach (var person in Cast.Duo)
    {
        Write(characters, PortraitFiles.FigureName(person), PortraitFiles.Figure2(person));
        Write(characters, PortraitFiles.BadgeName(person), PortraitFiles.Badge(person));
        Write(phones, PortraitFiles.PhoneName(person), PortraitFiles.Phone(person));
    }
}

// Replaces a file of the same name, so a repeated run refreshes the pictures in place.
static void Write(string folder, string name, string svg) => File.WriteAllText(Path.Combine(folder, name + ".svg"), svg);

// Draws pictures as the game does, to look at them; by default one person's four pictures and the backgrounds.
static void Preview(string content, string folder, string[] names)
{
    var resources = new Resources(Path.GetFullPath(content));
    Directory.CreateDirectory(folder);
    string[] sample =
    [
        "illust/character/chara_001", "illust/character/2km_001", "illust/phone/phone_1",
        "illust/character/base_chara_01", .. resources.List("illust/stage").Where(name => name.StartsWith("date-", StringComparison.Ordinal))
            .Select(name => "illust/stage/" + name),
    ];
    // Names given on the command line replace the sample altogether; they are resource paths
    // without an extension, such as illust/phone/phone_1.
    foreach (var name in names.Length > 0 ? names : sample)
    {
        // A name that yields no picture stops the run here, leaving the PNGs already written.
        var png = resources.RenderPng(name) ?? throw new FileNotFoundException($"There is no picture {name}.");
        // Slashes become hyphens so that the PNGs share one flat folder: illust/phone/phone_1 is
        // saved as illust-phone-phone_1.png.
        File.WriteAllBytes(Path.Combine(folder, name.Replace('/', '-') + ".png"), png);
    }
}

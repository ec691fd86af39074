/*
 * Renders the listed films in turn into the content folder given as the only argument.
 */
using Riddlebox.Videos;

if (args is not [var content])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/videos -- content   (needs img2webp on the path)");
    return 2;
}

Film[] films = [PieCamera.Film, LampRoom.Film];
foreach (var film in films)
{
    WebPFile.Write(film, Path.GetFullPath(content));
}

return 0;

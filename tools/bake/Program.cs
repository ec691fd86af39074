using Riddlebox.Engine;

// Bakes the drawings of a content folder, as the build does for the program that players start.
if (args is not [var folder])
{
    Console.Error.WriteLine("Name the content folder whose drawings to bake.");
    return 2;
}

foreach (var file in PictureBaking.BakeAll(folder))
{
    Console.Error.WriteLine($"{file} cannot be drawn, so it is left to the parser.");
}

return 0;

/*
 * Makes either the README's strips or contact sheets of the builds, as the first argument says.
 */
using Riddlebox;
using Riddlebox.Screenshots;

switch (args)
{
    case ["readme", var folder]:
        ReadmeStrips.Write(folder);
        return 0;

    // With no names the check passes and all builds are drawn; one unknown name sends the whole
    // command to the usage text.
    case ["sheets", var folder, .. var names] when names.All(name => Builds.All.Any(build => build.Name == name)):
        foreach (var build in Builds.All.Where(build => names.Length == 0 || names.Contains(build.Name)))
        {
            ContactSheet.Write(build, folder);
        }

        return 0;

    default:
        Console.Error.WriteLine("""
            Usage: dotnet run --project tools/screenshots -- readme docs
                   dotnet run --project tools/screenshots -- sheets artifacts/sheets [BUILD...]
            """);
        return 2;
}

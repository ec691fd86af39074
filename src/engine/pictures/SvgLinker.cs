using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Riddlebox.Engine;

/// <summary>
/// Makes an SVG self-contained by copying in what it uses from other files. Left to itself the renderer parses a
/// file again for every reference to it, and loses the clip paths and relative references of what it finds there.
/// </summary>
internal sealed partial class SvgLinker
{
    private readonly Dictionary<string, ILookup<string?, XElement>> _files = [];
    private readonly Dictionary<(string File, string Id), string> _copiedIds = [];
    private readonly string _rootFile;
    private readonly XElement _copies;

    private SvgLinker(string rootFile, XElement copies)
    {
        _rootFile = rootFile;
        _copies = copies;
    }

    /// <summary>The text of the picture at <paramref name="path"/>, with no references to other files left.</summary>
    public static string Link(string path)
    {
        var root = XElement.Load(path);
        var linker = new SvgLinker(Path.GetFullPath(path), new XElement(root.Name.Namespace + "defs"));
        linker.Relink(root, linker._rootFile);
        root.Add(linker._copies);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    [GeneratedRegex(@"^(?<file>[^#]*)#(?<id>.+)$")]
    private static partial Regex Href();

    [GeneratedRegex(@"(?<=url\()(?<file>[^#)]*)#(?<id>[^)]+)")]
    private static partial Regex Url();

    private void Relink(XElement element, string file)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            var reference = attribute.Name.LocalName == "href" ? Href() : Url();
            attribute.Value = reference.Replace(attribute.Value, match => "#" + LocalId(match, file));
        }
    }

    private string LocalId(Match reference, string referrer)
    {
        var id = reference.Groups["id"].Value;
        var relative = reference.Groups["file"].Value;
        var file = relative.Length == 0 ? referrer : Path.GetFullPath(relative, Path.GetDirectoryName(referrer)!);
        if (file == _rootFile)
        {
            return id;
        }

        if (!_copiedIds.TryGetValue((file, id), out var localId))
        {
            localId = _copiedIds[(file, id)] = $"linked-{_copiedIds.Count}";
            var copy = new XElement(Find(file, id));
            copy.Descendants().Attributes("id").Remove();
            copy.SetAttributeValue("id", localId);
            Relink(copy, file);
            _copies.Add(copy);
        }

        return localId;
    }

    private XElement Find(string file, string id)
    {
        if (!_files.TryGetValue(file, out var elements))
        {
            elements = _files[file] = XElement.Load(file).Descendants().ToLookup(e => (string?)e.Attribute("id"));
        }

        return elements[id].FirstOrDefault() ?? throw new InvalidDataException($"{file} has no element \"{id}\".");
    }
}

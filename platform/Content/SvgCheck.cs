using System.Globalization;
using System.Xml;

namespace SizzleShift.Platform;

/// <summary>
/// Reads a sprite's SVG once, streaming, before anything draws it: its size, and the limits that keep a
/// damaged or hostile file from overflowing a raster, exhausting the stack of a recursive renderer,
/// multiplying copies without end, drawing for minutes (filters, which the game's art never uses), or
/// loading anything from outside the content (files, web addresses, pictures other than embedded PNG or
/// JPEG). A fault names the file.
/// </summary>
public static class SvgCheck
{
    public const float MaxSize = 2560f;    // design units: twice the canvas width, far past any sprite of the game
    public const int MaxDepth = 64;
    public const int MaxElements = 50_000;

    /// <summary>The width and height of the root element, in design units.</summary>
    public static Vector2 Read(string path)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(ContentFile.Read(path, ContentFile.SvgCap, "sprite")), new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
                // Nothing the checks look at: fewer nodes make the pass over every sprite cheaper.
                IgnoreComments = true,
                IgnoreWhitespace = true,
                IgnoreProcessingInstructions = true,
            });
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg") throw Fault(path, "its root is not an <svg> element");
            var size = new Vector2(Length(path, reader, "width"), Length(path, reader, "height"));
            CheckBody(path, reader);
            return size;
        }
        catch (XmlException e) { throw Fault(path, $"not readable XML ({e.Message})"); }
    }

    static void CheckBody(string path, XmlReader reader)
    {
        var elements = 0;
        var copies = new UseCopies();
        do
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                if (++elements > MaxElements) throw Fault(path, $"more than {MaxElements} elements");
                if (reader.Depth >= MaxDepth) throw Fault(path, $"nested deeper than {MaxDepth} elements");
                CheckElement(path, reader);
                copies.Start(reader, elements);
            }
            else if (reader.NodeType == XmlNodeType.EndElement) copies.End(elements);
            else if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA) CheckStyle(path, reader.Value);
        } while (reader.Read());
        if (copies.CopyOfACopy() is { } target)
            throw Fault(path, $"a <use> copies '#{Shorten(target)}', which holds a <use> itself: copies of copies could multiply without end");
        if (elements + copies.CopiedElements() is var drawn && drawn > MaxElements)
            throw Fault(path, $"it draws {drawn} elements once every <use> is resolved, more than {MaxElements}");
    }

    // A <use> draws a copy of another element. A copy of something that holds copies itself is how a small
    // file asks for billions of shapes (and a raster that never ends), so it is refused; the art never needs it.
    sealed class UseCopies
    {
        const string XLink = "http://www.w3.org/1999/xlink";

        readonly List<(string Id, bool HoldsUse, int First)> open = new();
        readonly HashSet<string> holdingUse = new();
        readonly Dictionary<string, int> elementsOf = new();
        readonly List<string> targets = new();

        /// <param name="element">The element's number in the file, from 1.</param>
        public void Start(XmlReader reader, int element)
        {
            var id = reader.GetAttribute("id");
            var isUse = reader.LocalName == "use";
            if (isUse)
            {
                var href = (reader.GetAttribute("href") ?? reader.GetAttribute("href", XLink))?.Trim();
                if (href != null && href.StartsWith('#')) targets.Add(href[1..]);
                for (var i = 0; i < open.Count; i++) open[i] = (open[i].Id, true, open[i].First);
            }
            if (!reader.IsEmptyElement) open.Add((id, isUse, element));
            else if (id != null)
            {
                elementsOf[id] = 1;
                if (isUse) holdingUse.Add(id);
            }
        }

        /// <param name="elements">How many elements the file has opened so far.</param>
        public void End(int elements)
        {
            var (id, holdsUse, first) = open[^1];
            open.RemoveAt(open.Count - 1);
            if (id == null) return;
            elementsOf[id] = elements - first + 1;
            if (holdsUse) holdingUse.Add(id);
        }

        public string CopyOfACopy() => targets.FirstOrDefault(holdingUse.Contains);

        /// <summary>The elements that the copies draw besides the file's own.</summary>
        public long CopiedElements() => targets.Sum(t => (long)elementsOf.GetValueOrDefault(t));
    }

    // Links point inside the picture (#id); only an <image> carries its data inline, and only a PNG or JPEG
    // picture: another SVG inside would bring links of its own that no check reads. Nothing is fetched.
    static void CheckElement(string path, XmlReader reader)
    {
        var element = reader.LocalName;
        if (element == "filter" || element.StartsWith("fe", StringComparison.Ordinal)) throw FilterFault(path);
        if (!reader.MoveToFirstAttribute()) return;
        do
        {
            var value = reader.Value.Trim();
            if (reader.LocalName == "href" && !value.StartsWith('#'))
            {
                if (element != "image" || !value.StartsWith("data:", StringComparison.OrdinalIgnoreCase))
                    throw Fault(path, $"it links to '{Shorten(value)}' outside the picture");
                if (EmbeddedImage.Fault(value) is { } fault) throw Fault(path, $"an <image> {fault}");
            }
            if (reader.LocalName == "filter") throw FilterFault(path);
            if (reader.LocalName == "style") CheckStyle(path, value);
            else CheckUrls(path, value);
        } while (reader.MoveToNextAttribute());
        reader.MoveToElement();
    }

    static void CheckStyle(string path, string text)
    {
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase)) throw Fault(path, "a style imports another file");
        if (text.Contains("filter", StringComparison.OrdinalIgnoreCase)) throw FilterFault(path);
        CheckUrls(path, text);
    }

    // A filter's cost grows with its radius and region, not with the file: one primitive can hold the start
    // for seconds. The game's art draws without any.
    static ContentException FilterFault(string path) => Fault(path, "it uses a filter, which the game's pictures never do");

    static void CheckUrls(string path, string text)
    {
        for (var at = text.IndexOf("url(", StringComparison.OrdinalIgnoreCase); at >= 0; at = text.IndexOf("url(", at + 4, StringComparison.OrdinalIgnoreCase))
        {
            var target = text[(at + 4)..].TrimStart(' ', '\'', '"');
            if (!target.StartsWith('#')) throw Fault(path, $"it refers to '{Shorten(target)}' outside the picture");
        }
    }

    static float Length(string path, XmlReader reader, string name)
    {
        var text = reader.GetAttribute(name)?.Trim() ?? throw Fault(path, $"the <svg> element has no {name}");
        var digits = text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text;
        if (!float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || v <= 0 || v > MaxSize)
            throw Fault(path, $"its {name} '{Shorten(text)}' is not a size from 0 to {MaxSize}");
        return v;
    }

    static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";

    static ContentException Fault(string path, string what) => new($"{path}: not a usable sprite: {what}");
}

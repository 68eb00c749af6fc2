using System.Globalization;
using System.Xml;

namespace SizzleShift.Platform;

/// <summary>
/// Reads a sprite's SVG once, streaming, before anything draws it: its size, and the limits that keep a
/// damaged or hostile file from overflowing a raster, exhausting the stack of a recursive renderer,
/// multiplying copies of copies without end, or loading anything from outside the content (files, web
/// addresses). A fault names the file.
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
                CheckAttributes(path, reader);
                copies.Start(reader);
            }
            else if (reader.NodeType == XmlNodeType.EndElement) copies.End();
            else if (reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA) CheckStyle(path, reader.Value);
        } while (reader.Read());
        if (copies.CopyOfACopy() is { } target)
            throw Fault(path, $"a <use> copies '#{Shorten(target)}', which holds a <use> itself: copies of copies could multiply without end");
    }

    // A <use> draws a copy of another element. A copy of something that holds copies itself is how a small
    // file asks for billions of shapes (and a raster that never ends), so it is refused; the art never needs it.
    sealed class UseCopies
    {
        const string XLink = "http://www.w3.org/1999/xlink";

        readonly List<(string Id, bool HoldsUse)> open = new();
        readonly HashSet<string> holdingUse = new();
        readonly List<string> targets = new();

        public void Start(XmlReader reader)
        {
            var id = reader.GetAttribute("id");
            var isUse = reader.LocalName == "use";
            if (isUse)
            {
                var href = (reader.GetAttribute("href") ?? reader.GetAttribute("href", XLink))?.Trim();
                if (href != null && href.StartsWith('#')) targets.Add(href[1..]);
                for (var i = 0; i < open.Count; i++) open[i] = (open[i].Id, true);
            }
            if (!reader.IsEmptyElement) open.Add((id, isUse));
            else if (isUse && id != null) holdingUse.Add(id);
        }

        public void End()
        {
            var (id, holdsUse) = open[^1];
            open.RemoveAt(open.Count - 1);
            if (holdsUse && id != null) holdingUse.Add(id);
        }

        public string CopyOfACopy() => targets.FirstOrDefault(holdingUse.Contains);
    }

    // Links may point inside the picture (#id) or carry their data inline; nothing is fetched.
    static void CheckAttributes(string path, XmlReader reader)
    {
        if (!reader.MoveToFirstAttribute()) return;
        do
        {
            var value = reader.Value.Trim();
            if (reader.LocalName == "href" && !value.StartsWith('#') && !value.StartsWith("data:", StringComparison.OrdinalIgnoreCase))
                throw Fault(path, $"it links to '{Shorten(value)}' outside the picture");
            CheckUrls(path, value);
        } while (reader.MoveToNextAttribute());
        reader.MoveToElement();
    }

    static void CheckStyle(string path, string text)
    {
        if (text.Contains("@import", StringComparison.OrdinalIgnoreCase)) throw Fault(path, "a style imports another file");
        CheckUrls(path, text);
    }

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

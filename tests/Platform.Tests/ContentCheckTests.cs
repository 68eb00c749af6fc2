/*
 * Feeds the content loader damaged, oversized or forbidden files and checks that the load ends in
 * a ContentException whose message starts with the file's path. ContentWith writes bytes to a
 * fresh temporary folder, an Engine is pointed at it, and a load by bare name triggers the check.
 * Helpers build the faulty input: SVG bodies, picture headers without pixels, WAV files, or a
 * folder, FIFO, device or link in the file's place. Other tests load usable content, so that a
 * check made too strict shows up as well.
 */
namespace SizzleShift.Platform.Tests;

/// <summary>Sprites and sounds that cannot be used are refused when they load, naming the file.</summary>
public class ContentCheckTests
{
    /// <summary>
    /// Only this template is parsed for placeholders, so the body may hold braces of its own, as
    /// the style-sheet case does. The xlink prefix is declared here because an undeclared one would
    /// fail as bad XML before the link check is reached.
    /// </summary>
    const string Square = "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"64\" height=\"64\">{0}</svg>";

    static string Svg(string body) => string.Format(Square, body);

    /// <summary>
    /// The depth counts the groups inside the root. At 200,000 levels a recursive reader could run
    /// out of stack, which .NET code cannot catch, so the limit has to act before any such
    /// recursion.
    /// </summary>
    static string Nested(int depth) =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"64\">" + string.Concat(Enumerable.Repeat("<g>", depth)) +
        string.Concat(Enumerable.Repeat("</g>", depth)) + "</svg>";

    /// <summary>
    /// Each row holds a label for the failure text, the file's content and a fragment the message
    /// must contain. The 90903 comes from 300 shapes and 300 copies: each use element counts as
    /// itself plus the group and its 300 shapes, 300 x 302 = 90,600, and the root, the defs, the
    /// group and its own 300 shapes add 303.
    /// </summary>
    public static TheoryData<string, string, string> BrokenSprites => new()
    {
        { "empty", "", "not readable XML" },
        { "not XML", "GIF89a\u0001\u0002 this is not a picture", "not readable XML" },
        { "not an svg", "<html width=\"64\" height=\"64\"/>", "root is not an <svg>" },
        { "no width", "<svg xmlns=\"http://www.w3.org/2000/svg\" height=\"64\"/>", "has no width" },
        { "NaN width", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"NaN\" height=\"64\"/>", "width 'NaN'" },
        { "huge height", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"1e30\"/>", "height '1e30'" },
        { "negative width", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"-3\" height=\"64\"/>", "width '-3'" },
        { "deep nesting", Nested(100), "nested deeper than 64" },
        { "very deep nesting", Nested(200_000), "nested deeper than 64" },
        { "local image", Svg("<image href=\"/etc/passwd\" width=\"9\" height=\"9\"/>"), "links to '/etc/passwd'" },
        { "web image", Svg("<image xlink:href=\"http://example.com/a.png\" width=\"9\" height=\"9\"/>"), "links to 'http://example.com/a.png'" },
        { "web fill", Svg("<rect width=\"9\" height=\"9\" fill=\"url(http://example.com/p.svg#g)\"/>"), "refers to 'http://example.com" },
        { "style import", Svg("<style>@import url(file:///tmp/x.css);</style>"), "imports another file" },
        { "copy of a copy", Svg("<defs><g id=\"a\"><rect width=\"1\" height=\"1\"/></g><g id=\"b\"><use href=\"#a\"/><use href=\"#a\"/></g></defs><use xlink:href=\"#b\"/>"), "copies '#b', which holds a <use>" },
        { "copy of itself", Svg("<use id=\"a\" href=\"#a\"/>"), "copies '#a'" },
        { "document type", "<!DOCTYPE svg [<!ENTITY a \"aaaa\">]>" + Svg("<text>&a;</text>"), "not readable XML" },
        { "one group copied wide", Svg(WideCopies(300, 300)), "it draws 90903 elements once every <use> is resolved, more than 50000" },
        { "a blur", Svg("<filter id=\"f\"><feGaussianBlur stdDeviation=\"900\"/></filter><rect width=\"9\" height=\"9\" filter=\"url(#f)\"/>"), "it uses a filter" },
        { "a filter attribute alone", Svg("<rect width=\"9\" height=\"9\" filter=\"url(#elsewhere)\"/>"), "it uses a filter" },
        { "a filter by style", Svg("<rect width=\"9\" height=\"9\" style=\"filter: blur(400px)\"/>"), "it uses a filter" },
        { "a filter in a style sheet", Svg("<style>rect { filter: drop-shadow(0 0 300px red) }</style><rect width=\"9\" height=\"9\"/>"), "it uses a filter" },
        { "an SVG inside an image", Svg($"<image href=\"data:image/svg+xml;base64,{Base64(Svg("<image href=\"http://192.0.2.1/x.png\"/>"))}\" width=\"9\" height=\"9\"/>"), "an <image> holds 'data:image/svg+xml;base64', not base64 PNG or JPEG data" },
        { "a plain-text SVG inside an image", Svg("<image href=\"data:image/svg+xml,%3Csvg%3E%3C/svg%3E\" width=\"9\" height=\"9\"/>"), "not base64 PNG or JPEG data" },
        { "a PNG of a billion pixels", Svg($"<image href=\"data:image/png;base64,{Base64(PngHeader(40_000, 40_000))}\" width=\"9\" height=\"9\"/>"), "an <image> is 40000 x 40000 pixels, more than 4096 a side" },
        { "a JPEG of a billion pixels", Svg($"<image href=\"data:image/jpeg;base64,{Base64(JpegHeader(60_000, 60_000))}\" width=\"9\" height=\"9\"/>"), "an <image> is 60000 x 60000 pixels" },
        { "a PNG that is not one", Svg($"<image href=\"data:image/png;base64,{Base64("GIF89a and more bytes after")}\" width=\"9\" height=\"9\"/>"), "holds data that is not a PNG picture" },
        { "inline data in a use", Svg($"<use href=\"data:image/svg+xml;base64,{Base64(Svg(""))}\"/>"), "it links to 'data:image/svg+xml;base64," },
    };

    // A group of shapes drawn again by each of many <use> elements: a small file that asks for shapes by the million.
    static string WideCopies(int shapes, int copies) =>
        "<defs><g id=\"g\">" + string.Concat(Enumerable.Repeat("<rect width=\"1\" height=\"1\"/>", shapes)) + "</g></defs>" +
        string.Concat(Enumerable.Repeat("<use href=\"#g\"/>", copies));

    static string Base64(string text) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(text));

    static string Base64(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>
    /// Makes the start of a PNG without any pixel data, so a file of 33 bytes can claim 40,000 x
    /// 40,000 pixels. The size check therefore has to go by the declared numbers, width at byte 16
    /// and height at byte 20, and not by the file's length.
    /// </summary>
    static byte[] PngHeader(int width, int height)
    {
        var bytes = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    // Start of image, a comment segment, then a baseline frame header: its height, then its width.
    static byte[] JpegHeader(int width, int height) =>
        [0xFF, 0xD8, 0xFF, 0xFE, 0, 4, 1, 2, 0xFF, 0xC0, 0, 11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 1, 1, 0x11, 0];

    [Theory]
    [MemberData(nameof(BrokenSprites))]
    public void A_broken_sprite_is_refused_naming_its_file(string fault, string text, string expected)
    {
        var content = ContentWith(Path.Combine("sprites", "broken.svg"), System.Text.Encoding.UTF8.GetBytes(text));
        using var engine = new Engine(new EngineOptions { ContentDirectory = content });
        var e = Assert.Throws<ContentException>(() => engine.Resources.LoadSprite("broken"));
        Assert.True(e.Message.StartsWith(Path.Combine(content, "sprites", "broken.svg")) && e.Message.Contains(expected), $"{fault}: {e.Message}");
    }

    [Fact]
    public void Inline_pictures_and_links_inside_the_picture_are_allowed()
    {
        // Collects what must stay allowed: fills that point inside the picture, with and without
        // quotes, small inline PNG and JPEG pictures, and 100 shapes copied 100 times, about
        // 10,000 elements and well below the 50,000 limit.
        var body = "<defs><linearGradient id=\"g\"/></defs><rect width=\"9\" height=\"9\" fill=\"url(#g)\" style=\"fill: url('#g')\"/>" +
                   "<use href=\"#g\"/><image href=\"data:image/png;base64," + Base64(PngHeader(16, 16)) + "\" width=\"9\" height=\"9\"/>" +
                   "<image href=\"data:image/jpeg;base64," + Base64(JpegHeader(32, 8)) + "\" width=\"9\" height=\"9\"/>" + WideCopies(100, 100);
        var content = ContentWith(Path.Combine("sprites", "fine.svg"), System.Text.Encoding.UTF8.GetBytes(Svg(body)));
        using var engine = new Engine(new EngineOptions { ContentDirectory = content });
        Assert.Equal(new Vector2(64, 64), engine.Resources.LoadSprite("fine").Size);
    }

    /// <summary>
    /// The first rows are broken as containers: no bytes, noise, a fmt chunk that claims
    /// 4,294,967,295 bytes with none following, a data chunk with no fmt before it, and Ogg's
    /// opening letters followed by noise. The Wav rows have intact containers and fail on the
    /// sample format they declare.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenSounds => new()
    {
        { "coin.wav", [] },
        { "coin.wav", RandomBytes(4096) },
        { "coin.wav", [.. "RIFF"u8, 0, 1, 0, 0, .. "WAVE"u8, .. "fmt "u8, 255, 255, 255, 255] },
        { "coin.wav", [.. "RIFF"u8, 0, 1, 0, 0, .. "WAVE"u8, .. "data"u8, 16, 0, 0, 0, .. RandomBytes(16)] },
        { "music.ogg", RandomBytes(4096) },
        { "music.ogg", [.. "OggS"u8, .. RandomBytes(60)] },
        { "coin.wav", Wav(format: 3, channels: 1, frame: 2, bits: 16) },             // 16-bit floats
        { "coin.wav", Wav(format: 1, channels: 1, frame: 2, bits: 12) },             // 12-bit samples
        { "coin.wav", Wav(format: 1, channels: 2, frame: 2, bits: 16) },             // frames narrower than their samples
        { "coin.wav", Wav(format: 0xFFFE, channels: 1, frame: 2, bits: 16, subFormat: 2) }, // extensible ADPCM
        { "coin.wav", Wav(format: 6, channels: 1, frame: 1, bits: 8) },              // A-law
    };

    [Fact]
    public void Every_sample_format_the_player_decodes_loads()
    {
        // Each entry is format, bits and sub-format. With two channels a frame is 2 x bits / 8
        // bytes, so 24 bits gives 6. The extensible format 0xFFFE is accepted here with the
        // sub-formats 1 and 3, the same numbers as the plain formats.
        foreach (var (format, bits, subFormat) in new[] { (1, 8, 0), (1, 16, 0), (1, 24, 0), (1, 32, 0), (3, 32, 0), (3, 64, 0), (0xFFFE, 16, 1), (0xFFFE, 32, 3) })
        {
            var content = ContentWith(Path.Combine("sounds", "coin.wav"), Wav(format, 2, 2 * bits / 8, bits, subFormat));
            using var engine = new Engine(new EngineOptions { ContentDirectory = content });
            Assert.True(engine.Resources.LoadClip("coin").Length > 0, $"format {format}, {bits} bits");
        }
    }

    // A WAV header of 22,050 frames a second with 64 frames of silence; an extensible header names its sub-format.
    static byte[] Wav(int format, int channels, int frame, int bits, int subFormat = 0)
    {
        // The extensible header needs 40 bytes because its sub-format sits at byte 24, beyond the
        // 16 bytes of the plain one. Bytes that are not written stay zero.
        var fmt = new byte[format == 0xFFFE ? 40 : 16];
        var w = fmt.AsSpan();
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(w, (ushort)format);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(w[2..], (ushort)channels);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(w[4..], 22050);
        // Bytes per second: 22,050 x 2 = 44,100 for 16-bit mono. The frame size is passed in and
        // not computed, so that a row can make it disagree with channels and bits.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(w[8..], (uint)(22050 * frame));
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(w[12..], (ushort)frame);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(w[14..], (ushort)bits);
        if (format == 0xFFFE) System.Buffers.Binary.BinaryPrimitives.WriteUInt16LittleEndian(w[24..], (ushort)subFormat);
        var data = new byte[64 * frame];
        // The RIFF size counts everything after itself: WAVE, then two chunks with 8 bytes of name
        // and length each. A 16-byte fmt and 128 bytes of data make 4 + 8 + 16 + 8 + 128 = 164.
        return [.. "RIFF"u8, .. BitConverter.GetBytes(4 + 8 + fmt.Length + 8 + data.Length), .. "WAVE"u8,
            .. "fmt "u8, .. BitConverter.GetBytes(fmt.Length), .. fmt, .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data];
    }

    [Theory]
    [MemberData(nameof(BrokenSounds))]
    public void A_sound_of_random_bytes_is_refused_naming_its_file(string file, byte[] bytes)
    {
        var content = ContentWith(Path.Combine("sounds", file), bytes);
        using var engine = new Engine(new EngineOptions { ContentDirectory = content });
        var e = Assert.Throws<ContentException>(() => engine.Resources.LoadClip(Path.GetFileNameWithoutExtension(file)));
        Assert.StartsWith(Path.Combine(content, "sounds", file), e.Message);
    }

    [Fact]
    public void Every_shipped_sound_loads_with_a_length()
    {
        // Default options use the engine's own content folder. Markdown files beside the sounds
        // are skipped, and a clip of zero length fails the range.
        using var engine = new Engine();
        var sounds = Directory.GetFiles(Path.Combine(engine.Resources.ContentDirectory, "sounds")).Where(f => !f.EndsWith(".md"));
        Assert.All(sounds, f => Assert.InRange(engine.Resources.LoadClip(Path.GetFileNameWithoutExtension(f)).Length, 0.01f, 600f));
    }

    /// <summary>What stands at a content path in place of a file.</summary>
    public enum Stand { Folder, Fifo, Device, LinkToFolder, LoopOfLinks, Oversized }

    // Each content file with what its fault calls it, its cap, and what is put in its place.
    public static TheoryData<string, Stand, string> NotFiles => Rows(
        ("sprites/broken.svg", "sprite", "4 MB", [Stand.Folder, Stand.Fifo, Stand.Device, Stand.LinkToFolder, Stand.LoopOfLinks, Stand.Oversized]),
        ("sounds/broken.wav", "sound", "64 MB", [Stand.Fifo, Stand.Device]),
        ("sounds/broken.ogg", "sound", "64 MB", [Stand.Oversized]),
        ("broken.json", "content file", "16 MB", [Stand.Folder, Stand.Fifo, Stand.Device, Stand.Oversized]));

    /// <summary>
    /// Crosses each file with its stands, 6 + 2 + 1 + 4 = 13 rows, and joins the expected text,
    /// such as 'the sprite cannot be used: it is a folder, not a file'.
    /// </summary>
    static TheoryData<string, Stand, string> Rows(params (string File, string Kind, string Cap, Stand[] Stands)[] files)
    {
        var rows = new TheoryData<string, Stand, string>();
        foreach (var (file, kind, cap, stands) in files)
            foreach (var stand in stands)
                rows.Add(file, stand, $"the {kind} cannot be used: " + Fault(stand, cap));
        return rows;
    }

    // The start of the line that tells what the load met.
    static string Fault(Stand stand, string cap) => stand switch
    {
        Stand.Folder or Stand.LinkToFolder => "it is a folder, not a file",
        Stand.Fifo => "it is a FIFO, not a file",
        Stand.Device => "it is a device, not a file",
        Stand.LoopOfLinks => "it cannot be looked at (",
        _ => "it is larger than " + cap,
    };

    [Theory]
    [MemberData(nameof(NotFiles))]
    public void A_content_path_that_is_not_a_file_within_its_cap_is_refused_before_it_is_opened(string file, Stand what, string expected)
    {
        var content = ContentWith("placeholder", []);
        var path = Path.Combine(content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        PutInPlace(path, what);
        using var engine = new Engine(new EngineOptions { ContentDirectory = content });
        var name = Path.GetFileNameWithoutExtension(file);
        // Runs on another task because opening a FIFO without a writer blocks and reading
        // /dev/zero never ends; a load that did either would otherwise hang the whole run instead
        // of failing after ten seconds.
        var load = Task.Run(() => file.StartsWith("sprites") ? engine.Resources.LoadSprite(name)
            : file.StartsWith("sounds") ? engine.Resources.LoadClip(name) : (object)engine.Resources.LoadText(name));
        Assert.True(Task.WhenAny(load, Task.Delay(10_000)).Result == load, $"{what}: the load ends");
        // A task wraps what it throws in an AggregateException, so the real one is inside. If the
        // load succeeded, this is null and the type check fails.
        var e = Assert.IsType<ContentException>(load.Exception?.InnerException);
        // Compares just the beginning, since more wording may follow, as after the open bracket
        // for a loop of links. The 2 is for the colon and space, and Math.Min keeps a shorter
        // message from throwing in place of a readable failure.
        Assert.Equal($"{path}: {expected}", e.Message[..Math.Min(e.Message.Length, path.Length + 2 + expected.Length)]);
    }

    static void PutInPlace(string path, Stand what)
    {
        switch (what)
        {
            case Stand.Folder: Directory.CreateDirectory(path); break;
            case Stand.Fifo: MakeFifo(path); break;
            // The device and the folder below are reached through links, while the expected fault
            // names the target, so the loader's check has to follow links.
            case Stand.Device: File.CreateSymbolicLink(path, "/dev/zero"); break;
            case Stand.LinkToFolder: File.CreateSymbolicLink(path, Path.GetTempPath()); break;
            case Stand.LoopOfLinks:
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
            case Stand.Oversized:
                // The shift binds before the or: 64 x 1,048,576 + 1 = 67,108,865 bytes, one more
                // than the largest cap, 64 MB, and so above the 4 MB and 16 MB caps too.
                using (var stream = File.Create(path)) stream.SetLength(64L << 20 | 1); // sparse: no room on the disk
                break;
        }
    }

    static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        Assert.True(mkfifo.WaitForExit(5_000) && mkfifo.ExitCode == 0, "mkfifo made the FIFO");
    }

    static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        // The count is also the seed, so a given size yields the same bytes in every run and a
        // failure can be repeated.
        new System.Random(count).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Gives each call a folder of its own, so tests cannot meet each other's files, and creates
    /// any subfolder named in the file.
    /// </summary>
    static string ContentWith(string file, byte[] bytes)
    {
        var content = Directory.CreateTempSubdirectory("sizzle-content-").FullName;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, file))!);
        File.WriteAllBytes(Path.Combine(content, file), bytes);
        return content;
    }
}

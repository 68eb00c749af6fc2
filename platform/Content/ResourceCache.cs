namespace SizzleShift.Platform;

/// <summary>
/// Loads content by name: sprites from sprites/&lt;name&gt;.svg (size from the SVG's width and height),
/// texts from &lt;name&gt;.json, sounds from sounds/&lt;name&gt;.wav or .ogg. Missing things give null and
/// are named once in the debug log.
/// </summary>
public sealed class ResourceCache
{
    readonly Engine engine;
    readonly Dictionary<string, Sprite> sprites = new();
    readonly Dictionary<string, AudioClip> clips = new();
    readonly HashSet<string> reportedMissing = new();

    public string ContentDirectory { get; }

    /// <summary>Told the path of each missing sprite or sound, once (the desktop prints it).</summary>
    public event Action<string> Missing;

    /// <summary>Told each sprite the first time it is loaded (the desktop starts rasterizing it).</summary>
    public event Action<Sprite> SpriteLoaded;

    public ResourceCache(string contentDirectory, Engine engine)
    {
        ContentDirectory = contentDirectory;
        this.engine = engine;
    }

    public Sprite LoadSprite(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (sprites.TryGetValue(name, out var s)) return s;
        var path = System.IO.Path.Combine(ContentDirectory, "sprites", name + ".svg");
        s = ContentFile.Exists(path) ? new Sprite(name, path, SvgSize(path)) : null;
        if (s == null) ReportMissing(path);
        else SpriteLoaded?.Invoke(s);
        sprites[name] = s;
        return s;
    }

    public TextAsset LoadText(string name)
    {
        var path = System.IO.Path.Combine(ContentDirectory, name + ".json");
        return ContentFile.Exists(path) ? new TextAsset(name, path, ContentFile.ReadText(path, ContentFile.JsonCap, "content file")) : null;
    }

    public AudioClip LoadClip(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (clips.TryGetValue(name, out var c)) return c;
        foreach (var ext in new[] { ".wav", ".ogg" })
        {
            var path = System.IO.Path.Combine(ContentDirectory, "sounds", name + ext);
            if (!ContentFile.Exists(path)) continue;
            c = new AudioClip(name, path, SoundLength.Read(path));
            break;
        }
        if (c == null) ReportMissing(System.IO.Path.Combine(ContentDirectory, "sounds", name + ".wav (or .ogg)"));
        clips[name] = c;
        return c;
    }

    void ReportMissing(string what)
    {
        if (!reportedMissing.Add(what)) return;
        engine.DebugLog.Add($"Missing {what}");
        Missing?.Invoke(what);
    }

    /// <summary>The width and height of an SVG's root element, in design units; a damaged file is refused.</summary>
    public static Vector2 SvgSize(string path) => SvgCheck.Read(path);
}

/// <summary>Static loading by name from the current engine's content.</summary>
public static class Resources
{
    public static T Load<T>(string name) where T : class
    {
        var cache = Engine.Current.Resources;
        if (typeof(T) == typeof(Sprite)) return cache.LoadSprite(name) as T;
        if (typeof(T) == typeof(TextAsset)) return cache.LoadText(name) as T;
        if (typeof(T) == typeof(AudioClip)) return cache.LoadClip(name) as T;
        throw new NotSupportedException($"Resources of type {typeof(T).Name} cannot be loaded.");
    }
}

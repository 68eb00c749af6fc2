using System.Text.Json;
using System.Text.Json.Nodes;

namespace SizzleShift.Game;

/// <summary>
/// A value of the parsed level data. Objects keep their file order and are read by key or by position;
/// arrays by position. A missing key or a value of the wrong type is an error that names its path.
/// </summary>
public sealed class DataNode
{
    readonly JsonNode node;

    public string Path { get; }

    DataNode(JsonNode node, string path)
    {
        this.node = node;
        Path = path;
    }

    /// <summary>Parses a text; a syntax error names the file, line and column.</summary>
    public static DataNode Parse(string text, string fileName)
    {
        try
        {
            var root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowTrailingCommas = false, AllowDuplicateProperties = false })
                       ?? throw new LevelDataException($"{fileName}: holds only null");
            return new DataNode(root, fileName);
        }
        catch (JsonException e)
        {
            var line = (e.LineNumber ?? 0) + 1;
            var column = (e.BytePositionInLine ?? 0) + 1;
            throw new LevelDataException($"{fileName}:{line}:{column}: malformed JSON: {FirstSentence(e.Message)}", e);
        }
    }

    // The reader's message ends with the place again ("Path: $ | LineNumber: 2 | ..."), already told in front.
    static string FirstSentence(string message)
    {
        var cut = new[] { " Path:", " LineNumber:" }.Select(m => message.IndexOf(m, StringComparison.Ordinal)).Where(at => at > 0).DefaultIfEmpty(message.Length).Min();
        return message[..cut];
    }

    public int Count => node switch
    {
        JsonObject o => o.Count,
        JsonArray a => a.Count,
        _ => throw Error("is not an object or a list"),
    };

    public bool IsObject => node is JsonObject;

    public bool IsList => node is JsonArray;

    public bool HasKey(string key) => node is JsonObject o && o.ContainsKey(key);

    public DataNode this[string key]
    {
        get
        {
            if (node is not JsonObject o) throw Error($"is not an object, so it has no \"{key}\"");
            if (!o.TryGetPropertyValue(key, out var child)) throw new LevelDataException($"{Path}: missing key \"{key}\"");
            return new DataNode(child, $"{Path}.\"{key}\"");
        }
    }

    public DataNode this[int index]
    {
        get
        {
            switch (node)
            {
                case JsonArray a when index >= 0 && index < a.Count:
                    return new DataNode(a[index], $"{Path}[{index}]");
                case JsonObject o when index >= 0 && index < o.Count:
                    var (k, v) = o.GetAt(index);
                    return new DataNode(v, $"{Path}.\"{k}\"");
                default:
                    throw Error($"has no entry at position {index}");
            }
        }
    }

    /// <summary>The key of an object's property at a position.</summary>
    public string KeyAt(int index) => node is JsonObject o && index >= 0 && index < o.Count
        ? o.GetAt(index).Key
        : throw Error($"has no property at position {index}");

    public int AsInt()
    {
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var i)) return i;
        throw Error("is not an integer");
    }

    public int AsInt(int minimum, int maximum = int.MaxValue)
    {
        var number = AsInt();
        if (number < minimum) throw new LevelDataException($"{Path} must be at least {minimum} (found {number})");
        return number <= maximum ? number : throw new LevelDataException($"{Path} must be at most {maximum} (found {number})");
    }

    public float AsFloat()
    {
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<float>(out var f)) return f;
        throw Error("is not a number");
    }

    public bool AsBool()
    {
        if (node is JsonValue v && v.GetValueKind() is JsonValueKind.True or JsonValueKind.False) return v.GetValue<bool>();
        throw Error("is not true or false");
    }

    public string AsString()
    {
        if (node is JsonValue v && v.GetValueKind() == JsonValueKind.String) return v.GetValue<string>();
        throw Error("is not a text");
    }

    /// <summary>A fault of this value: its path, what is wrong and what was found.</summary>
    public LevelDataException Error(string what) => new($"{Path} {what} (found {Describe()})");

    string Describe() => node switch
    {
        null => "null",
        JsonObject => "an object",
        JsonArray => "a list",
        _ => node.ToJsonString(),
    };

    public override string ToString() => node?.ToJsonString() ?? "null";
}

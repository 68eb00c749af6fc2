/*
 * Maps layer names to bit positions for culling masks; an entry's index in Names is its layer
 * number, so the constants must agree with that order.
 */
namespace SizzleShift.Platform;

/// <summary>Layer numbers and names; a camera's culling mask holds one bit per layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Effects = 8;

    static readonly string[] Names = { "Default", "TransparentFX", "Ignore Raycast", "", "Water", "UI", "", "", "Effects" };

    public static int NameToLayer(string name) => Array.IndexOf(Names, name);
    public static string LayerToName(int layer) => layer >= 0 && layer < Names.Length ? Names[layer] : "";

    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var layer = NameToLayer(n);
            // An unknown name gives -1, and 1 << -1 would set bit 31. "UI" and "Effects" together
            // give 32 + 256 = 288.
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }
}

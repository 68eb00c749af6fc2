namespace SizzleShift.Desktop.Rendering;

/// <summary>A premultiplied tint as it goes to the GPU.</summary>
public readonly record struct EmittedColor(byte R, byte G, byte B, byte A);

/// <summary>One vertex of a frame as the renderer sent it: texture, tint, texture coordinate, window point.</summary>
public readonly record struct EmittedVertex(uint Texture, EmittedColor Color, float U, float V, float X, float Y);

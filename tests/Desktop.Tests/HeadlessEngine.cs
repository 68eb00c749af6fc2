namespace SizzleShift.Desktop.Tests;

/// <summary>Tests that build a scene headless to find their click points: one engine is current at a time.</summary>
public static class HeadlessEngine
{
    public const string Collection = "Headless engine";
}

[CollectionDefinition(HeadlessEngine.Collection)]
public sealed class HeadlessEngineCollection;

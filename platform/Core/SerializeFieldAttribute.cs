namespace SizzleShift.Platform;

/// <summary>Marks a non-public field that a copy made by Instantiate carries over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }

global using System.Numerics;
global using SizzleShift.Platform;
global using Random = SizzleShift.Platform.Random;

/*
 * Hands control to the soak or economy run when the first argument names it, otherwise to
 * BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using SizzleShift.Bench;

if (args is ["--soak", ..])
    return SoakRun.Run(args.Length > 1 ? int.Parse(args[1]) : 500);
if (args is [EconomyRun.Command, ..]) return EconomyRun.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program { }

using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(BoardBench).Assembly).Run(args);

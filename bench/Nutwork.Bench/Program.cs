using BenchmarkDotNet.Running;

// "fuzz-records [count]" runs the saved-board reader over random and damaged records instead of the benchmarks.
if (args.Length > 0 && args[0] == "fuzz-records")
    return RecordFuzz.Run(args.Length > 1 ? int.Parse(args[1]) : 1_000_000);

// "board-probe [runs]" prints memory per nut and build + deal times with their 95th percentile.
if (args.Length > 0 && args[0] == "board-probe")
    return BoardProbe.Run(args);

BenchmarkSwitcher.FromAssembly(typeof(BoardBench).Assembly).Run(args);
return 0;

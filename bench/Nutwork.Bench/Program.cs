using System.Globalization;
using BenchmarkDotNet.Running;

// Whatever the game writes (logs, analytics) goes to a folder of the benchmarks' own.
AppInfo.OverrideDataPath(Path.Combine(Path.GetTempPath(), "nutwork-bench-data"));

// "fuzz-records [count]" runs the saved-board reader over random and damaged records instead of the benchmarks.
if (args.Length > 0 && args[0] == "fuzz-records")
    return RecordFuzz.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1_000_000);

// "board-probe [runs]" prints memory per nut and build + deal times with their 95th percentile.
if (args.Length > 0 && args[0] == "sizes") return SizeProbe.Run();
if (args.Length > 0 && args[0] == "png-decode") return PictureDecodeBench.Probe();
if (args.Length > 0 && args[0] == "picture-diff") return PictureDiff.Run(args);
if (args.Length > 0 && args[0] == "frame-probe") return GameplayScene.Probe(args);
if (args.Length > 0 && args[0] == "board-probe")
    return BoardProbe.Run(args);

BenchmarkSwitcher.FromAssembly(typeof(BoardBench).Assembly).Run(args);
return 0;

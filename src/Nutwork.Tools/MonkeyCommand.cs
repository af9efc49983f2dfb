/*
 * Defines the `monkey` command, which hands a count and a seed to one Monkey run, then prints the
 * collected errors and a summary. Violations are not printed here, because Monkey writes each one
 * to the same output as it finds it.
 */
using System.CommandLine;

namespace Nutwork.Tools;

/// <summary>`monkey --taps N --seed S`: random play over every picture with the board's invariants checked after each action.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var taps = new Option<long>("--taps") { Description = "how many actions to play (taps, drags, back-key and button presses)", HelpName = "N", DefaultValueFactory = _ => 10_000 };
        taps.Validators.Add(v => { if (v.GetValueOrDefault<long>() < 1) v.AddError("--taps needs a number of 1 or more"); });
        var seed = new Option<int>("--seed") { Description = "the seed of the play; the same seed plays the same game", HelpName = "S", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Play random actions headless across every picture and check the board after each one.") { taps, seed };
        command.SetAction(r =>
        {
            var output = r.InvocationConfiguration.Output;
            var monkey = new Monkey(r.GetValue(seed), output);
            var result = monkey.Run(r.GetValue(taps));
            foreach (var e in result.Errors) output.WriteLine("error: " + e);
            // Monkey stops at 20 violations and keeps 20 errors plus a closing "... more errors"
            // line, so 21 errors here means more than 20.
            output.WriteLine($"monkey: {result.Actions} actions on {result.Levels} level visits ({result.Won} won) in {result.Seconds:F1} s " +
                             $"({result.ActionsPerSecond:F0} taps per second), seed {r.GetValue(seed)}: " +
                             $"{result.Violations.Count} violations, {result.Errors.Count} reported errors");
            // One violation or reported error is enough for exit code 1.
            return result.Violations.Count == 0 && result.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

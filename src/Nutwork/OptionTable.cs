using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;

namespace Nutwork;

/// <summary>
/// A command line declared as one row per option: its name, the name of its value, its help line and where
/// the value goes. The parsing is System.CommandLine's; the help is printed in our own compact layout.
/// </summary>
public sealed class OptionTable<T> where T : new()
{
    readonly RootCommand root;
    readonly string intro, outro;
    readonly List<(string Left, string Help)> rows = [];
    readonly List<Action<ParseResult, T>> apply = [];
    readonly List<Func<T, string?>> checks = [];
    readonly HelpOption help = new();

    public OptionTable(string intro, string outro)
    {
        this.intro = intro;
        this.outro = outro;
        root = new RootCommand(intro);
        // The library's own help option stays (for --help, -h, -?); its text is ours.
        root.Options.Clear();
        root.Options.Add(help);
    }

    /// <summary>An option with a value; <paramref name="parse"/> throws FormatException with the reason when the text is no good.</summary>
    public OptionTable<T> Value<V>(string name, string valueName, string helpText, Func<string, V> parse, Action<T, V> set) =>
        Value(name, valueName, helpText, parse, null, set);

    /// <summary>
    /// As above, with a check of the parsed value: <paramref name="complaint"/> returns what is wrong with it, or null.
    /// It runs as the option's validator, after the text has parsed.
    /// </summary>
    public OptionTable<T> Value<V>(string name, string valueName, string helpText, Func<string, V> parse, Func<V, string?>? complaint, Action<T, V> set)
    {
        var option = new Option<V>(name)
        {
            Description = helpText,
            HelpName = valueName,
            Arity = ArgumentArity.OneOrMore, // repeated: the last one counts (below)
            CustomParser = r =>
            {
                string text = r.Tokens[^1].Value;
                try { return parse(text); }
                catch (FormatException e) { r.AddError($"{name} {e.Message}"); return default; }
            },
        };
        option.AllowMultipleArgumentsPerToken = false;
        if (complaint != null)
            option.Validators.Add(r =>
            {
                if (r.Tokens.Count == 0) return;
                string text = r.Tokens[^1].Value;
                try
                {
                    if (complaint(parse(text)) is string why) r.AddError($"{name} {why}, not \"{text}\"");
                }
                catch (FormatException) { } // the parser has said so
            });
        root.Options.Add(option);
        rows.Add((name + " " + valueName, helpText));
        apply.Add((r, o) => { if (r.GetResult(option) != null && r.GetValue(option) is V value) set(o, value); });
        return this;
    }

    public OptionTable<T> Text(string name, string valueName, string helpText, Action<T, string> set) =>
        Value(name, valueName, helpText, s => s, set);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public OptionTable<T> Int(string name, string valueName, int min, int max, string helpText, Action<T, int> set) =>
        Value(name, valueName, helpText, s =>
            int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
                ? v
                : throw new FormatException($"needs a whole number from {min} to {max}, not \"{s}\""),
            v => v < min || v > max ? $"needs a whole number from {min} to {max}" : null, set);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public OptionTable<T> Number(string name, string valueName, double min, double max, string helpText, Action<T, double> set) =>
        Value(name, valueName, helpText, s =>
            double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v)
                ? v
                : throw new FormatException($"needs a number from {Shown(min)} to {Shown(max)}, not \"{s}\""),
            v => v < min || v > max ? $"needs a number from {Shown(min)} to {Shown(max)}" : null, set);

    static string Shown(double v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>An option whose value is one of a few words (compared ignoring case, handed on in lower case).</summary>
    public OptionTable<T> Choice(string name, string[] words, string helpText, Action<T, string> set) =>
        Value(name, string.Join('|', words), helpText, s =>
            words.FirstOrDefault(w => w.Equals(s, StringComparison.OrdinalIgnoreCase))
                ?? throw new FormatException($"needs one of {string.Join(", ", words)}, not \"{s}\""), set);

    /// <summary>An option without a value.</summary>
    public OptionTable<T> Switch(string name, string helpText, Action<T> set)
    {
        var option = new Option<bool>(name) { Description = helpText, Arity = ArgumentArity.Zero };
        root.Options.Add(option);
        rows.Add((name, helpText));
        apply.Add((r, o) => { if (r.GetValue(option)) set(o); });
        return this;
    }

    /// <summary>A rule between options: returns the complaint, or null when the options agree.</summary>
    public OptionTable<T> Check(Func<T, string?> complaint)
    {
        checks.Add(complaint);
        return this;
    }

    /// <summary>Parses <paramref name="args"/>; throws FormatException with the first complaint. <paramref name="helpAsked"/> is true for --help.</summary>
    public T Parse(string[] args, out bool helpAsked)
    {
        // No response files: an argument starting with @ is a plain value here.
        var result = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        helpAsked = result.GetResult(help) != null;
        var o = new T();
        if (helpAsked) return o;
        if (result.Errors.Count > 0) throw new FormatException(result.Errors[0].Message);
        foreach (var a in apply) a(result, o);
        foreach (var c in checks)
            if (c(o) is string complaint) throw new FormatException(complaint);
        return o;
    }

    public string Usage
    {
        get
        {
            const int column = 23;
            var sb = new StringBuilder(intro).Append("\n\nOptions:\n");
            foreach (var (left, text) in rows.Append(("--help", "this text")))
            {
                var lines = text.Split('\n');
                sb.Append("  ").Append(left.PadRight(column - 1)).Append(' ').Append(lines[0]).Append('\n');
                foreach (var more in lines.Skip(1)) sb.Append(' ', column + 2).Append(more).Append('\n');
            }
            return sb.Append('\n').Append(outro).ToString();
        }
    }
}

/*
 * Resolves the assets folder under the root that Generator finds from the test's base directory,
 * and builds paths inside it.
 */
using Nutwork.Content;

namespace Nutwork.Content.Tests;

/// <summary>Where the committed assets are.</summary>
static class Assets
{
    public static readonly string Root = Generator.FindRoot(AppContext.BaseDirectory);
    public static readonly string Dir = Path.Combine(Root, "assets");
    public static string Path_(params string[] parts) => Path.Combine(new[] { Dir }.Concat(parts).ToArray());
}

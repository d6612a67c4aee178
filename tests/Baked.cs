namespace Lounge.Tests;

/// <summary>Where the baker left its output. <c>./test</c> bakes before it runs the tests.</summary>
static class Baked
{
    // Tests run from artifacts/bin/<project>/<configuration>.
    public static string Root { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content"));

    public static string File(string relativePath) => Path.Combine(Root, relativePath);
}

/*
 * Joins the jobs of every area into one sequence, so a job's name must be unique across all of
 * them.
 */
namespace Lounge.Baker;

/// <summary>Everything that the baker makes.</summary>
static class Menu
{
    public static IEnumerable<BakeJob> Jobs(string repository) =>
    [
        .. Models.ModelJobs.All(),
        .. Models.SampleJobs.All(),
        .. Pictures.PictureJobs.All(repository),
        Emoji.EmojiAtlas.Job,
        Expressions.ExpressionBundle.Job,
        .. Sound.SoundJobs.All(repository),
    ];
}

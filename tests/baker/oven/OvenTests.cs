/*
 * Tests which jobs an Oven runs over repeated bakes, and what it does when one fails. Both tests
 * use a temporary folder for sources and output and count how often the jobs are called, because
 * the result of Bake does not tell whether a job was run or skipped.
 */
using System.Xml;
using Lounge.Baker;

namespace Lounge.Tests.Baker;

public class OvenTests
{
    [Fact]
    public void Only_jobs_whose_sources_changed_run_again_and_the_files_of_a_job_that_went_are_removed()
    {
        using var repository = new TempFolder();
        var output = repository.File("out");
        File.WriteAllText(repository.File("a.src"), "a");
        File.WriteAllText(repository.File("b.src"), "b");
        var runs = new List<string>();
        BakeJob Copy(string name) => new(name, [$"{name}.src"], tray =>
        {
            // Keeps the list whole should jobs run at the same time. Their order is left open, so
            // the checks sort the names.
            lock (runs)
                runs.Add(name);
            tray.WriteText($"{name}.txt", File.ReadAllText(repository.File($"{name}.src")));
        });
        var oven = new Oven(repository.Path, output);

        Assert.True(oven.Bake([Copy("a"), Copy("b")]));
        // Nothing has changed since the first bake, so each name is still listed once.
        Assert.True(oven.Bake([Copy("a"), Copy("b")]));
        Assert.Equal(["a", "b"], runs.Order());

        File.WriteAllText(repository.File("b.src"), "b2");
        // Gives each job its own reason to run again: b has a new source, a has lost its output.
        File.Delete(Path.Combine(output, "a.txt"));
        Assert.True(oven.Bake([Copy("a"), Copy("b")]));
        Assert.Equal(["a", "a", "b", "b"], runs.Order());
        Assert.Equal("b2", File.ReadAllText(Path.Combine(output, "b.txt")));

        Assert.True(oven.Bake([Copy("b")]));
        Assert.False(File.Exists(Path.Combine(output, "a.txt")));
    }

    [Fact]
    public void A_damaged_source_fails_its_job_with_one_line_and_is_tried_again_next_time()
    {
        using var repository = new TempFolder();
        File.WriteAllText(repository.File("bad.svg"), "<svg");
        var tries = 0;
        var job = new BakeJob("bad.svg", ["bad.svg"], _ =>
        {
            tries++;
            throw new XmlException("Unexpected end of file.");
        });
        var oven = new Oven(repository.Path, repository.File("out"));
        var complaint = new StringWriter();
        // Console.Error belongs to the whole process, so it is put back in the finally block even
        // when an assertion fails.
        var standardError = Console.Error;
        Console.SetError(complaint);
        try
        {
            Assert.False(oven.Bake([job]));
            // The source is the same as before, so a second try shows that a failure is not
            // remembered as done.
            Assert.False(oven.Bake([job]));
        }
        finally
        {
            Console.SetError(standardError);
        }

        var lines = complaint.ToString().Split('\n');
        Assert.Equal(2, tries);
        Assert.Equal(2, lines.Count(line => line == "bad.svg: Unexpected end of file."));
        // Lines of a stack trace begin with "at ", so none may have been printed.
        Assert.DoesNotContain(lines, line => line.TrimStart().StartsWith("at "));
    }
}

/*
 * Runs the suites named in the arguments, or all without any, on one shared rig, then prints a
 * single table; an unknown name ends it first with code 2.
 */
using Lounge.Bench;

var chosen = Suites.All.Where(suite => args.Length == 0 || args.Contains(suite.Name)).ToList();
if (args.Except(chosen.Select(suite => suite.Name)).Any())
{
    Console.Error.WriteLine($"Accepted: the names of suites ({string.Join(", ", Suites.All.Select(suite => suite.Name))}), or none for all.");
    return 2;
}

var figures = new List<Figure>();
using (var rig = new Rig())
{
    foreach (var (name, measure) in chosen)
    {
        Console.Error.WriteLine($"Measuring {name}");
        figures.AddRange(measure(rig));
    }
}
Figure.Print(figures);
return 0;
